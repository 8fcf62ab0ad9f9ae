using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>The contacts alive between steps, and the events that this step's touching pairs produce.</summary>
internal sealed class ContactTable
{
    private readonly Dictionary<long, ContactRecord> contacts = new();
    private ContactEvent[] events = new ContactEvent[64];
    private int eventCount;
    private int stamp;

    public int Count => contacts.Count;

    public Span<ContactEvent> Events => events.AsSpan(0, eventCount);

    public void BeginStep()
    {
        stamp++;
        // Last step's events hold colliders that may be gone by now; keep nothing alive.
        Array.Clear(events, 0, eventCount);
        eventCount = 0;
    }

    /// <summary>Records that the pair touches in this step: an enter the first time, a stay after.</summary>
    public void Touch(Collider2D a, Collider2D b, bool trigger, int count)
    {
        if (a.slot > b.slot) (a, b) = (b, a);
        long key = ((long)a.slot << 32) | (uint)b.slot;
        ref var record = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, key, out bool exists);
        if (exists && (record.RegistrationA != a.registrationId || record.RegistrationB != b.registrationId || record.Trigger != trigger))
        {
            // The slot pair was reused, a side was re-enabled, or a side turned trigger: a new contact.
            AddEvent(ContactPhase.Exit, record.A, record.B, record.Trigger, 0);
            exists = false;
        }
        if (exists)
        {
            record.Stamp = stamp;
            record.Contacts = count;
            AddEvent(ContactPhase.Stay, a, b, trigger, count);
            return;
        }
        record = new ContactRecord
        {
            A = a,
            B = b,
            RegistrationA = a.registrationId,
            RegistrationB = b.registrationId,
            Stamp = stamp,
            Contacts = count,
            Trigger = trigger,
        };
        AddEvent(ContactPhase.Enter, a, b, trigger, count);
    }

    /// <summary>Ends every contact not touched in this step (pairs apart, colliders gone or filtered out).</summary>
    public void EndStep()
    {
        foreach (var pair in contacts)
        {
            if (pair.Value.Stamp == stamp) continue;
            AddEvent(ContactPhase.Exit, pair.Value.A, pair.Value.B, pair.Value.Trigger, 0);
            // Removing the current entry while enumerating is allowed for Dictionary.
            contacts.Remove(pair.Key);
        }
    }

    private void AddEvent(ContactPhase phase, Collider2D a, Collider2D b, bool trigger, int count)
    {
        var need = Needed(phase, trigger);
        // Both sides are refreshed: the dispatcher reads each side's listener list.
        var heard = Listening(a) | Listening(b);
        if ((heard & need) == 0) return;
        if (eventCount == events.Length) Array.Resize(ref events, events.Length * 2);
        events[eventCount++] = new ContactEvent(phase, a, b, trigger, count);
    }

    private ReceiverFlags Listening(Collider2D c)
    {
        // Looked up once per collider per step, however many contacts it has.
        if (c.listenerStamp == stamp) return c.listenerFlags;
        c.listenerStamp = stamp;
        var own = c.gameObject;
        var body = c.body;
        var bodyObject = body is not null && !ReferenceEquals(body.gameObject, own) ? body.gameObject : null;
        return c.listenerFlags = c.Receivers.Refresh(own, bodyObject);
    }

    private static ReceiverFlags Needed(ContactPhase phase, bool trigger) => (phase, trigger) switch
    {
        (ContactPhase.Enter, true) => ReceiverFlags.TriggerEnter,
        (ContactPhase.Stay, true) => ReceiverFlags.TriggerStay,
        (ContactPhase.Exit, true) => ReceiverFlags.TriggerExit,
        (ContactPhase.Enter, false) => ReceiverFlags.CollisionEnter,
        (ContactPhase.Stay, false) => ReceiverFlags.CollisionStay,
        _ => ReceiverFlags.CollisionExit,
    };
}
