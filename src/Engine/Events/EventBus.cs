namespace Engine.Events;

/// <summary>
/// String-named events with an optional payload, delivered synchronously on the main thread in subscription order.
/// </summary>
/// <remarks>
/// Subscribing a handler already held (same target and method) moves it to the end; closures are distinct.
/// An emit walks a snapshot: subscriptions changed during it take effect from the next emit. Handlers of
/// destroyed components are never called. The last payload of every event is kept, with no replay on subscribe.
/// </remarks>
public sealed class EventBus
{
    // PERF: the tables are sized for every event name a game emits, so the first emit of a name (which can fall in a
    // steady frame, such as a hero healed to full) adds an entry without growing the table.
    private const int EventNameCapacity = 256;

    private readonly Dictionary<string, CallbackList<Delegate>> handlers = new(EventNameCapacity, StringComparer.Ordinal);
    private readonly Dictionary<string, object?> lastPayloads = new(EventNameCapacity, StringComparer.Ordinal);

    // PERF: the name a failing handler's log gives its event, made once per event rather than on every emit.
    private readonly Dictionary<string, string> contexts = new(EventNameCapacity, StringComparer.Ordinal);

    public void Subscribe(string eventName, Action<object?> handler) => ListOf(eventName).Add(handler);

    public void Subscribe(string eventName, Action handler) => ListOf(eventName).Add(handler);

    public void Unsubscribe(string eventName, Action<object?> handler) => Remove(eventName, handler);

    public void Unsubscribe(string eventName, Action handler) => Remove(eventName, handler);

    public int SubscriberCount(string eventName) => handlers.TryGetValue(eventName, out var list) ? list.Count : 0;

    public void Emit(string eventName, object? payload = null)
    {
        lastPayloads[eventName] = payload;
        if (!handlers.TryGetValue(eventName, out var list)) return;
        list.Invoke(static (h, p) =>
        {
            if (h is Action<object?> withPayload) withPayload(p);
            else ((Action)h)();
        }, payload, ContextOf(eventName));
    }

    private string ContextOf(string eventName)
    {
        if (!contexts.TryGetValue(eventName, out var context))
            contexts[eventName] = context = $"event \"{eventName}\"";
        return context;
    }

    /// <summary>The payload of the last emit of the event, if it was ever emitted.</summary>
    public bool TryGetLastPayload(string eventName, out object? payload) => lastPayloads.TryGetValue(eventName, out payload);

    public void Clear()
    {
        handlers.Clear();
        lastPayloads.Clear();
    }

    private CallbackList<Delegate> ListOf(string eventName)
    {
        if (!handlers.TryGetValue(eventName, out var list))
            handlers[eventName] = list = new CallbackList<Delegate>();
        return list;
    }

    private void Remove(string eventName, Delegate handler)
    {
        if (handlers.TryGetValue(eventName, out var list)) list.Remove(handler);
    }
}
