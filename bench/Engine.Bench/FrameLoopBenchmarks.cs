/*
 * Measures one host frame under two separate loads, live components and unfinished delays. Each
 * benchmark has its own setup, tied to it by the Target name, so a frame carries only its own
 * load. Both setups store their host in the same field, which CleanUp disposes.
 */
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;

namespace Engine.Bench;

/// <summary>Cost of one engine frame with many live components and many pending waits.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class FrameLoopBenchmarks
{
    private HeadlessHost host = null!;

    [Params(10_000)]
    public int Count;

    [GlobalSetup(Target = nameof(FrameWithEmptyUpdates))]
    public void SetUpUpdates()
    {
        host = new HeadlessHost();
        for (int i = 0; i < Count; i++) new GameObject("Mover").AddComponent<EmptyUpdate>();
        host.Step(3);
    }

    [GlobalSetup(Target = nameof(FrameWithPendingDelays))]
    public void SetUpDelays()
    {
        host = new HeadlessHost();
        // The delay, 1,073,741,823, is far too long to end during a run, so the number of pending
        // waits stays at Count.
        for (int i = 0; i < Count; i++) _ = GameTask.Delay(int.MaxValue / 2);
        host.Step(3);
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void FrameWithEmptyUpdates() => host.Step();

    [Benchmark]
    public void FrameWithPendingDelays() => host.Step();

    public sealed class EmptyUpdate : Behaviour
    {
        /// <summary>
        /// An empty body leaves just the cost of the engine calling it.
        /// </summary>
        protected override void Update() { }
    }
}
