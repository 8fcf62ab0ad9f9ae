/*
 * Checks the lifetime of three kinds of singleton: one that survives scene changes, one that is
 * refused after the application quits, and a plain object without a scene. The constructor starts
 * the host in the first of two empty scenes, and the tests then load scenes, destroy objects or
 * quit the loop between reads of Instance. The private classes at the end give the generic bases
 * something concrete to create.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SingletonTests()
    {
        host.RegisterScene("First", 0, _ => { });
        host.RegisterScene("Second", 1, _ => { });
        host.Start("First");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstAccessCreatesOneInstanceThatOutlivesSceneChanges()
    {
        var first = Service.Instance;

        Assert.Equal("(singleton)" + typeof(Service).FullName, first.gameObject.name);
        Assert.Equal(1, first.Awakened);
        Assert.Same(first, Service.Instance);

        host.Context.Scenes.LoadScene("Second");
        host.Step();

        Assert.Same(first, Service.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<Service>());
    }

    [Fact]
    public void ADestroyedInstanceIsReplacedOnTheNextAccess()
    {
        var first = Service.Instance;
        EngineObject.Destroy(first.gameObject);
        host.Step();

        var second = Service.Instance;

        // The variable still holds a reference, so Assert.Null would fail; the comparison operator
        // of engine objects is what reports a destroyed one as null.
        Assert.True(first == null);
        Assert.True(second != null);
        Assert.NotSame(first, second);
        Assert.Equal(1, second.Awakened);
    }

    [Fact]
    public void APlacedInstanceIsUsedAndEndsWithItsScene()
    {
        var placed = new GameObject("Placed").AddComponent<Service>();

        Assert.Same(placed, Service.Instance);

        host.Context.Scenes.LoadScene("Second");

        var next = Service.Instance;
        // Unlike an instance created on access, a placed one is not carried into the next scene,
        // so this access creates a new one, recognisable by its name prefix.
        Assert.NotSame(placed, next);
        Assert.StartsWith("(singleton)", next.gameObject.name);
    }

    [Fact]
    public void AnInactivePlacedComponentIsNotFound()
    {
        var hidden = new GameObject("Hidden");
        // Switched off before the component is added, so that Service is never active and the
        // lookup passes over it.
        hidden.SetActive(false);
        var placed = hidden.AddComponent<Service>();

        Assert.NotSame(placed, Service.Instance);
    }

    [Fact]
    public void ASceneSingletonIsRefusedOnceTheApplicationQuits()
    {
        // Read once before quitting, to show that even an instance already handed out is refused
        // afterwards.
        var scoped = Scoped.Instance;
        Assert.NotNull(scoped);
        Assert.Equal(typeof(Scoped).FullName + " (Singleton)", scoped.gameObject.name);

        host.Loop.Quit();

        Assert.Null(Scoped.Instance);
        Assert.True(host.Log.Contains("[Singleton] Instance '" + typeof(Scoped).FullName + "' already destroyed. Returning null."));
    }

    [Fact]
    public void APlainSingletonIsBuiltOnce()
    {
        Assert.Same(Plain.Instance, Plain.Instance);
    }

    private sealed class Service : Singleton<Service>
    {
        /// <summary>
        /// Counted per object, so a replacement reads 1 again, and a 2 would betray a repeated
        /// Awake.
        /// </summary>
        public int Awakened;

        protected override void Awake() => Awakened++;
    }

    private sealed class Scoped : SingletonTemporary<Scoped>
    {
    }

    private sealed class Plain : SingletonNormal<Plain>
    {
    }
}
