namespace Engine.Objects;

/// <summary>
/// Behaviours kept in (object creation, add order); removal leaves a hole until the frame ends.
/// </summary>
/// <remarks>
/// Behaviours added while the list is walked wait in a side list so the walk never shifts under itself.
/// </remarks>
internal sealed class OrderedBehaviourList
{
    private readonly List<Behaviour?> items = new();
    private readonly List<Behaviour> addedDuringWalk = new();
    private int walking;
    private bool hasHoles;

    public List<Behaviour?> Items => items;

    public int Count => items.Count;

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
    }

    private static long OrderKey(Behaviour b) => ((long)b.gameObject.GetInstanceID() << 32) | (uint)b.addSequence;

    public void MarkRemoved(Behaviour b)
    {
        int i = items.IndexOf(b);
        if (i >= 0)
        {
            items[i] = null;
            hasHoles = true;
        }
        else addedDuringWalk.Remove(b);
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
        if (!hasHoles || walking > 0) return;
        items.RemoveAll(static b => b == null);
        hasHoles = false;
    }
}
