using Engine.Objects;

namespace Game.Core.Objects;

/// <summary>The waiting objects of one pool, oldest first.</summary>
/// <remarks>
/// The set of waiting objects is the truth and the queue only keeps their order: an entry whose object was
/// forgotten (destroyed), was shown again behind the pool's back, or is queued twice is skipped when taken.
/// </remarks>
internal sealed class PoolQueue<TItem> : IPoolQueue
{
    private readonly Queue<(GameObject Object, TItem Item)> order = new();
    private readonly HashSet<GameObject> waiting = new(ReferenceEqualityComparer.Instance);

    public int WaitingCount => waiting.Count;

    /// <inheritdoc />
    public bool IsDropped { get; set; }

    /// <summary>Puts the object at the back; false when it is destroyed or already waiting.</summary>
    public bool Return(GameObject obj, TItem item)
    {
        if (!EngineObject.IsAliveRef(obj) || !waiting.Add(obj)) return false;
        order.Enqueue((obj, item));
        return true;
    }

    /// <summary>The oldest waiting object that is still alive and not in use.</summary>
    public bool TryTake(out TItem item)
    {
        while (order.TryDequeue(out var entry))
        {
            if (!waiting.Remove(entry.Object)) continue;
            // Active again means someone showed it without the pool; it comes back when it is put away.
            if (!EngineObject.IsAliveRef(entry.Object) || entry.Object.activeInHierarchy) continue;
            item = entry.Item;
            return true;
        }
        item = default!;
        return false;
    }

    public void Forget(GameObject obj) => waiting.Remove(obj);
}
