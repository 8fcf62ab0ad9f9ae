/*
 * Checks that a running GameTask.Every timer allocates no memory on the stepping thread, measured
 * after 20 warm-up frames.
 */
using Engine.Hosting;
using Engine.Tasks;

namespace Engine.Tests.Tasks;

[Collection(AllocationChecks.Name)]
public sealed class RepeatingWaitAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void TicksAllocateNothing()
    {
        int ticks = 0;
        GameTask.Every(0.5, DelayType.Realtime, () => ticks++);
        host.Step(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 120 frames of 0.1 s are 12 s, which at one tick per 0.5 s gives 24.
        Assert.Equal(24, ticks);
        Assert.Equal(0, allocated);
    }
}
