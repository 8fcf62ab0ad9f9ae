using System.Numerics;

namespace Engine.Objects;

/// <summary>
/// Behaviours kept in (object creation, add order); removal leaves a hole until the frame ends.
/// </summary>
/// <remarks>
/// Behaviours added while the list is walked wait in a side list so the walk never shifts under itself.
/// A list that keeps <see cref="BehaviourSlot"/> numbers also keeps one bit per entry, set while that behaviour is
/// enabled, so a walk over the enabled ones never touches the switched-off rest (pooled objects waiting to be shown).
/// </remarks>
internal sealed class OrderedBehaviourList
{
    private readonly List<Behaviour?> items = new();
    private readonly List<Behaviour> addedDuringWalk = new();
    private readonly BehaviourSlot slot;
    private ulong[] enabledBits = new ulong[4];
    private int walking;
    private int holeCount;
    private int firstHole = int.MaxValue;

    public OrderedBehaviourList(BehaviourSlot slot = BehaviourSlot.None) => this.slot = slot;

    public List<Behaviour?> Items => items;

    /// <summary>Listed behaviours, holes left by removed ones not counted.</summary>
    public int Count => items.Count - holeCount;

    public void Add(Behaviour b)
    {
        if (walking > 0) { addedDuringWalk.Add(b); return; }
        Insert(b);
    }

    private void Insert(Behaviour b)
    {
        // PERF: new objects carry the largest keys, so the scan from the end usually stops at once.
        long key = OrderKey(b);
        int i = items.Count;
        while (i > 0)
        {
            var previous = items[i - 1];
            if (previous != null && OrderKey(previous) <= key) break;
            i--;
        }
        items.Insert(i, b);
        Renumber(i);
    }

    private static long OrderKey(Behaviour b) => ((long)b.gameObject.GetInstanceID() << 32) | (uint)b.addSequence;

    public void MarkRemoved(Behaviour b)
    {
        int i = slot == BehaviourSlot.None ? -1 : SlotOf(b);
        if (i < 0 || i >= items.Count || !ReferenceEquals(items[i], b)) i = items.IndexOf(b);
        if (i >= 0)
        {
            items[i] = null;
            holeCount++;
            if (i < firstHole) firstHole = i;
            if (slot != BehaviourSlot.None)
            {
                SetBit(i, false);
                SlotOf(b) = -1;
            }
        }
        else addedDuringWalk.Remove(b);
    }

    /// <summary>Follows a listed behaviour's enabled state (its OnEnable or OnDisable ran).</summary>
    public void EnabledChanged(Behaviour b)
    {
        int i = SlotOf(b);
        // Not listed yet (added during a walk): its bit is set when it is inserted.
        if (i < 0 || i >= items.Count || !ReferenceEquals(items[i], b)) return;
        SetBit(i, b.enableCalled);
    }

    public void BeginWalk() => walking++;

    public void EndWalk()
    {
        if (--walking > 0 || addedDuringWalk.Count == 0) return;
        foreach (var b in addedDuringWalk)
            if (!b.destroyed) Insert(b);
        addedDuringWalk.Clear();
    }

    public void Compact()
    {
        if (holeCount == 0 || walking > 0) return;
        // PERF: the walk never visits a hole (its bit is clear), while closing them renumbers every entry after the
        // first one; so a list that keeps slots waits until a quarter of it are holes.
        if (slot != BehaviourSlot.None && holeCount * 4 < items.Count) return;
        items.RemoveAll(static b => b == null);
        holeCount = 0;
        // Entries before the first hole kept their places.
        Renumber(Math.Min(firstHole, items.Count));
        firstHole = int.MaxValue;
    }

    /// <summary>The index of the first enabled entry at or after <paramref name="from"/>, or -1; reads the bits as they are now.</summary>
    /// <remarks>Only for a list that keeps slots. A behaviour enabled during a walk, further on, is found by the walk.</remarks>
    public int NextEnabled(int from)
    {
        int count = items.Count;
        if (from >= count) return -1;
        int word = from >> 6;
        ulong bits = enabledBits[word] & (ulong.MaxValue << (from & 63));
        int words = (count + 63) >> 6;
        while (true)
        {
            if (bits != 0)
            {
                int i = (word << 6) | BitOperations.TrailingZeroCount(bits);
                return i < count ? i : -1;
            }
            if (++word >= words) return -1;
            bits = enabledBits[word];
        }
    }

    // Entries from `from` on moved (or are new): give them their numbers and bits again.
    private void Renumber(int from)
    {
        if (slot == BehaviourSlot.None) return;
        int words = (items.Count + 63) >> 6;
        if (enabledBits.Length < words) Array.Resize(ref enabledBits, Math.Max(words, enabledBits.Length * 2));
        for (int i = from; i < items.Count; i++)
        {
            var b = items[i];
            if (b != null) SlotOf(b) = i;
            SetBit(i, b != null && b.enableCalled);
        }
        // Bits past the end stay clear, so a later entry starts from a clean word.
        int end = items.Count;
        if ((end & 63) != 0) enabledBits[end >> 6] &= (1UL << (end & 63)) - 1;
        for (int w = words; w < enabledBits.Length; w++) enabledBits[w] = 0;
    }

    private void SetBit(int i, bool on)
    {
        if (on) enabledBits[i >> 6] |= 1UL << (i & 63);
        else enabledBits[i >> 6] &= ~(1UL << (i & 63));
    }

    private ref int SlotOf(Behaviour b)
    {
        if (slot == BehaviourSlot.Update) return ref b.updateSlot;
        return ref b.lateUpdateSlot;
    }
}
