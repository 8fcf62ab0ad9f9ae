using Engine.Logging;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>Delivers a step's contact events to the live listeners of both colliders, in a fixed order.</summary>
internal sealed class ContactDispatcher
{
    // PERF: one instance serves every collision callback; listeners are told not to keep it.
    private readonly Collision2D collision = new();

    // The delivery order of a step's events, sorted in place of the events themselves.
    private EventOrder[] order = new EventOrder[64];

    /// <summary>Delivers <paramref name="events"/> in order; <paramref name="capacity"/> is the room of the table holding them, so the order grows with it.</summary>
    public void Dispatch(Span<ContactEvent> events, int capacity)
    {
        // PERF: the sort moves small keys that hold no object references instead of the events, whose
        // collider fields would pay a write barrier at every swap. Equal keys keep their table order.
        if (order.Length < events.Length) order = new EventOrder[Math.Max(events.Length, capacity)];
        var keys = order.AsSpan(0, events.Length);
        for (int i = 0; i < events.Length; i++) keys[i] = new EventOrder(events[i], i);
        keys.Sort();
        for (int i = 0; i < keys.Length; i++)
        {
            var e = events[keys[i].Index];
            Deliver(e.First, e.Second, e);
            Deliver(e.Second, e.First, e);
        }
    }

    /// <summary>An event's place in the delivery order: phase, then both creation sequences, then its table order.</summary>
    private readonly struct EventOrder : IComparable<EventOrder>
    {
        private readonly long first;
        private readonly long second;
        private readonly int phase;
        public readonly int Index;

        public EventOrder(in ContactEvent e, int index)
        {
            first = e.FirstSequence;
            second = e.SecondSequence;
            phase = (int)e.Phase;
            Index = index;
        }

        public int CompareTo(EventOrder other)
        {
            if (phase != other.phase) return phase < other.phase ? -1 : 1;
            if (first != other.first) return first < other.first ? -1 : 1;
            if (second != other.second) return second < other.second ? -1 : 1;
            return Index.CompareTo(other.Index);
        }
    }

    private void Deliver(Collider2D self, Collider2D other, in ContactEvent e)
    {
        // PERF: a side, or a listener, that takes none of this event's callback is passed over without a type test.
        var receivers = self.Receivers;
        var need = ContactTable.Needed(e.Phase, e.Trigger);
        if ((receivers.Flags & need) == 0) return;
        var listeners = receivers.Items;
        var flags = receivers.ItemFlags;
        for (int i = 0; i < listeners.Length; i++)
        {
            var listener = listeners[i];
            if ((flags[i] & need) == 0 || !IsLive(listener)) continue;
            try
            {
                if (e.Trigger) CallTrigger(listener, other, e.Phase);
                else CallCollision(listener, self, other, e);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, $"Exception in {listener.GetType().Name}.{MethodName(e)} on '{GameObjectPath.Of(listener.gameObject)}'");
            }
        }
    }

    private static void CallTrigger(Component listener, Collider2D other, ContactPhase phase)
    {
        switch (phase)
        {
            case ContactPhase.Enter when listener is ITriggerEnter2D enter: enter.OnTriggerEnter2D(other); break;
            case ContactPhase.Stay when listener is ITriggerStay2D stay: stay.OnTriggerStay2D(other); break;
            case ContactPhase.Exit when listener is ITriggerExit2D exit: exit.OnTriggerExit2D(other); break;
        }
    }

    private void CallCollision(Component listener, Collider2D self, Collider2D other, in ContactEvent e)
    {
        switch (e.Phase)
        {
            case ContactPhase.Enter when listener is ICollisionEnter2D enter:
                collision.Set(other, self, e.Contacts);
                enter.OnCollisionEnter2D(collision);
                break;
            case ContactPhase.Stay when listener is ICollisionStay2D stay:
                collision.Set(other, self, e.Contacts);
                stay.OnCollisionStay2D(collision);
                break;
            case ContactPhase.Exit when listener is ICollisionExit2D exit:
                collision.Set(other, self, e.Contacts);
                exit.OnCollisionExit2D(collision);
                break;
        }
    }

    /// <summary>Only enabled behaviours on active objects hear contacts; destroyed ones never do.</summary>
    private static bool IsLive(Component c) => c is Behaviour b ? b.isActiveAndEnabled : c.IsAlive && c.gameObject.activeInHierarchy;

    private static string MethodName(in ContactEvent e) => (e.Trigger ? "OnTrigger" : "OnCollision") + e.Phase + "2D";
}
