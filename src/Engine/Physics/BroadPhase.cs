using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The colliders as placed at the last step, packed and sorted by grid cell; finds the touching
/// pairs of a step and the candidates of a query.
/// </summary>
/// <remarks>
/// The cell size follows the colliders: twice their mean box size. A collider no bigger than a cell
/// is "small" and sits in the one cell holding its box centre, so two small colliders that touch are
/// in the same or neighbouring cells, and a query need only widen its box by the largest small
/// half-size. The few bigger colliders (a boss, an aura, the screen border) follow the small ones in
/// the entry array; each looks up the small ones in the cells around its box and meets the other big
/// ones directly.
/// PERF: a cell's entries are one run of the entry array, and a candidate needs nothing but its
/// packed <see cref="BroadEntry"/>: queries and pair tests read memory in order and rarely reach a
/// collider object.
/// </remarks>
internal sealed class BroadPhase
{
    private BroadEntry[] staging = new BroadEntry[64];
    private BroadEntry[] entries = new BroadEntry[64];
    private int[] cellX = new int[64];
    private int[] cellY = new int[64];
    private int[] entryOfSlot = new int[64];
    private int count;
    private int smallCount;
    private float smallReach;
    private Aabb smallBounds = Aabb.Empty;
    private bool lastSyncWasStep = true;

    public SpatialGrid Grid { get; } = new();

    /// <summary>Placed colliders, small and big.</summary>
    public int Count => count;

    /// <summary>Entries [0, SmallCount) are small and in the grid; the rest are big.</summary>
    public int SmallCount => smallCount;

    /// <summary>Largest half-size of a small collider: how far a small collider reaches out of its centre's cell.</summary>
    public float SmallReach => smallReach;

    /// <summary>Bounds of all small colliders (empty when none).</summary>
    public Aabb SmallBounds => smallBounds;

    /// <summary>The packed entry; <see cref="BroadEntry.IsStale"/> is set once its collider was disabled,
    /// re-enabled or reshaped since the last sync.</summary>
    public ref BroadEntry EntryAt(int i) => ref entries[i];

    /// <summary>The collider left its placed state: queries must stop trusting its entry.</summary>
    public void Invalidate(Collider2D c)
    {
        if ((uint)c.slot >= (uint)entryOfSlot.Length) return;
        int i = entryOfSlot[c.slot];
        if ((uint)i < (uint)count && ReferenceEquals(entries[i].Collider, c)) entries[i].IsStale = true;
    }

    /// <summary>Places every registered collider from its transform and rebuilds the grid.</summary>
    /// <param name="componentsVersion">The objects' component-list version: listener sets looked up under it still hold.</param>
    /// <param name="forStep">False for a placement that only serves queries: what moved until then still counts as moved at the next step.</param>
    public void Sync(ColliderRegistry registry, LayerCollisionMatrix matrix, int bodyVersion, long componentsVersion, bool forStep)
    {
        int previousCount = count;
        if (entryOfSlot.Length < registry.SlotCount) entryOfSlot = new int[Math.Max(registry.SlotCount, entryOfSlot.Length * 2)];
        count = 0;
        double sizeSum = 0;
        for (int slot = 0; slot < registry.SlotCount; slot++)
        {
            var c = registry[slot];
            if (c is null) continue;
            c.UpdateShape();
            c.freshShapeReady = true;
            c.ResolveBody(bodyVersion);
            int previous = entryOfSlot[slot];
            entryOfSlot[slot] = -1;
            ref readonly var shape = ref c.shape;
            // A shape placed at a non-finite position (a NaN transform) can touch nothing.
            if (shape.Kind == ShapeKind.None || !float.IsFinite(shape.Bounds.MinX + shape.Bounds.MinY + shape.Bounds.MaxX + shape.Bounds.MaxY)) continue;
            if (count == staging.Length) Grow();
            ref var e = ref staging[count++];
            e.Collider = c;
            e.Sequence = c.addSequence;
            e.Box = shape.Bounds;
            e.IsCircle = shape.Kind == ShapeKind.Circle;
            e.Center = shape.P0;
            e.Radius = shape.Radius;
            int layer = c.cachedLayer;
            e.LayerBit = 1 << layer;
            e.Row = matrix.Row(layer);
            e.Owner = c.ownerId;
            e.IsStale = false;
            e.Stamp = 0;
            e.Slot = slot;
            e.Registration = c.registrationId;
            e.IsTrigger = c.isTrigger;
            e.Listeners = c.listenerComponents == componentsVersion && c.listenerBodies == bodyVersion ? c.listenerFlags : ContactTable.UnknownListeners;
            e.Moved = true;
            if ((uint)previous < (uint)previousCount)
            {
                ref readonly var before = ref entries[previous];
                e.Moved = !SamePlace(before, e) || (!lastSyncWasStep && before.Moved);
            }
            sizeSum += MathF.Max(e.Box.Width, e.Box.Height);
        }
        lastSyncWasStep = forStep;
        registry.ClearFresh();
        BuildGrid(sizeSum);
        // Drop references to colliders no longer placed, so the arrays keep nothing alive.
        for (int i = count; i < previousCount; i++)
        {
            staging[i].Collider = null!;
            entries[i].Collider = null!;
        }
    }

    /// <summary>True when a circle meets every other collider exactly as it did at the last placement.</summary>
    /// <remarks>Other shapes count as moved every step: their box alone does not tell a turn.</remarks>
    private static bool SamePlace(in BroadEntry before, in BroadEntry now) =>
        !before.IsStale && before.IsCircle && now.IsCircle && before.Registration == now.Registration
        && before.Center == now.Center && before.Radius == now.Radius && before.IsTrigger == now.IsTrigger
        && before.LayerBit == now.LayerBit && before.Row == now.Row && before.Owner == now.Owner;

    /// <summary>The entry of the slot's collider when it is placed as at the last step, else -1.</summary>
    public int UnmovedEntry(int slot, int registration)
    {
        if ((uint)slot >= (uint)entryOfSlot.Length) return -1;
        int i = entryOfSlot[slot];
        if ((uint)i >= (uint)count) return -1;
        ref readonly var e = ref entries[i];
        return e.Registration == registration && !e.Moved && !e.IsStale ? i : -1;
    }

    private void BuildGrid(double sizeSum)
    {
        float mean = count > 0 ? (float)(sizeSum / count) : 0f;
        float cellSize = mean > 1e-4f && float.IsFinite(mean) ? Math.Clamp(mean * 2f, 1e-3f, 1e6f) : 1f;
        var grid = Grid;
        grid.SetCellSize(cellSize);
        smallCount = 0;
        smallReach = 0f;
        smallBounds = Aabb.Empty;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        for (int i = 0; i < count; i++)
        {
            ref readonly var box = ref staging[i].Box;
            float size = MathF.Max(box.Width, box.Height);
            if (!(size <= cellSize))
            {
                cellX[i] = int.MinValue;
                continue;
            }
            smallCount++;
            smallReach = MathF.Max(smallReach, size * 0.5f);
            smallBounds.Include(box);
            int x = grid.Coordinate((box.MinX + box.MaxX) * 0.5f);
            int y = grid.Coordinate((box.MinY + box.MaxY) * 0.5f);
            cellX[i] = x;
            cellY[i] = y;
            if (x < x0) x0 = x;
            if (x > x1) x1 = x;
            if (y < y0) y0 = y;
            if (y > y1) y1 = y;
        }
        grid.Begin(smallCount, x0, y0, x1, y1);
        for (int i = 0; i < count; i++)
            if (cellX[i] != int.MinValue) grid.Count(cellX[i], cellY[i]);
        grid.Allocate();
        int nextBig = smallCount;
        for (int i = 0; i < count; i++)
        {
            int at = cellX[i] != int.MinValue ? grid.Place() : nextBig++;
            entries[at] = staging[i];
            entryOfSlot[staging[i].Slot] = at;
        }
    }

    /// <summary>Reports every touching pair with a moved side that the layer matrix lets meet to the contact table.</summary>
    /// <remarks>
    /// PERF: a pair whose two sides are placed as at the last step touches as it did then; the contact
    /// table carries such pairs over (<see cref="UnmovedEntry"/>), so a resting crowd costs a walk of its
    /// entries and nothing per neighbour.
    /// </remarks>
    public void FindPairs(ContactTable table)
    {
        var grid = Grid;
        for (int i = 0; i < smallCount; i++)
        {
            ref readonly var e = ref entries[i];
            if (!e.Moved) continue;
            // The same cell as the grid build: two small colliders that touch sit in neighbouring cells.
            int cx = grid.Coordinate((e.Box.MinX + e.Box.MaxX) * 0.5f);
            int cy = grid.Coordinate((e.Box.MinY + e.Box.MaxY) * 0.5f);
            for (int y = cy - 1; y <= cy + 1; y++)
            {
                if (grid.IsDense)
                {
                    grid.GetRowRun(y, cx - 1, cx + 1, out int start, out int end);
                    PairWithRun(i, start, end, table);
                    continue;
                }
                for (int x = cx - 1; x <= cx + 1; x++)
                    if (grid.TryGetCell(x, y, out int start, out int n)) PairWithRun(i, start, start + n, table);
            }
        }
        for (int big = smallCount; big < count; big++)
        {
            bool moved = entries[big].Moved;
            ForSmallNear(big, !moved, table);
            for (int other = smallCount; other < count; other++)
                if (other != big && Ahead(big, other)) TestPair(big, other, table);
        }
    }

    /// <summary>Whether entry <paramref name="i"/> tests entry <paramref name="j"/>: only a moved one does, an unmoved one always, a moved one once, from the lower index.</summary>
    private bool Ahead(int i, int j) => entries[i].Moved && (!entries[j].Moved || i < j);

    private void PairWithRun(int i, int start, int end, ContactTable table)
    {
        for (int j = start; j < end; j++)
            if (j != i && (!entries[j].Moved || i < j)) TestPair(i, j, table);
    }

    private void ForSmallNear(int big, bool movedOnly, ContactTable table)
    {
        var grid = Grid;
        ref readonly var box = ref entries[big].Box;
        int x0 = grid.Coordinate(box.MinX - smallReach), x1 = grid.Coordinate(box.MaxX + smallReach);
        int y0 = grid.Coordinate(box.MinY - smallReach), y1 = grid.Coordinate(box.MaxY + smallReach);
        if (((long)x1 - x0 + 1) * ((long)y1 - y0 + 1) > grid.UsedCellCount)
        {
            // Wider than the crowd: every small entry is cheaper than every cell of the area.
            SmallRun(big, 0, smallCount, movedOnly, table);
            return;
        }
        for (int y = y0; y <= y1; y++)
        {
            if (grid.IsDense)
            {
                grid.GetRowRun(y, x0, x1, out int start, out int end);
                SmallRun(big, start, end, movedOnly, table);
                continue;
            }
            for (int x = x0; x <= x1; x++)
                if (grid.TryGetCell(x, y, out int start, out int n)) SmallRun(big, start, start + n, movedOnly, table);
        }
    }

    private void SmallRun(int big, int start, int end, bool movedOnly, ContactTable table)
    {
        for (int i = start; i < end; i++)
            if (!movedOnly || entries[i].Moved) TestPair(big, i, table);
    }

    private void TestPair(int i, int j, ContactTable table)
    {
        ref var ei = ref entries[i];
        ref var ej = ref entries[j];
        if (!ei.Box.Overlaps(ej.Box) || (ei.Row & (uint)ej.LayerBit) == 0 || ei.Owner == ej.Owner) return;
        int contacts;
        if (ei.IsCircle && ej.IsCircle)
        {
            float r = ei.Radius + ej.Radius;
            if (Vector2.DistanceSquared(ei.Center, ej.Center) > r * r) return;
            contacts = 1;
        }
        else
        {
            contacts = ShapeContact.Count(ei.Collider.shape, ej.Collider.shape);
            if (contacts == 0) return;
        }
        table.Touch(ref ei, ref ej, contacts);
    }

    private void Grow()
    {
        int size = staging.Length * 2;
        Array.Resize(ref staging, size);
        Array.Resize(ref entries, size);
        Array.Resize(ref cellX, size);
        Array.Resize(ref cellY, size);
    }
}
