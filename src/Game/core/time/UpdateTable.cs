namespace Game.Core.Time;

/// <summary>The registered <see cref="IUpdateManager"/> objects: each at most once, added and removed in constant time.</summary>
/// <remarks>
/// Kept as a list with an index instead of a hash set so that the stepping order is the same on every run
/// (engine objects hash by identity, which differs between runs). Removing moves the last object into the gap.
/// </remarks>
internal sealed class UpdateTable
{
    private readonly List<IUpdateManager> items = new();
    private readonly Dictionary<IUpdateManager, int> indexOf = new(ReferenceEqualityComparer.Instance);
    private IUpdateManager[] snapshot = new IUpdateManager[16];

    public int Count => items.Count;

    public void Add(IUpdateManager obj)
    {
        if (!indexOf.TryAdd(obj, items.Count)) return;
        items.Add(obj);
    }

    public void Remove(IUpdateManager obj)
    {
        if (!indexOf.Remove(obj, out int index)) return;
        int last = items.Count - 1;
        if (index != last)
        {
            var moved = items[last];
            items[index] = moved;
            indexOf[moved] = index;
        }
        items.RemoveAt(last);
    }

    /// <summary>Copies the current objects into a buffer owned by the table and returns how many there are.</summary>
    /// <remarks>PERF: the buffer is reused, so a steady frame copies without allocating.</remarks>
    public int TakeSnapshot(out IUpdateManager[] buffer)
    {
        if (snapshot.Length < items.Count) snapshot = new IUpdateManager[Math.Max(items.Count, snapshot.Length * 2)];
        items.CopyTo(snapshot);
        buffer = snapshot;
        return items.Count;
    }
}
