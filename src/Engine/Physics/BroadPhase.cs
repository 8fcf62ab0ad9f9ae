using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The colliders as placed at the last step, in flat arrays, with a spatial hash over their boxes;
/// finds the touching pairs of a step and the candidates of a query.
/// </summary>
/// <remarks>
/// The cell size follows the colliders: twice their mean box size, so a typical collider covers one
/// to four cells. A collider that would cover more than <see cref="LargeCellLimit"/> cells (a screen
/// border, a big aura) is kept out of the grid and tested against everything by its box instead.
/// </remarks>
internal sealed class BroadPhase
{
    private const int LargeCellLimit = 16;

    private Collider2D[] colliders = new Collider2D[64];
    private int[] registrations = new int[64];
    private Aabb[] boxes = new Aabb[64];
    private int[] layers = new int[64];
    private uint[] rows = new uint[64];
    private int[] owners = new int[64];
    private bool[] large = new bool[64];
    private CellRange[] ranges = new CellRange[64];
    private int[] largeItems = new int[16];
    private int largeCount;
    private int count;
    private Aabb gridBounds = Aabb.Empty;

    public SpatialHashGrid Grid { get; } = new();

    public int Count => count;

    public int LargeCount => largeCount;

    /// <summary>Bounds of all colliders kept in the grid (empty when none).</summary>
    public Aabb GridBounds => gridBounds;

    public Collider2D ColliderAt(int i) => colliders[i];

    public int LargeAt(int k) => largeItems[k];

    public ref readonly Aabb BoxAt(int i) => ref boxes[i];

    public int LayerAt(int i) => layers[i];

    /// <summary>True while entry i still shows its collider as it is (not disabled, re-enabled or reshaped since).</summary>
    public bool IsCurrent(int i)
    {
        var c = colliders[i];
        return c.registrationId == registrations[i] && !c.isFresh;
    }

    /// <summary>Places every registered collider from its transform and rebuilds the grid.</summary>
    public void Sync(ColliderRegistry registry, LayerCollisionMatrix matrix, int bodyVersion)
    {
        int previousCount = count;
        count = 0;
        largeCount = 0;
        double sizeSum = 0;
        for (int slot = 0; slot < registry.SlotCount; slot++)
        {
            var c = registry[slot];
            if (c is null) continue;
            c.UpdateShape();
            c.freshShapeReady = true;
            c.ResolveBody(bodyVersion);
            if (c.shape.Kind == ShapeKind.None) continue;
            if (count == colliders.Length) Grow();
            var box = c.shape.Bounds;
            colliders[count] = c;
            registrations[count] = c.registrationId;
            boxes[count] = box;
            int layer = c.gameObject.layer;
            layers[count] = layer;
            rows[count] = matrix.Row(layer);
            owners[count] = c.ownerId;
            sizeSum += MathF.Max(box.Width, box.Height);
            count++;
        }
        registry.ClearFresh();
        // Drop references to colliders no longer placed, so the arrays keep nothing alive.
        if (previousCount > count) Array.Clear(colliders, count, previousCount - count);
        BuildGrid(sizeSum);
    }

    private void BuildGrid(double sizeSum)
    {
        float mean = count > 0 ? (float)(sizeSum / count) : 0f;
        float cellSize = mean > 1e-4f && float.IsFinite(mean) ? Math.Clamp(mean * 2f, 1e-3f, 1e6f) : 1f;
        var grid = Grid;
        grid.SetCellSize(cellSize);
        long refs = 0;
        gridBounds = Aabb.Empty;
        for (int i = 0; i < count; i++)
        {
            ref var box = ref boxes[i];
            var r = new CellRange
            {
                X0 = grid.Coordinate(box.MinX),
                Y0 = grid.Coordinate(box.MinY),
                X1 = grid.Coordinate(box.MaxX),
                Y1 = grid.Coordinate(box.MaxY),
            };
            ranges[i] = r;
            long cells = r.CellCount;
            large[i] = cells > LargeCellLimit;
            if (large[i])
            {
                if (largeCount == largeItems.Length) Array.Resize(ref largeItems, largeItems.Length * 2);
                largeItems[largeCount++] = i;
                continue;
            }
            refs += cells;
            gridBounds.Include(box);
        }
        grid.Begin((int)Math.Min(refs, int.MaxValue / 4));
        for (int i = 0; i < count; i++)
        {
            if (large[i]) continue;
            var r = ranges[i];
            grid.Count(r.X0, r.Y0, r.X1, r.Y1);
        }
        grid.Allocate();
        for (int i = 0; i < count; i++)
        {
            if (large[i]) continue;
            var r = ranges[i];
            grid.Place(i, r.X0, r.Y0, r.X1, r.Y1);
        }
    }

    /// <summary>Reports every touching pair the layer matrix lets meet to the contact table.</summary>
    public void FindPairs(ContactTable table)
    {
        var grid = Grid;
        var items = grid.Items;
        for (int cell = 0; cell < grid.UsedCellCount; cell++)
        {
            grid.GetUsedCell(cell, out int cx, out int cy, out int start, out int n);
            int end = start + n;
            for (int a = start; a < end; a++)
            {
                int i = items[a];
                ref readonly var boxI = ref boxes[i];
                for (int b = a + 1; b < end; b++)
                {
                    int j = items[b];
                    ref readonly var boxJ = ref boxes[j];
                    if (!boxI.Overlaps(boxJ)) continue;
                    // A pair sharing several cells is handled only in the cell holding the low corner of their overlap.
                    if (grid.Coordinate(MathF.Max(boxI.MinX, boxJ.MinX)) != cx || grid.Coordinate(MathF.Max(boxI.MinY, boxJ.MinY)) != cy) continue;
                    TestPair(i, j, table);
                }
            }
        }
        for (int k = 0; k < largeCount; k++)
        {
            int l = largeItems[k];
            ref readonly var boxL = ref boxes[l];
            for (int i = 0; i < count; i++)
            {
                if (i == l || (large[i] && i < l)) continue;
                if (boxL.Overlaps(boxes[i])) TestPair(l, i, table);
            }
        }
    }

    private void TestPair(int i, int j, ContactTable table)
    {
        if ((rows[i] & (1u << layers[j])) == 0 || owners[i] == owners[j]) return;
        var a = colliders[i];
        var b = colliders[j];
        int contacts;
        if (a.shape.Kind == ShapeKind.Circle && b.shape.Kind == ShapeKind.Circle)
        {
            float r = a.shape.Radius + b.shape.Radius;
            contacts = Vector2.DistanceSquared(a.shape.P0, b.shape.P0) <= r * r ? 1 : 0;
        }
        else contacts = ShapeContact.Count(a.shape, b.shape);
        if (contacts > 0) table.Touch(a, b, a.isTrigger || b.isTrigger, contacts);
    }

    private void Grow()
    {
        int size = colliders.Length * 2;
        Array.Resize(ref colliders, size);
        Array.Resize(ref registrations, size);
        Array.Resize(ref boxes, size);
        Array.Resize(ref layers, size);
        Array.Resize(ref rows, size);
        Array.Resize(ref owners, size);
        Array.Resize(ref large, size);
        Array.Resize(ref ranges, size);
    }
}
