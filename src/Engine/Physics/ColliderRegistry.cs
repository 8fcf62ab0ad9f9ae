namespace Engine.Physics;

/// <summary>The enabled colliders of a world, each in a slot, and those changed since the last step.</summary>
internal sealed class ColliderRegistry
{
    private readonly BroadPhase broad;

    private Collider2D?[] slots = new Collider2D?[64];
    private int[] freeSlots = new int[64];
    private int freeCount;
    private int slotCount;
    private int liveCount;
    private int nextRegistrationId;
    private readonly List<Collider2D> fresh = new();

    public ColliderRegistry(BroadPhase broad) => this.broad = broad;

    public int SlotCount => slotCount;

    public int Count => liveCount;

    public Collider2D? this[int slot] => slots[slot];

    /// <summary>Colliders enabled, reshaped or moved to another layer since the last step.</summary>
    public List<Collider2D> Fresh => fresh;

    public void Add(Collider2D c)
    {
        int slot;
        if (freeCount > 0) slot = freeSlots[--freeCount];
        else
        {
            if (slotCount == slots.Length) Array.Resize(ref slots, slots.Length * 2);
            slot = slotCount++;
        }
        slots[slot] = c;
        c.slot = slot;
        c.registrationId = ++nextRegistrationId;
        liveCount++;
        MarkFresh(c);
    }

    public void Remove(Collider2D c)
    {
        if (c.slot < 0 || !ReferenceEquals(slots[c.slot], c)) return;
        broad.Invalidate(c);
        slots[c.slot] = null;
        if (freeCount == freeSlots.Length) Array.Resize(ref freeSlots, freeSlots.Length * 2);
        freeSlots[freeCount++] = c.slot;
        // The slot number stays on the collider: its ended contacts are still keyed by it until the next step.
        c.registrationId = 0;
        liveCount--;
    }

    public void MarkFresh(Collider2D c)
    {
        c.freshShapeReady = false;
        broad.Invalidate(c);
        if (c.isFresh) return;
        c.isFresh = true;
        fresh.Add(c);
    }

    public void ClearFresh()
    {
        for (int i = 0; i < fresh.Count; i++) fresh[i].isFresh = false;
        fresh.Clear();
    }
}
