/*
 * Tests overlap queries on a small fixed layout: which colliders are found, in what order, and how
 * soon a change is seen. The constructor places shapes around the origin, with one far off and two
 * on other layers, and the tests find them again by name. New, reshaped or disabled colliders show
 * at once, while a moved one is seen at its old place until a step or SyncTransforms. The tests
 * also cover missing buffers, bad numbers and allocation.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// xunit runs the classes of one collection one after another, so this class does not run beside
/// others in the same collection.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class OverlapCircleTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public OverlapCircleTests()
    {
        // Created in name order but laid out so that the grid meets them in another order.
        scene.Add("c0", "circle", 3, 0, record: false);
        scene.Add("c1", "box", -3, 0, record: false);
        var twoShapes = scene.Add("c2", "circle", 0, 3, record: false);
        // A second collider on the same object, which is why a query can list c2 twice.
        twoShapes.AddComponent<BoxCollider2D>();
        scene.Add("c3", "capsule", 0, -3, trigger: true, record: false);
        // Well inside the query circles but on layer 2, which the default raycast mask leaves out;
        // a mask that names the layer finds it.
        scene.Add("hidden", "circle", 1, 1, layer: 2, record: false);
        scene.Add("far", "circle", 30, 0, record: false);
        scene.Add("edge", "edge", 0, -2.8f, layer: 4, record: false);
    }

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(false, 100, "c0 c1 c2 c2 c3 edge")]
    [InlineData(true, 100, "c0 c1 c2 c2 c3 edge")]
    [InlineData(true, 3, "c0 c1 c2")]
    [InlineData(false, 4, "c0 c1 c2 c2")]
    [InlineData(true, 0, "")]
    public void OverlapFillsTheCallersBufferInCreationOrder(bool stepFirst, int bufferSize, string expected)
    {
        if (stepFirst) scene.Step();
        var buffer = new Collider2D[bufferSize];
        // A full buffer cuts the result short: size 3 keeps the first three in creation order, and
        // size 0 gives 0. Without a prior step the colliders must be found all the same.
        int n = Physics2D.OverlapCircle(Vector2.Zero, 3, Physics2D.DefaultRaycastLayers, buffer);

        Assert.Equal(expected, string.Join(" ", buffer.Take(n).Select(c => c.name)));
        // Slots past the returned count are left as they were, here null.
        Assert.All(buffer.Skip(n), Assert.Null);
    }

    [Theory]
    [InlineData(1 << 0, "c0 c1 c2 c2 c3")]
    [InlineData(1 << 2, "hidden")]
    [InlineData(1 << 4, "edge")]
    [InlineData(0, "")]
    public void TheLayerMaskChoosesTheLayersSearched(int mask, string expected)
    {
        scene.Step();
        var found = new List<Collider2D>();
        Physics2D.OverlapCircle(Vector2.Zero, 3.2f, mask, found);
        Assert.Equal(expected, string.Join(" ", found.Select(c => c.name)));
    }

    [Fact]
    public void AQueryAllocatesNothing()
    {
        scene.Step();
        var buffer = new Collider2D[30];
        // Runs both overloads once before measuring, so that one-time setup on a first call is not
        // counted.
        Physics2D.OverlapCircle(Vector2.Zero, 3, Physics2D.AllLayers, buffer);
        Physics2D.OverlapCircle(new Vector3(1, 1, 0), 3, Physics2D.AllLayers, buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int total = 0;
        for (int i = 0; i < 200; i++)
        {
            total += Physics2D.OverlapCircle(new Vector2(i % 7, 0), 3, Physics2D.AllLayers, buffer);
            total += Physics2D.OverlapCircle(new Vector3(0, i % 5, 0), 0.5f, Physics2D.AllLayers, buffer);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows the queries found colliders, as a query that finds nothing would say little about
        // allocation.
        Assert.True(total > 0);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void CollidersEnabledOrReshapedSinceTheStepAreFoundAtOnce()
    {
        scene.Step();
        var spawned = scene.Add("spawned", "circle", 10, 10, record: false);
        Assert.Same(spawned.GetComponent<Collider2D>(), Physics2D.OverlapCircle(new Vector2(10, 10), 0.1f));

        var far = GameObject.Find("far")!.GetComponent<CircleCollider2D>()!;
        Assert.Null(Physics2D.OverlapCircle(new Vector2(26, 0), 1));
        // The query at 26 with radius 1 reaches 27, short of the circle around 30. With radius 4
        // that circle spans 26 to 34, and it is found without a step.
        far.radius = 4;
        Assert.Same(far, Physics2D.OverlapCircle(new Vector2(26, 0), 1));

        far.enabled = false;
        Assert.Null(Physics2D.OverlapCircle(new Vector2(26, 0), 1));
        // No hit gives an empty array, not null.
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(30, 0), 5));
    }

    [Fact]
    public void AColliderTakingTheSlotOfOneSwitchedOffIsNotFoundWhereTheOldOneWas()
    {
        scene.Step();
        GameObject.Find("far")!.GetComponent<Collider2D>()!.enabled = false;
        // Added with no step in between, so the queries must not mix the newcomer with what was
        // known about the collider just disabled. Circles and rays are both tried at the old and
        // the new place.
        var newcomer = scene.Add("newcomer", "circle", -30, 0, record: false).GetComponent<Collider2D>();

        Assert.Null(Physics2D.OverlapCircle(new Vector2(30, 0), 1));
        Assert.Null(Physics2D.Raycast(new Vector2(25, 0), Vector2.UnitX, 10).collider);
        Assert.Same(newcomer, Physics2D.OverlapCircle(new Vector2(-30, 0), 1));
        Assert.Same(newcomer, Physics2D.Raycast(new Vector2(-25, 0), -Vector2.UnitX, 10).collider);
    }

    [Fact]
    public void AMovedColliderIsSeenWhereTheLastStepPlacedItUntilSynced()
    {
        scene.Step();
        var far = GameObject.Find("far")!;
        far.transform.position = new Vector3(40, 0, 0);

        // Moving a transform does not reach the queries by itself: the collider is still found at
        // 30 until the sync moves it to 40.
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(30, 0), 1));
        Physics2D.SyncTransforms();
        Assert.Null(Physics2D.OverlapCircle(new Vector2(30, 0), 1));
        Assert.Equal("far", Physics2D.OverlapCircle(new Vector2(40, 0), 1)!.name);
    }

    [Fact]
    public void AColliderOnAUiElementSitsAtTheElementsWorldPosition()
    {
        var canvas = GameObject.CreateUI("Wheel");
        canvas.transform.position = new Vector3(200, 100, 0);
        var tick = GameObject.CreateUI("Tick", canvas.transform);
        // The world position is (200, 150), so the query at (200, 152) lies inside the radius of
        // 5. The one at (0, 50) would hit if the local position were used.
        tick.transform.localPosition = new Vector3(0, 50, 0);
        tick.AddComponent<CircleCollider2D>().radius = 5;
        scene.Step();

        Assert.Equal("Tick", Physics2D.OverlapCircle(new Vector2(200, 152), 1)!.name);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0, 50), 1));
    }

    [Fact]
    public void AMissingBufferIsRefused()
    {
        // The casts choose between the array and list overloads, which a bare null would leave
        // ambiguous.
        Assert.Throws<ArgumentNullException>(() => Physics2D.OverlapCircle(Vector2.Zero, 1, Physics2D.AllLayers, (Collider2D[])null!));
        Assert.Throws<ArgumentNullException>(() => Physics2D.OverlapCircle(Vector2.Zero, 1, Physics2D.AllLayers, (List<Collider2D>)null!));
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(0f, float.PositiveInfinity)]
    public void BadQueriesFindNothing(float x, float radius)
    {
        var buffer = new Collider2D[8];
        // Such values give a count of 0 and no exception, even with colliders near the origin and
        // the widest mask.
        Assert.Equal(0, Physics2D.OverlapCircle(new Vector2(x, 0), radius, Physics2D.AllLayers, buffer));
    }
}
