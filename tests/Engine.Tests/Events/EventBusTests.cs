/*
 * Fixes the delivery rules of the event bus: order, duplicates, changes during dispatch, failing
 * handlers, destroyed listeners and the remembered last payload. The bus belongs to a HeadlessHost
 * opened per test, and handlers append to the shared calls list, so its content shows who ran, in
 * what order and with which payload.
 */
using Engine.Events;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Events;

public sealed class EventBusTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly EventBus bus;
    private readonly List<string> calls = new();

    public EventBusTests() => bus = host.Context.Events;

    public void Dispose() => host.Dispose();

    private void First(object? p) => calls.Add($"first:{p}");
    private void Second(object? p) => calls.Add($"second:{p}");

    [Fact]
    public void SubscribingTheSameMethodTwiceHoldsItOnceAtTheEnd()
    {
        bus.Subscribe("E", First);
        bus.Subscribe("E", Second);
        // Subscribing again moves First behind Second instead of adding a second entry, so the
        // single Unsubscribe below removes it completely.
        bus.Subscribe("E", First);
        bus.Emit("E", 1);
        Assert.Equal(new[] { "second:1", "first:1" }, calls);
        bus.Unsubscribe("E", First);
        calls.Clear();
        bus.Emit("E", 2);
        Assert.Equal(new[] { "second:2" }, calls);
    }

    [Fact]
    public void ClosuresAreDistinctHandlers()
    {
        for (int i = 0; i < 2; i++)
        {
            // A for loop shares one variable across its rounds. Without this copy both closures
            // would read i after the loop and record c2.
            int n = i;
            bus.Subscribe("E", () => calls.Add($"c{n}"));
        }
        bus.Emit("E");
        Assert.Equal(new[] { "c0", "c1" }, calls);
    }

    [Fact]
    public void ChangesDuringDispatchTakeEffectFromTheNextEmit()
    {
        void Late(object? _) => calls.Add("late");
        void SelfRemoving(object? _)
        {
            calls.Add("self");
            // Dispatch works on the handlers present when Emit began. Second still runs although
            // it is removed here, and Late does not run although it is added. The next emit finds
            // Late alone.
            bus.Unsubscribe("E", SelfRemoving);
            bus.Subscribe("E", Late);
            bus.Unsubscribe("E", Second);
        }
        bus.Subscribe("E", SelfRemoving);
        bus.Subscribe("E", Second);
        bus.Emit("E", 1);
        Assert.Equal(new[] { "self", "second:1" }, calls);
        calls.Clear();
        bus.Emit("E", 2);
        Assert.Equal(new[] { "late" }, calls);
    }

    [Fact]
    public void ThrowingHandlerIsLoggedAndOthersStillRun()
    {
        // The failing handler is subscribed first, so Second running shows that the exception did
        // not stop the dispatch.
        bus.Subscribe("E", () => throw new InvalidOperationException("handler broke"));
        bus.Subscribe("E", Second);
        bus.Emit("E", 3);
        Assert.Equal(new[] { "second:3" }, calls);
        Assert.True(host.Log.Contains("handler broke"));
    }

    [Fact]
    public void DestroyedListenerIsNeverCalled()
    {
        var listener = new GameObject("Badge").AddComponent<Listener>();
        bus.Subscribe("UpdateResource", listener.OnResource);
        EngineObject.Destroy(listener.gameObject);
        // The host steps between Destroy and Emit, so the test covers a listener whose destruction
        // has been processed, not one destroyed within the same step.
        host.Step();
        bus.Emit("UpdateResource");
        Assert.Equal(0, listener.Calls);
        // The count is read after the emit, so the test leaves open whether the destruction or the
        // emit dropped the subscription.
        Assert.Equal(0, bus.SubscriberCount("UpdateResource"));
    }

    [Fact]
    public void LastPayloadIsKeptWithoutReplay()
    {
        bus.Emit("AdminManagerEvent", true);
        bus.Subscribe("AdminManagerEvent", First);
        // A late subscriber is not called with the earlier payload; it has to ask for it through
        // TryGetLastPayload.
        Assert.Empty(calls);
        Assert.True(bus.TryGetLastPayload("AdminManagerEvent", out var last));
        Assert.Equal(true, last);
    }

    public sealed class Listener : Behaviour
    {
        public int Calls;
        public void OnResource() => Calls++;
    }
}
