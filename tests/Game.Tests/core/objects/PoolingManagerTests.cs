/*
 * Checks the object pool from the caller's side. Show hands out a copy of a template, deactivating
 * that copy puts it in the template's waiting queue, and a later Show reuses the one that has
 * waited longest. Returning needs no engine step, so most tests just switch copies off and compare
 * references. The constructor registers two templates that share a name, and typed shows keep
 * pools of their own beside the plain ones. Clearing the cache also stops returns until
 * EnableReturnPool is called.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class PoolingManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject bullet;
    private readonly GameObject otherBullet;

    public PoolingManagerTests()
    {
        var templates = TemplateRegistry.Current;
        // Two different templates that happen to carry the same name.
        templates.Register("Hero/Bullet", () => Build("Hero"));
        templates.Register("Enemy/Bullet", () => Build("Enemy"));
        bullet = templates.Load("Hero/Bullet")!;
        otherBullet = templates.Load("Enemy/Bullet")!;
    }

    public void Dispose() => host.Dispose();

    private static PoolingManager Pools => PoolingManager.Instance;

    /// <summary>
    /// Owner is the only thing that tells the two templates' copies apart, since both objects are
    /// named Bullet.
    /// </summary>
    private static GameObject Build(string owner)
    {
        var root = new GameObject("Bullet");
        root.AddComponent<Projectile>().Owner = owner;
        return root;
    }

    private static GameObject Show(GameObject template) => Pools.Show(template, Vector3.Zero);

    [Fact]
    public void PutAwayCopiesComeBackOldestFirstAtTheirNewPlace()
    {
        var a = Show(bullet);
        var b = Show(bullet);
        var c = Show(bullet);
        Assert.Equal("Bullet", a.name);
        Assert.NotNull(a.GetComponent<PoolingComponent>());

        a.SetActive(false);
        b.SetActive(false);
        c.SetActive(false);
        var again = new[] { Pools.Show(bullet, new Vector3(1, 2, 0)), Show(bullet), Show(bullet) };

        // The copies come back in the order they were switched off, a, b, c. A last-in, first-out
        // pool would return c first.
        Assert.Equal(new[] { a, b, c }, again);
        Assert.Equal(new Vector3(1, 2, 0), a.transform.position);
        Assert.All(again, go => Assert.True(go.activeSelf));
    }

    [Fact]
    public void SameNamedTemplatesKeepTheirOwnPools()
    {
        var heroShot = Show(bullet);
        heroShot.SetActive(false);

        var enemyShot = Show(otherBullet);

        Assert.NotSame(heroShot, enemyShot);
        Assert.Equal("Enemy", enemyShot.GetComponent<Projectile>()!.Owner);
        // The hero copy is still waiting after the enemy show, so the second template did not take
        // from the first one's queue.
        Assert.Same(heroShot, Show(bullet));
    }

    /// <summary>
    /// The pool has to trace the copy back to its template. If it treated the copy as a new
    /// template, it would build a third object instead of returning the waiting one.
    /// </summary>
    [Fact]
    public void APooledCopyPassedAsTheTemplateUsesItsTemplatesPool()
    {
        var first = Show(bullet);
        var second = Show(bullet);
        second.SetActive(false);

        Assert.Same(second, Show(first));
    }

    /// <summary>
    /// The three cases destroy a copy that is queued, one that is active, and one that goes down
    /// with its parent. Each time the spare must come first and the next show must build a new
    /// copy.
    /// </summary>
    [Theory]
    [InlineData("destroyed while waiting")]
    [InlineData("destroyed while in use")]
    [InlineData("destroyed with its parent")]
    public void ADestroyedCopyIsNeverHandedOut(string how)
    {
        var parent = new GameObject("Layer");
        var doomed = Pools.Show(bullet, Vector3.Zero, parent.transform);
        var spare = Show(bullet);
        spare.SetActive(false);
        switch (how)
        {
            case "destroyed while waiting":
                doomed.SetActive(false);
                EngineObject.DestroyImmediate(doomed);
                break;
            case "destroyed while in use":
                EngineObject.Destroy(doomed); // disabling it on the way queues it first
                break;
            default:
                EngineObject.Destroy(parent);
                break;
        }
        // Destroy takes effect only when the engine steps, unlike DestroyImmediate, so the step
        // has to come before the pool is asked again.
        host.Step();

        var first = Show(bullet);
        var second = Show(bullet);

        Assert.Same(spare, first);
        Assert.True(second != null);
        Assert.NotSame(doomed, second);
    }

    /// <summary>
    /// The copy is switched off twice while its first queue entry is still there. A second entry
    /// would hand the same object to two users at once.
    /// </summary>
    [Fact]
    public void ACopyShownAgainBehindThePoolsBackIsNotHandedOutTwice()
    {
        var a = Show(bullet);
        a.SetActive(false);
        a.SetActive(true);   // someone reuses it without the pool
        a.SetActive(false);

        var first = Show(bullet);
        var second = Show(bullet);

        Assert.Same(a, first);
        Assert.NotSame(a, second);
    }

    [Fact]
    public void AHiddenShowIsQueuedOnlyAfterItWasUsed()
    {
        // The copy starts inactive and has never been in use, so it must not count as returned.
        // Only going from active to inactive queues it.
        var hidden = Pools.Show(bullet, Vector3.Zero, isShowObject: false);
        Assert.False(hidden.activeSelf);
        Assert.Equal(0, Pools.WaitingCount(bullet));

        hidden.SetActive(true);
        hidden.SetActive(false);

        Assert.Equal(1, Pools.WaitingCount(bullet));
    }

    [Fact]
    public void ClearedPoolsTakeNothingBackUntilReturnsAreOnAgain()
    {
        var old = Show(bullet);
        Pools.ClearCache();
        // Returns are off after the clear, so this copy is dropped from pooling instead of
        // starting a new queue.
        old.SetActive(false);
        Assert.Equal(0, Pools.WaitingCount(bullet));

        Pools.EnableReturnPool();
        var fresh = Show(bullet);
        Assert.NotSame(old, fresh);

        fresh.SetActive(false);
        Assert.Same(fresh, Show(bullet));

        Pools.ClearCache();
        Pools.ReturnPool(bullet, old, forceReturn: true); // a cleared pool no longer exists
        Assert.Equal(0, Pools.WaitingCount(bullet));
    }

    /// <summary>
    /// Each case clears pools in a different way while two copies are in use. A copy finds its pool
    /// through the template at the moment it returns, so it joins the pool that exists then, not
    /// the one it came from.
    /// </summary>
    [Theory]
    [InlineData("cache")]
    [InlineData("template")]
    [InlineData("name")]
    [InlineData("typed only")]
    public void ACopyShownBeforeItsPoolWasClearedJoinsTheTemplatesPoolOfNow(string how)
    {
        var old = Show(bullet);
        var oldTyped = Pools.ShowWithModel<Projectile>(bullet, Vector3.Zero);
        switch (how)
        {
            case "cache": Pools.ClearCache(); break;
            case "template": Pools.ClearPool(bullet); break;
            case "name": Pools.ClearPool("Bullet"); break;
            case "typed only": Pools.ClearPool<Projectile>(bullet); break;
        }
        // Clearing the whole cache turns returns off. Without this call the old copies could not
        // come back in that case.
        Pools.EnableReturnPool();
        var fresh = Show(bullet);
        var freshTyped = Pools.ShowWithModel<Projectile>(bullet, Vector3.Zero);
        Assert.NotSame(oldTyped, freshTyped);

        old.SetActive(false);
        oldTyped.GObject.SetActive(false);

        // Two copies were switched off, but the count is 1 because it covers the plain pool and
        // not the typed one.
        Assert.Equal(1, Pools.WaitingCount(bullet));
        Assert.Same(old, Show(bullet));
        Assert.Same(oldTyped, Pools.ShowWithModel<Projectile>(bullet, Vector3.Zero));
        Assert.True(fresh.activeSelf);
    }

    /// <summary>
    /// A typed show returns a record holding the object and its component. The same record comes
    /// back on reuse, with IsNewCreate changed from true to false.
    /// </summary>
    [Fact]
    public void TypedShowsKeepTheirRecordsAndComponentTypesApart()
    {
        var made = Pools.ShowWithModel<Projectile>(bullet, Vector3.Zero);
        Assert.True(made.IsNewCreate);
        Assert.Equal("Hero", made.Controller!.Owner);
        made.GObject.SetActive(false);

        // The Projectile copy is waiting, but a show typed as Transform must not take it, because
        // pools are separated by component type as well as by template.
        var asTransform = Pools.Show<Transform>(bullet);
        Assert.NotSame(made.GObject, asTransform!.gameObject);

        var reused = Pools.ShowWithModel<Projectile>(bullet, Vector3.One);
        Assert.Same(made, reused);
        Assert.False(reused.IsNewCreate);
        Assert.Equal(Vector3.One, reused.GObject.transform.position);
    }

    [Fact]
    public void ATypedUiShowSetsTheLocalPositionUnderItsParent()
    {
        var canvas = GameObject.CreateUI("Canvas");
        // Moving the canvas away from the origin separates local from world position. Setting (7,
        // 8, 0) as a world position would leave a different local one.
        canvas.transform.position = new Vector3(100, 100, 0);
        TemplateRegistry.Current.Register("Ui/Coin", () => GameObject.CreateUI("Coin"));
        var coin = TemplateRegistry.Current.Load("Ui/Coin")!;

        var shown = Pools.Show<RectTransform>(coin, new Vector3(5, 6, 0), canvas.transform, isUI: true)!;
        shown.gameObject.SetActive(false);
        var again = Pools.Show<RectTransform>(coin, new Vector3(7, 8, 0), canvas.transform, isUI: true)!;

        Assert.Same(shown, again);
        Assert.Equal(new Vector3(7, 8, 0), again.localPosition);
    }

    [Fact]
    public void PlainCopiesAreNeverPooled()
    {
        // Instantiate bypasses the pools and adds no PoolingComponent, so switching this copy off
        // queues nothing.
        var copy = PoolingManager.Instantiate<Projectile>(bullet)!;
        copy.gameObject.SetActive(false);

        Assert.Null(copy.GetComponent<PoolingComponent>());
        Assert.NotSame(copy.gameObject, Show(bullet));
    }

    [Fact]
    public void FillingAPoolInAdvanceParksInactiveCopies()
    {
        Pools.PreInit(bullet, 2, Quaternion.Identity);
        Assert.Equal(2, Pools.WaitingCount(bullet));

        // The second call only logs a message. Had it added copies, the count after one show would
        // be 3, not 1.
        Pools.PreInit(bullet, 2, Quaternion.Identity);
        Assert.True(host.Log.Contains("already exists"));

        var shown = Show(bullet);
        Assert.True(shown.activeSelf);
        Assert.Equal(1, Pools.WaitingCount(bullet));
    }

    private sealed class Projectile : Behaviour
    {
        public string Owner = "";
    }
}
