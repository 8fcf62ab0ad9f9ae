namespace Engine.Physics;

/// <summary>Square cells of the plane, hashed by their coordinates, each listing the items whose box covers it.</summary>
/// <remarks>
/// Rebuilt from scratch every step in two passes (count, then place), so it holds no stale entries and,
/// once its arrays have grown to the scene's size, allocates nothing. Only occupied cells take room,
/// so objects far apart cost no more than objects close together.
/// </remarks>
internal sealed class SpatialHashGrid
{
    private const long EmptyKey = long.MinValue;

    // Cell coordinates are clamped so that far-away boxes cannot overflow them (or make the empty key).
    private const int CoordinateLimit = 1 << 29;

    private long[] keys = NewKeys(128);
    private int[] starts = new int[128];
    private int[] counts = new int[128];
    private int[] cursors = new int[128];
    private int[] usedSlots = new int[128];
    private int usedCount;
    private int shift = 64 - 7;
    private int[] items = new int[128];
    private float inverseCellSize = 1f;

    public float CellSize { get; private set; } = 1f;

    public int UsedCellCount => usedCount;

    public ReadOnlySpan<int> Items => items;

    public int Coordinate(float value)
    {
        float c = MathF.Floor(value * inverseCellSize);
        if (!(c > -CoordinateLimit)) return -CoordinateLimit;
        if (c > CoordinateLimit) return CoordinateLimit;
        return (int)c;
    }

    /// <summary>Sets the cell size for the next build; <see cref="Coordinate"/> follows it at once.</summary>
    public void SetCellSize(float cellSize)
    {
        CellSize = cellSize;
        inverseCellSize = 1f / cellSize;
    }

    /// <summary>Starts a rebuild for <paramref name="cellRefs"/> item-in-cell entries.</summary>
    public void Begin(int cellRefs)
    {
        int capacity = 128;
        while (capacity < cellRefs * 2) capacity <<= 1;
        if (keys.Length < capacity)
        {
            keys = NewKeys(capacity);
            starts = new int[capacity];
            counts = new int[capacity];
            cursors = new int[capacity];
            usedSlots = new int[capacity];
        }
        else
        {
            // Only the cells of the last build hold keys; clearing them beats clearing the whole table.
            for (int i = 0; i < usedCount; i++) keys[usedSlots[i]] = EmptyKey;
        }
        if (items.Length < cellRefs) items = new int[Math.Max(cellRefs, items.Length * 2)];
        shift = 64 - System.Numerics.BitOperations.Log2((uint)keys.Length);
        usedCount = 0;
    }

    /// <summary>First pass: counts an item in every cell of the range.</summary>
    public void Count(int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                counts[FindOrInsert(Key(x, y))]++;
    }

    /// <summary>Between the passes: lays the cells out one after another.</summary>
    public void Allocate()
    {
        int running = 0;
        for (int i = 0; i < usedCount; i++)
        {
            int slot = usedSlots[i];
            starts[slot] = running;
            cursors[slot] = running;
            running += counts[slot];
        }
    }

    /// <summary>Second pass: writes the item into every cell of the range (the same range it was counted in).</summary>
    public void Place(int item, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                items[cursors[Find(Key(x, y))]++] = item;
    }

    public bool TryGetCell(int x, int y, out int start, out int count)
    {
        long key = Key(x, y);
        int mask = keys.Length - 1;
        for (int slot = Hash(key); ; slot = (slot + 1) & mask)
        {
            long k = keys[slot];
            if (k == key)
            {
                start = starts[slot];
                count = counts[slot];
                return true;
            }
            if (k == EmptyKey)
            {
                start = count = 0;
                return false;
            }
        }
    }

    /// <summary>The i-th occupied cell, in the order cells were first met.</summary>
    public void GetUsedCell(int i, out int x, out int y, out int start, out int count)
    {
        int slot = usedSlots[i];
        long key = keys[slot];
        x = (int)(key >> 32);
        y = (int)key;
        start = starts[slot];
        count = counts[slot];
    }

    private static long[] NewKeys(int capacity)
    {
        var k = new long[capacity];
        Array.Fill(k, EmptyKey);
        return k;
    }

    private static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    private int Hash(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> shift);

    private int FindOrInsert(long key)
    {
        int mask = keys.Length - 1;
        for (int slot = Hash(key); ; slot = (slot + 1) & mask)
        {
            long k = keys[slot];
            if (k == key) return slot;
            if (k == EmptyKey)
            {
                keys[slot] = key;
                counts[slot] = 0;
                usedSlots[usedCount++] = slot;
                return slot;
            }
        }
    }

    private int Find(long key)
    {
        int mask = keys.Length - 1;
        int slot = Hash(key);
        while (keys[slot] != key) slot = (slot + 1) & mask;
        return slot;
    }
}
