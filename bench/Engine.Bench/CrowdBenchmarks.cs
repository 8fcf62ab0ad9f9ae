/*
 * Compares ways of moving the same crowd by one step of 1/60 s. Setup fills the job's flat arrays
 * and a matching set of GameObjects from the same random values, with index i meaning the same
 * mover in both. The pure job benchmarks advance only the arrays, the gather benchmark copies
 * positions from the transforms and back around the job, and ComponentUpdates runs a whole host
 * frame in which each Mover moves itself.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Jobs;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Bench;

/// <summary>10,000 movers stepping towards their targets: one parallel job over flat arrays versus one Update each.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class CrowdBenchmarks
{
    private const int MoverCount = 10_000;

    private CrowdStepJob job;
    private HeadlessHost host = null!;
    private Engine.Transforms.Transform[] transforms = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives each run the same positions, targets and speeds, so results can be
        // compared between runs.
        var random = new System.Random(5);
        job = new CrowdStepJob
        {
            Positions = new Vector3[MoverCount],
            Targets = new Vector3[MoverCount],
            Speeds = new float[MoverCount],
            CanMove = new bool[MoverCount],
            DeltaTime = 1f / 60f,
        };
        host = new HeadlessHost();
        transforms = new Engine.Transforms.Transform[MoverCount];
        for (int i = 0; i < MoverCount; i++)
        {
            // Targets far enough away that no mover arrives during a run, so every step does the full move.
            var position = new Vector3(random.NextSingle() * 40 - 20, random.NextSingle() * 40 - 20, 0);
            var target = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0) * 200_000f;
            // Speeds lie from 0.5 up to 1.5 units a second, so one step of 1/60 s covers about
            // 0.008 to 0.025 units.
            float speed = 0.5f + random.NextSingle();
            job.Positions[i] = position;
            job.Targets[i] = target;
            job.Speeds[i] = speed;
            job.CanMove[i] = true;

            var go = new GameObject("mover" + i);
            go.transform.position = position;
            var mover = go.AddComponent<Mover>();
            mover.Target = target;
            mover.Speed = speed;
            transforms[i] = go.transform;
        }
        // Runs one frame now, so that the new components' first-frame work is not measured.
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// Run takes the item count, the batch size and the job. Each step continues from the positions
    /// that the last one left in the arrays.
    /// </summary>
    [Benchmark(Baseline = true, Description = "crowd job, parallel (batches of 100)")]
    public void CrowdJob() => ParallelFor.Run(MoverCount, ParallelFor.DefaultBatchSize, job);

    [Benchmark(Description = "crowd job, serial loop")]
    public void CrowdJobSerial()
    {
        for (int i = 0; i < MoverCount; i++) job.Execute(i);
    }

    [Benchmark(Description = "gather transforms + crowd job + write back")]
    public void CrowdJobWithTransforms()
    {
        // Engine objects belong to a context, so the host's own must be current before they are
        // used. When it already is, this costs one comparison.
        if (EngineContext.CurrentOrNull != host.Context) host.Context.MakeCurrent();
        // The job advances this array in place, so the same array serves as its input and as the
        // source for the write back. The Movers do not run here, because the host is not stepped.
        var positions = job.Positions;
        for (int i = 0; i < MoverCount; i++) positions[i] = transforms[i].position;
        ParallelFor.Run(MoverCount, ParallelFor.DefaultBatchSize, job);
        for (int i = 0; i < MoverCount; i++) transforms[i].position = positions[i];
    }

    [Benchmark(Description = "10,000 components, one Update each (a frame)")]
    public void ComponentUpdates()
    {
        if (EngineContext.CurrentOrNull != host.Context) host.Context.MakeCurrent();
        host.Step();
    }

    public sealed class Mover : Behaviour
    {
        public Vector3 Target;
        public float Speed;

        protected override void Update() =>
            transform.position = Mathf.MoveTowards(transform.position, Target, Speed * Time.deltaTime);
    }
}
