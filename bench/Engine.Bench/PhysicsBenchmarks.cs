/*
 * Times collider movement, the physics step and circle queries, together and apart. Setup scatters
 * the circles over a square, picks fixed query points and runs Frame 30 times before measuring.
 * Frame and StepOnly call Move and then step the world directly, without a host frame, while
 * QueriesOnly searches the world as it was left. The frame counter is shared by all moves and sets
 * their direction.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>A battle-sized crowd: 5,000 circle colliders moving every frame, then 1,000 target searches.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class PhysicsBenchmarks
{
    private const int ColliderCount = 5_000;
    private const int QueryCount = 1_000;
    private const float Area = 120f;

    private HeadlessHost host = null!;
    private PhysicsWorld world = null!;
    private Transform2D[] movers = null!;
    private Vector2[] queryPoints = null!;
    /// <summary>
    /// One buffer serves every query, which avoids an allocation per search. It has room for 30
    /// colliders, and each query overwrites the results of the one before.
    /// </summary>
    private readonly Collider2D[] buffer = new Collider2D[30];
    private int frame;

    /// <summary>With listeners, every collider also hears trigger enter/stay/exit (the gallery's counting circles).</summary>
    [Params(false, true)]
    public bool Listeners { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var random = new System.Random(11);
        movers = new Transform2D[ColliderCount];
        for (int i = 0; i < ColliderCount; i++)
        {
            var go = new GameObject("c" + i);
            go.transform.position = new Vector3(random.NextSingle() * Area, random.NextSingle() * Area, 0);
            var circle = go.AddComponent<CircleCollider2D>();
            // Even indices become triggers and odd ones stay solid, so the crowd holds 2,500 of
            // each.
            circle.isTrigger = i % 2 == 0;
            if (Listeners) go.AddComponent<TriggerCounter>();
            // Each component lies from -3 up to 3 units a second, at most 0.05 units per move.
            var velocity = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 6f;
            movers[i] = new Transform2D(go.transform, velocity);
        }
        queryPoints = new Vector2[QueryCount];
        for (int i = 0; i < QueryCount; i++) queryPoints[i] = new Vector2(random.NextSingle() * Area, random.NextSingle() * Area);
        // Read after the host is made, so that this is the world of the host's context. It must be
        // set before the warm-up below, because Frame steps it.
        world = PhysicsWorld.Current;
        for (int i = 0; i < 30; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "move 5,000 + step + 1,000 OverlapCircle")]
    public int Frame()
    {
        if (EngineContext.CurrentOrNull != host.Context) host.Context.MakeCurrent();
        Move();
        world.Step();
        int found = 0;
        for (int i = 0; i < QueryCount; i++)
            found += Physics2D.OverlapCircle(queryPoints[i], 3f, Physics2D.AllLayers, buffer);
        // Returning the total keeps the searches from being optimised away as unused work.
        return found;
    }

    [Benchmark(Description = "move 5,000 + step")]
    public int StepOnly()
    {
        if (EngineContext.CurrentOrNull != host.Context) host.Context.MakeCurrent();
        Move();
        world.Step();
        return world.ContactCount;
    }

    [Benchmark(Description = "1,000 OverlapCircle (radius 3)")]
    public int QueriesOnly()
    {
        if (EngineContext.CurrentOrNull != host.Context) host.Context.MakeCurrent();
        int found = 0;
        for (int i = 0; i < QueryCount; i++)
            found += Physics2D.OverlapCircle(queryPoints[i], 3f, Physics2D.AllLayers, buffer);
        return found;
    }

    private void Move()
    {
        float dt = 1f / 60f;
        // Moves 0 to 119 go forward and 120 to 239 go back, so the crowd returns to its start
        // every 240 moves, apart from rounding. No collider strays more than about 6 units per
        // axis, which keeps the density, and so the cost, steady over a long run.
        float direction = (frame++ / 120) % 2 == 0 ? 1f : -1f;
        for (int i = 0; i < movers.Length; i++)
        {
            var m = movers[i];
            m.Transform.position += new Vector3(m.Velocity * (dt * direction), 0);
        }
    }

    /// <summary>
    /// Pairs a transform with its fixed velocity, so that Move walks one array and looks up no
    /// components.
    /// </summary>
    private readonly record struct Transform2D(Engine.Transforms.Transform Transform, Vector2 Velocity);

    public sealed class TriggerCounter : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
    {
        /// <summary>
        /// Gives the three callbacks a small, equal amount of work, so the Listeners case mostly
        /// shows the cost of delivering them.
        /// </summary>
        public int Heard;

        public void OnTriggerEnter2D(Collider2D other) => Heard++;

        public void OnTriggerStay2D(Collider2D other) => Heard++;

        public void OnTriggerExit2D(Collider2D other) => Heard++;
    }
}
