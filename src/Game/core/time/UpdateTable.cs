using Engine.Objects;

namespace Game.Core.Time;

/// <summary>The registered <see cref="IUpdateManager"/> objects: each at most once, added and removed in constant time.</summary>
/// <remarks>
/// Kept as a list with an index instead of a hash set so that the stepping order is the same on every run
/// (engine objects hash by identity, which differs between runs). Removing moves the last object into the gap.
/// </remarks>
internal sealed class UpdateTable
{
    /// <summary>A registered object and, when it is one, the same object as an engine object.</summary>
    /// <remarks>PERF: the walk checks each object for destruction every frame; the cast is made once, when it registers.</remarks>
    public readonly record struct Entry(IUpdateManager Object, EngineObject? Engine);

    private readonly List<Entry> items = new();
    private readonly Dictionary<IUpdateManager, int> indexOf = new(ReferenceEqualityComparer.Instance);

    // PERF: a walk reads the live list instead of a copy of it. A change during the walk first keeps the old
    // object of each slot it overwrites that the walk has yet to reach, so the walk still sees the list as it
    // was when the walk began, at the cost of the few slots changed rather than a copy of every slot each frame.
    private int walkLength = -1;
    private int walkNext;
    private int walkStamp;
    private int[] keptStamp = new int[16];
    private Entry[] kept = new Entry[16];
    private int[] keptSlots = new int[16];
    private int keptCount;

    public int Count => items.Count;

    public void Add(IUpdateManager obj)
    {
        // A slot this fills again was emptied by a removal, which kept its old object for a running walk.
        if (!indexOf.TryAdd(obj, items.Count)) return;
        items.Add(new Entry(obj, obj as EngineObject));
    }

    public void Remove(IUpdateManager obj)
    {
        if (!indexOf.Remove(obj, out int index)) return;
        int last = items.Count - 1;
        if (walkLength > 0)
        {
            KeepForWalk(index);
            KeepForWalk(last);
        }
        if (index != last)
        {
            var moved = items[last];
            items[index] = moved;
            indexOf[moved.Object] = index;
        }
        items.RemoveAt(last);
    }

    /// <summary>Starts a walk over the objects registered now and returns how many there are.</summary>
    /// <remarks>Read them with <see cref="WalkAt"/> in rising order; objects added or removed meanwhile do not change what the walk sees.</remarks>
    public int BeginWalk()
    {
        walkLength = items.Count;
        walkNext = 0;
        walkStamp++;
        if (keptStamp.Length < walkLength)
        {
            int size = Math.Max(walkLength, keptStamp.Length * 2);
            keptStamp = new int[size];
            kept = new Entry[size];
            walkStamp = 1;
        }
        return walkLength;
    }

    /// <summary>The object at <paramref name="index"/> when the walk began.</summary>
    public Entry WalkAt(int index)
    {
        walkNext = index + 1;
        return keptStamp[index] == walkStamp ? kept[index] : items[index];
    }

    /// <summary>Ends the walk and lets go of the objects it kept.</summary>
    public void EndWalk()
    {
        for (int i = 0; i < keptCount; i++) kept[keptSlots[i]] = default;
        keptCount = 0;
        walkLength = -1;
    }

    // The walk has passed slots below walkNext and never reads those at or past its length.
    private void KeepForWalk(int slot)
    {
        if (slot < walkNext || slot >= walkLength || keptStamp[slot] == walkStamp) return;
        keptStamp[slot] = walkStamp;
        kept[slot] = items[slot];
        if (keptCount == keptSlots.Length) Array.Resize(ref keptSlots, keptCount * 2);
        keptSlots[keptCount++] = slot;
    }
}
