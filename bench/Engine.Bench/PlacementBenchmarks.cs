using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>
/// Placing a crowd of trigger circles on root objects, each with a drawn child as a shot has: the moves and one
/// placement for queries (placing, then the grid), with the whole crowd still or moving every frame. The small crowd
/// stays in the cache; the large one shows what its misses cost.
/// </summary>
[MemoryDiagnoser]
public class PlacementBenchmarks
{
    private HeadlessHost host = null!;
    private PhysicsWorld world = null!;
    private Engine.Transforms.Transform[] movers = null!;
    private int frame;

    [Params(false, true)]
    public bool Moving { get; set; }

    [Params(400, 4000)]
    public int ColliderCount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var random = new System.Random(11);
        movers = new Engine.Transforms.Transform[ColliderCount];
        for (int i = 0; i < ColliderCount; i++)
        {
            var go = new GameObject("c" + i);
            go.transform.position = new Vector3(random.NextSingle() * MathF.Sqrt(ColliderCount) * 1.6f, random.NextSingle() * MathF.Sqrt(ColliderCount) * 1.6f, 0);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 0.3f;
            circle.isTrigger = true;
            new GameObject("Image").transform.SetParent(go.transform, false);
            movers[i] = go.transform;
        }
        world = PhysicsWorld.Current;
        for (int i = 0; i < 10; i++) Place();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int Place()
    {
        if (EngineContext.CurrentOrNull != host.Context) host.Context.MakeCurrent();
        if (Moving)
        {
            var step = new Vector3((frame++ & 1) == 0 ? 0.01f : -0.01f, 0f, 0f);
            for (int i = 0; i < movers.Length; i++) movers[i].position += step;
        }
        world.SyncTransforms();
        return world.ColliderCount;
    }
}
