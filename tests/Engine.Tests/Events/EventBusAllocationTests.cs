/*
 * Proves that emitting an event that has been emitted before allocates no memory on the emitting
 * thread. The tests in this collection do not run in parallel with one another.
 */
using Engine.Hosting;

namespace Engine.Tests.Events;

[Collection(AllocationChecks.Name)]
public sealed class EventBusAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private int heard;

    public void Dispose() => host.Dispose();

    private void Heard() => heard++;

    [Fact]
    public void EmittingAKnownEventToItsListenersAllocatesNothing()
    {
        var bus = host.Context.Events;
        Action listener = Heard;
        bus.Subscribe("Gained", listener);
        bus.Subscribe("Gained", (object? _) => heard++);
        // The first emit absorbs one-time costs, such as compilation and first-use storage, before
        // measuring starts.
        bus.Emit("Gained");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) bus.Emit("Gained");
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Two listeners hear 1 warm-up and 100 measured emits: 2 * 101 = 202.
        Assert.Equal(202, heard);
    }
}
