/*
 * Checks scene loading, object lookup and the root lists of scenes. The constructor registers
 * three scenes by name and build index, each creating one recognisable object, and a test starts
 * SplashScene before it loads another scene or adds objects of its own. Async loads advance only
 * through host.Step, while LoadScene takes effect within the call.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneLoadingTests()
    {
        host.RegisterScene("HomeScene", 0, _ => new GameObject("HomeThing"));
        // The probe records its lifecycle calls, which lets a test see how far a new scene got
        // within one frame.
        host.RegisterScene("BattleScene", 1, _ => new GameObject("BattleThing").AddComponent<Objects.ProbeBehaviour>());
        host.RegisterScene("SplashScene", 2, _ => new GameObject("SplashThing"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void LoadingReplacesSceneObjectsKeepsPersistentOnesAndReportsProgress()
    {
        host.Start("SplashScene");
        Assert.Equal("SplashScene", SceneManager.GetActiveScene().name);
        var kept = new GameObject("Kept");
        EngineObject.DontDestroyOnLoad(kept);
        var old = GameObject.Find("SplashThing")!;

        var op = SceneManager.LoadSceneAsync("BattleScene");
        Assert.False(op.isDone);
        Assert.Equal(0f, op.progress);
        // The first step swaps the scenes and already runs the new objects up to Update, but the
        // operation reports done only after the second step.
        host.Step();
        Assert.False(op.isDone);
        // The variable still holds a reference, so the check goes through the engine's ==
        // operator, which treats a destroyed object as null; Assert.Null would look at the bare
        // reference.
        Assert.True(old == null);
        Assert.Equal("BattleScene", SceneManager.GetActiveScene().name);
        var probe = GameObject.Find("BattleThing")!.GetComponent<Objects.ProbeBehaviour>()!;
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, probe.Calls);
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.True(kept.IsAlive);
        Assert.NotNull(GameObject.Find("Kept"));
    }

    [Fact]
    public void ScenesAreFoundByBuildIndex()
    {
        host.Start("SplashScene");
        // No step follows: the new scene must be active as soon as the call returns.
        SceneManager.LoadScene(0);
        Assert.Equal("HomeScene", SceneManager.GetActiveScene().name);
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void FindSeesActiveObjectsByNameOrPathOnly()
    {
        host.Start("SplashScene");
        var root = new GameObject("Canvas");
        var panel = new GameObject("Panel");
        panel.transform.SetParent(root.transform);
        var button = new GameObject("Button");
        button.transform.SetParent(panel.transform);
        Assert.Same(button, GameObject.Find("Canvas/Panel/Button"));
        Assert.Same(button, GameObject.Find("Button"));
        // Switching off the panel hides the button as well, because an object counts as active
        // only if its parents are active too.
        panel.SetActive(false);
        Assert.Null(GameObject.Find("Button"));
        Assert.Null(GameObject.Find("Canvas/Panel"));
    }

    [Fact]
    public void AnObjectIsListedOnceAmongTheRootsOfTheSceneItLastJoined()
    {
        host.Start("SplashScene");
        var scene = SceneManager.GetActiveScene();
        var parent = new GameObject("Parent");
        var copy = EngineObject.Instantiate(new GameObject("Original"));
        // Counts entries instead of testing for presence, so a duplicate shows up as 2.
        // ReferenceEquals keeps the engine's own equality out of the count.
        int Listed(GameObject go, Scene s) => s.GetRootGameObjects().Count(r => ReferenceEquals(r, go));

        Assert.Equal(1, Listed(copy, scene));
        copy.transform.SetParent(parent.transform, false);
        Assert.Equal(0, Listed(copy, scene));
        copy.transform.SetParent(null, false);
        // Detaching an object that is already a root must not list it a second time; the repeated
        // DontDestroyOnLoad below checks the same for the persistent scene.
        copy.transform.SetParent(null, true);
        Assert.Equal(1, Listed(copy, scene));

        EngineObject.DontDestroyOnLoad(copy);
        EngineObject.DontDestroyOnLoad(copy);
        Assert.Equal(0, Listed(copy, scene));
        Assert.Equal(1, Listed(copy, copy.scene!));
        copy.transform.SetParent(parent.transform, false);
        copy.transform.SetParent(null, false);
        // Asks for the scene the copy reports now, since passing through a parent in another scene
        // may have changed it. The rule is one entry there, whichever scene it is.
        Assert.Equal(1, Listed(copy, copy.scene!));
    }
}
