/*
 * Checks that physics frames stop allocating managed memory after a warm-up, by reading the
 * thread's allocated byte count before and after a run of frames. One test swings a crowd of 400
 * mixed colliders and adds queries; the other spreads twelve circles over an ever larger area.
 * Both attach a counting listener, whose total shows that callbacks did run. The second reading is
 * taken before any assertion, so that the assertions' own allocations stay out of the result.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

[Collection(AllocationChecks.Name)]
public sealed class PhysicsAllocationTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ASteadyFrameOfMovingCollidersWithListenersAllocatesNothing()
    {
        var random = new System.Random(7);
        var movers = new List<Transform2>();
        for (int i = 0; i < 400; i++)
        {
            var go = new GameObject("m" + i);
            go.transform.position = new Vector3(random.NextSingle() * 30, random.NextSingle() * 30, 0);
            // Every fourth object is a box and every third a trigger, so both shapes occur as
            // triggers and as solid colliders.
            var shape = i % 4 == 0 ? (Collider2D)go.AddComponent<BoxCollider2D>() : go.AddComponent<CircleCollider2D>();
            shape.isTrigger = i % 3 == 0;
            go.AddComponent<ContactCounter>();
            movers.Add(new Transform2(go, new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)));
        }
        var world = PhysicsWorld.Current;
        var buffer = new Collider2D[30];

        void Frame(int frame)
        {
            // The sine carries each mover out and back instead of letting it drift away, so the
            // crowd stays about as dense throughout.
            foreach (var m in movers) m.Go.transform.position += new Vector3(m.Velocity * 0.1f * MathF.Sin(frame * 0.1f), 0);
            world.Step();
            for (int q = 0; q < 100; q++) Physics2D.OverlapCircle(new Vector2(q % 30, q / 3 % 30), 2f, Physics2D.AllLayers, buffer);
            Physics2D.Raycast(Vector2.Zero, Vector2.One, 40f);
        }

        // One swing lasts 2π / 0.1, about 63 frames. The warm-up covers two swings, so buffers can
        // reach their peak size before the 63 measured frames repeat one more.
        for (int f = 0; f < 130; f++) Frame(f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 130; f < 193; f++) Frame(f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(world.ContactCount > 10);
        Assert.True(movers.Sum(m => m.Go.GetComponent<ContactCounter>()!.Heard) > 1000);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AFewCollidersSpreadingEverWiderAllocateNothingOnceTheCountIsSteady()
    {
        // The grid's cells over the spread grow every frame; its arrays must be sized by the count alone.
        var movers = new List<GameObject>();
        for (int i = 0; i < 12; i++)
        {
            var go = new GameObject("s" + i);
            go.AddComponent<CircleCollider2D>().radius = 0.2f;
            go.AddComponent<ContactCounter>();
            movers.Add(go);
        }
        var world = PhysicsWorld.Current;

        void Frame(int frame)
        {
            float reach = 0.5f + frame * 0.15f;
            for (int i = 0; i < movers.Count; i++)
            {
                // Neighbours on the ring are 2 · reach · sin(15°) apart: about 0.26 and 0.34 in
                // the first two frames, below the contact distance of 0.4, then 0.41. Contacts
                // between them therefore begin and end within the three warm-up frames.
                float a = i * MathF.Tau / movers.Count;
                movers[i].transform.position = new Vector3(MathF.Cos(a) * reach, MathF.Sin(a) * reach, 0);
            }
            world.Step();
        }

        for (int f = 0; f < 3; f++) Frame(f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 3; f < 300; f++) Frame(f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(movers.Sum(m => m.GetComponent<ContactCounter>()!.Heard) > 0);
        Assert.Equal(0, allocated);
    }

    private sealed record Transform2(GameObject Go, Vector2 Velocity);

    private sealed class ContactCounter : Behaviour, ITriggerStay2D, ICollisionStay2D, ITriggerEnter2D, ITriggerExit2D
    {
        public int Heard;

        public void OnTriggerStay2D(Collider2D other) => Heard++;

        public void OnCollisionStay2D(Collision2D collision) => Heard += collision.contactCount;

        public void OnTriggerEnter2D(Collider2D other) => Heard++;

        public void OnTriggerExit2D(Collider2D other) => Heard++;
    }
}
