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
    public void Sync(ColliderRegistry registry, LayerCollisionMatrix matrix, int bodyVersion, long componentsVersion)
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
            sizeSum += MathF.Max(e.Box.Width, e.Box.Height);
        }
        registry.ClearFresh();
        BuildGrid(sizeSum);
        // Drop references to colliders no longer placed, so the arrays keep nothing alive.
        for (int i = count; i < previousCount; i++)
        {
            staging[i].Collider = null!;
            entries[i].Collider = null!;
        }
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

    /// <summary>Reports every touching pair the layer matrix lets meet to the contact table.</summary>
    public void FindPairs(ContactTable table)
    {
        var grid = Grid;
        int cells = grid.CellIterationCount;
        for (int k = 0; k < cells; k++)
        {
            if (!grid.GetCellAt(k, out int cx, out int cy, out int start, out int n)) continue;
            int end = start + n;
            for (int a = start; a < end; a++)
                for (int b = a + 1; b < end; b++)
                    TestPair(a, b, table);
            // Each pair of neighbouring cells once: the four neighbours ahead in scan order.
            PairCells(start, end, cx + 1, cy, table);
            if (grid.IsDense)
            {
                // The three cells of the row above are one run.
                grid.GetRowRun(cy + 1, cx - 1, cx + 1, out int above, out int aboveEnd);
                PairRuns(start, end, above, aboveEnd, table);
            }
            else
            {
                PairCells(start, end, cx - 1, cy + 1, table);
                PairCells(start, end, cx, cy + 1, table);
                PairCells(start, end, cx + 1, cy + 1, table);
            }
        }
        for (int big = smallCount; big < count; big++)
        {
            ForSmallNear(big, table);
            for (int other = big + 1; other < count; other++) TestPair(big, other, table);
        }
    }

    private void PairCells(int start, int end, int x, int y, ContactTable table)
    {
        if (Grid.TryGetCell(x, y, out int otherStart, out int n)) PairRuns(start, end, otherStart, otherStart + n, table);
    }

    private void PairRuns(int start, int end, int otherStart, int otherEnd, ContactTable table)
    {
        for (int a = start; a < end; a++)
            for (int b = otherStart; b < otherEnd; b++)
                TestPair(a, b, table);
    }

    private void ForSmallNear(int big, ContactTable table)
    {
        var grid = Grid;
        ref readonly var box = ref entries[big].Box;
        int x0 = grid.Coordinate(box.MinX - smallReach), x1 = grid.Coordinate(box.MaxX + smallReach);
        int y0 = grid.Coordinate(box.MinY - smallReach), y1 = grid.Coordinate(box.MaxY + smallReach);
        if (((long)x1 - x0 + 1) * ((long)y1 - y0 + 1) > grid.UsedCellCount)
        {
            // Wider than the crowd: every small entry is cheaper than every cell of the area.
            for (int i = 0; i < smallCount; i++) TestPair(big, i, table);
            return;
        }
        for (int y = y0; y <= y1; y++)
        {
            if (grid.IsDense)
            {
                grid.GetRowRun(y, x0, x1, out int start, out int end);
                for (int i = start; i < end; i++) TestPair(big, i, table);
                continue;
            }
            for (int x = x0; x <= x1; x++)
            {
                if (!grid.TryGetCell(x, y, out int start, out int n)) continue;
                for (int i = start; i < start + n; i++) TestPair(big, i, table);
            }
        }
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
