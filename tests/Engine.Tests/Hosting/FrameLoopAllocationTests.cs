/*
 * Checks that a running frame loop allocates no managed memory on its thread once it has settled.
 * It fills a headless host with 2,000 updating objects, 200 waiting coroutines and 1,000 pending
 * delays, then measures 100 frames.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;

namespace Engine.Tests.Hosting;

[Collection(AllocationChecks.Name)]
public sealed class FrameLoopAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        for (int i = 0; i < 2_000; i++)
        {
            var go = new GameObject("Mover");
            go.AddComponent<EmptyUpdate>();
            if (i % 10 == 0) go.AddComponent<Waiter>();
        }
        for (int i = 0; i < 1_000; i++) _ = GameTask.Delay(1_000_000);
        // These frames let start-up work and first-time allocations happen before the counter is
        // read.
        host.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    public sealed class EmptyUpdate : Behaviour
    {
        protected override void Update() { }
    }

    public sealed class Waiter : Behaviour
    {
        /// <summary>
        /// Shared by the waiters and far longer than the 105 frames run here, so no coroutine
        /// resumes during the measurement.
        /// </summary>
        private static readonly WaitForSeconds LongWait = new(1_000_000);

        protected override void OnEnable() => StartCoroutine(Wait());

        private static IEnumerator Wait()
        {
            yield return LongWait;
        }
    }
}
