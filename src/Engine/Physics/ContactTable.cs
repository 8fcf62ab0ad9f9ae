namespace Engine.Physics;

/// <summary>The contacts alive between steps, and the events that this step's touching pairs produce.</summary>
/// <remarks>
/// PERF: records live in one dense array, found through an open-addressed index keyed by the pair's
/// slots. The key is mixed before it picks a bucket: neighbouring colliders have neighbouring slots, and
/// a plain fold of the two slots sends thousands of crowd pairs to the same few buckets. Ending a
/// contact moves the last record into its place, so a step walks only live records and nothing is
/// allocated once the arrays have grown to the crowd.
/// </remarks>
internal sealed class ContactTable
{
    private const int EmptyBucket = -1;

    /// <summary>Marks an entry whose listeners are not looked up yet in this step.</summary>
    public const ReceiverFlags UnknownListeners = (ReceiverFlags)0x80;

    private ContactRecord[] records = new ContactRecord[64];
    private long[] recordKeys = new long[64];
    private int[] recordBuckets = new int[64];
    private int count;
    private int[] buckets = NewBuckets(128);
    private int shift = 64 - 7;
    private ContactEvent[] events = new ContactEvent[64];
    private int eventCount;
    private int stamp;
    private long componentsVersion;
    private int bodyVersion;
    private BroadPhase? broad;

    public int Count => count;

    public Span<ContactEvent> Events => events.AsSpan(0, eventCount);

    /// <summary>How many events the table holds room for; grows when a step reports more.</summary>
    public int EventCapacity => events.Length;

    /// <summary>Starts a step over the entries of <paramref name="broad"/>; listener sets found under the given versions of component lists and bodies stay valid.</summary>
    public void BeginStep(BroadPhase broad, long componentsVersion, int bodyVersion)
    {
        this.broad = broad;
        this.componentsVersion = componentsVersion;
        this.bodyVersion = bodyVersion;
        stamp++;
        // Last step's events hold colliders that may be gone by now; keep nothing alive.
        Array.Clear(events, 0, eventCount);
        eventCount = 0;
    }

    /// <summary>Records that the pair touches in this step: an enter the first time, a stay after.</summary>
    /// <remarks>PERF: reads only the packed entries; a collider object is reached only for an event someone hears.</remarks>
    public void Touch(ref BroadEntry first, ref BroadEntry second, int contacts)
    {
        bool ordered = first.Slot < second.Slot;
        ref var ea = ref ordered ? ref first : ref second;
        ref var eb = ref ordered ? ref second : ref first;
        bool trigger = ea.IsTrigger || eb.IsTrigger;
        long key = ((long)ea.Slot << 32) | (uint)eb.Slot;
        int index = Find(key, out int bucket);
        if (index >= 0)
        {
            ref var record = ref records[index];
            if (record.RegistrationA == ea.Registration && record.RegistrationB == eb.Registration && record.Trigger == trigger)
            {
                record.Stamp = stamp;
                record.Contacts = contacts;
                var heard = Listening(ref ea) | Listening(ref eb);
                if ((heard & Needed(ContactPhase.Stay, trigger)) != 0) Add(ContactPhase.Stay, record.A, record.B, trigger, contacts);
                return;
            }
            // The slot pair was reused, a side was re-enabled, or a side turned trigger: a new contact.
            AddEvent(ContactPhase.Exit, record.A, record.B, record.Trigger, 0);
            var a = broad!.ColliderOf(ea);
            var b = broad.ColliderOf(eb);
            record = NewRecord(a, b, trigger, contacts);
            AddEvent(ContactPhase.Enter, a, b, trigger, contacts);
            return;
        }
        if (count == records.Length) GrowRecords();
        if ((count + 1) * 2 > buckets.Length)
        {
            GrowBuckets();
            Find(key, out bucket);
        }
        index = count++;
        var colliderA = broad!.ColliderOf(ea);
        var colliderB = broad.ColliderOf(eb);
        records[index] = NewRecord(colliderA, colliderB, trigger, contacts);
        recordKeys[index] = key;
        recordBuckets[index] = bucket;
        buckets[bucket] = index;
        AddEvent(ContactPhase.Enter, colliderA, colliderB, trigger, contacts);
    }

    /// <summary>
    /// Keeps an ongoing contact that nobody hears stay, without an event: true when done. Safe to call from
    /// many threads at once while the table is otherwise left alone, since each pair owns its own record.
    /// </summary>
    public bool TryStayUnheard(in BroadEntry first, in BroadEntry second, int contacts)
    {
        if (first.Listeners == UnknownListeners || second.Listeners == UnknownListeners) return false;
        bool trigger = first.IsTrigger || second.IsTrigger;
        if (((first.Listeners | second.Listeners) & Needed(ContactPhase.Stay, trigger)) != 0) return false;
        bool ordered = first.Slot < second.Slot;
        ref readonly var ea = ref ordered ? ref first : ref second;
        ref readonly var eb = ref ordered ? ref second : ref first;
        int index = Find(((long)ea.Slot << 32) | (uint)eb.Slot, out _);
        if (index < 0) return false;
        ref var record = ref records[index];
        if (record.RegistrationA != ea.Registration || record.RegistrationB != eb.Registration || record.Trigger != trigger) return false;
        record.Stamp = stamp;
        record.Contacts = contacts;
        return true;
    }

    /// <summary>
    /// Keeps every contact whose two sides the broad phase found unmoved (they touch as they did), and
    /// ends every other one not touched in this step (pairs apart, colliders gone or filtered out).
    /// </summary>
    public void EndStep()
    {
        var broad = this.broad!;
        for (int i = 0; i < count;)
        {
            ref var record = ref records[i];
            if (record.Stamp == stamp)
            {
                i++;
                continue;
            }
            long key = recordKeys[i];
            int a = broad.UnmovedEntry((int)(key >> 32), record.RegistrationA);
            int b = a < 0 ? -1 : broad.UnmovedEntry((int)key, record.RegistrationB);
            if (b >= 0)
            {
                record.Stamp = stamp;
                ref var ea = ref broad.EntryAt(a);
                ref var eb = ref broad.EntryAt(b);
                var heard = Listening(ref ea) | Listening(ref eb);
                if ((heard & Needed(ContactPhase.Stay, record.Trigger)) != 0) Add(ContactPhase.Stay, record.A, record.B, record.Trigger, record.Contacts);
                i++;
                continue;
            }
            // PERF: a side still placed keeps its listeners in its entry, so a shot leaving an enemy reaches neither collider.
            var heardExit = Listening((int)(key >> 32), record.RegistrationA, record.A) | Listening((int)key, record.RegistrationB, record.B);
            if ((heardExit & Needed(ContactPhase.Exit, record.Trigger)) != 0) Add(ContactPhase.Exit, record.A, record.B, record.Trigger, 0);
            RemoveAt(i);
        }
    }

    /// <summary>The listeners of a record's side: from its entry while it is placed under that registration, else from the collider.</summary>
    private ReceiverFlags Listening(int slot, int registration, Collider2D c)
    {
        int entry = broad!.PlacedEntry(slot, registration);
        return entry >= 0 ? Listening(ref broad.EntryAt(entry)) : Listening(c);
    }

    private ContactRecord NewRecord(Collider2D a, Collider2D b, bool trigger, int contacts) => new()
    {
        A = a,
        B = b,
        RegistrationA = a.registrationId,
        RegistrationB = b.registrationId,
        Stamp = stamp,
        Contacts = contacts,
        Trigger = trigger,
    };

    /// <summary>The record index of the key, or -1 with the empty bucket where it would go.</summary>
    private int Find(long key, out int bucket)
    {
        int mask = buckets.Length - 1;
        for (int b = Bucket(key); ; b = (b + 1) & mask)
        {
            int index = buckets[b];
            if (index == EmptyBucket || recordKeys[index] == key)
            {
                bucket = b;
                return index;
            }
        }
    }

    private int Bucket(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> shift);

    private void RemoveAt(int index)
    {
        RemoveFromBuckets(recordBuckets[index]);
        int last = --count;
        if (index != last)
        {
            records[index] = records[last];
            recordKeys[index] = recordKeys[last];
            recordBuckets[index] = recordBuckets[last];
            buckets[recordBuckets[index]] = index;
        }
        records[last] = default;
    }

    /// <summary>Empties a bucket of the linear-probing index, shifting later entries of its run back so every key stays reachable.</summary>
    private void RemoveFromBuckets(int hole)
    {
        int mask = buckets.Length - 1;
        int b = hole;
        while (true)
        {
            b = (b + 1) & mask;
            int index = buckets[b];
            if (index == EmptyBucket) break;
            int home = Bucket(recordKeys[index]);
            // The entry may fill the hole unless its home lies cyclically in (hole, b].
            bool homeBetween = hole <= b ? home > hole && home <= b : home > hole || home <= b;
            if (homeBetween) continue;
            buckets[hole] = index;
            recordBuckets[index] = hole;
            hole = b;
        }
        buckets[hole] = EmptyBucket;
    }

    private void GrowRecords()
    {
        int size = records.Length * 2;
        Array.Resize(ref records, size);
        Array.Resize(ref recordKeys, size);
        Array.Resize(ref recordBuckets, size);
    }

    private void GrowBuckets()
    {
        buckets = NewBuckets(buckets.Length * 2);
        shift--;
        for (int i = 0; i < count; i++)
        {
            Find(recordKeys[i], out int bucket);
            buckets[bucket] = i;
            recordBuckets[i] = bucket;
        }
    }

    private static int[] NewBuckets(int size)
    {
        var b = new int[size];
        Array.Fill(b, EmptyBucket);
        return b;
    }

    private void AddEvent(ContactPhase phase, Collider2D a, Collider2D b, bool trigger, int contacts)
    {
        var need = Needed(phase, trigger);
        // Both sides are refreshed: the dispatcher reads each side's listener list.
        var heard = Listening(a) | Listening(b);
        if ((heard & need) != 0) Add(phase, a, b, trigger, contacts);
    }

    private void Add(ContactPhase phase, Collider2D a, Collider2D b, bool trigger, int contacts)
    {
        if (eventCount == events.Length) Array.Resize(ref events, events.Length * 2);
        events[eventCount++] = new ContactEvent(phase, a, b, trigger, contacts);
    }

    private ReceiverFlags Listening(ref BroadEntry e)
    {
        if (e.Listeners == UnknownListeners) e.Listeners = Listening(broad!.ColliderOf(e));
        return e.Listeners;
    }

    private ReceiverFlags Listening(Collider2D c)
    {
        // Looked up again only once a component was added or removed somewhere, or a body changed.
        if (c.listenerComponents == componentsVersion && c.listenerBodies == bodyVersion) return c.listenerFlags;
        c.listenerComponents = componentsVersion;
        c.listenerBodies = bodyVersion;
        var own = c.gameObject;
        var body = c.body;
        var bodyObject = body is not null && !ReferenceEquals(body.gameObject, own) ? body.gameObject : null;
        return c.listenerFlags = c.Receivers.Refresh(own, bodyObject);
    }

    public static ReceiverFlags Needed(ContactPhase phase, bool trigger) => (phase, trigger) switch
    {
        (ContactPhase.Enter, true) => ReceiverFlags.TriggerEnter,
        (ContactPhase.Stay, true) => ReceiverFlags.TriggerStay,
        (ContactPhase.Exit, true) => ReceiverFlags.TriggerExit,
        (ContactPhase.Enter, false) => ReceiverFlags.CollisionEnter,
        (ContactPhase.Stay, false) => ReceiverFlags.CollisionStay,
        _ => ReceiverFlags.CollisionExit,
    };
}
