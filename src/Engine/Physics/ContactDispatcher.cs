using Engine.Logging;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>Delivers a step's contact events to the live listeners of both colliders, in a fixed order.</summary>
internal sealed class ContactDispatcher
{
    // PERF: one instance serves every collision callback; listeners are told not to keep it.
    private readonly Collision2D collision = new();

    // The delivery order of a step's events (their indices), and the packed keys it is sorted by.
    private int[] order = new int[64];
    private ulong[] keys = new ulong[64];
    private EventOrder[] wideKeys = Array.Empty<EventOrder>();

    // Creation sequences up to this fit in a packed key: two of them and the phase make 64 bits.
    private const long PackedSequenceLimit = (1L << 31) - 1;

    /// <summary>Delivers <paramref name="events"/> in order; <paramref name="capacity"/> is the room of the table holding them, so the order grows with it.</summary>
    public void Dispatch(Span<ContactEvent> events, int capacity)
    {
        int n = events.Length;
        if (order.Length < n)
        {
            int size = Math.Max(n, capacity);
            order = new int[size];
            keys = new ulong[size];
        }
        var sorted = order.AsSpan(0, n);
        Sort(events, sorted);
        for (int i = 0; i < n; i++)
        {
            var e = events[sorted[i]];
            Deliver(e.First, e.Second, e);
            Deliver(e.Second, e.First, e);
        }
    }

    /// <summary>Fills <paramref name="sorted"/> with the event indices in delivery order: phase, then both creation sequences, then table order.</summary>
    /// <remarks>
    /// PERF: the phase and both sequences packed into one number sort as plain integers, with the indices moved
    /// alongside: no object references to pay write barriers for, one compare per step of the sort. Equal keys
    /// (a pair cannot give two events of one phase, but the order must not hang on that) are then put back in
    /// table order. Sequences too large to pack fall back to a sort of wide keys.
    /// </remarks>
    private void Sort(Span<ContactEvent> events, Span<int> sorted)
    {
        int n = events.Length;
        var packed = keys.AsSpan(0, n);
        for (int i = 0; i < n; i++)
        {
            ref readonly var e = ref events[i];
            if ((ulong)e.FirstSequence > PackedSequenceLimit || (ulong)e.SecondSequence > PackedSequenceLimit)
            {
                SortWide(events, sorted);
                return;
            }
            packed[i] = ((ulong)e.Phase << 62) | ((ulong)e.FirstSequence << 31) | (ulong)e.SecondSequence;
            sorted[i] = i;
        }
        packed.Sort(sorted);
        for (int i = 1; i < n; i++)
        {
            if (packed[i] != packed[i - 1]) continue;
            int start = i - 1;
            while (i + 1 < n && packed[i + 1] == packed[start]) i++;
            sorted.Slice(start, i - start + 1).Sort();
        }
    }

    private void SortWide(Span<ContactEvent> events, Span<int> sorted)
    {
        if (wideKeys.Length < events.Length) wideKeys = new EventOrder[order.Length];
        var wide = wideKeys.AsSpan(0, events.Length);
        for (int i = 0; i < events.Length; i++) wide[i] = new EventOrder(events[i], i);
        wide.Sort();
        for (int i = 0; i < wide.Length; i++) sorted[i] = wide[i].Index;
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
        // The side's flags are those its listener list was last built with (the table looked them up for the
        // event), read from the collider itself, so a side nobody hears costs no visit to its list.
        var need = ContactTable.Needed(e.Phase, e.Trigger);
        if ((self.listenerFlags & need) == 0) return;
        var receivers = self.Receivers;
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
