using System.Numerics;

namespace Engine.Physics;

/// <summary>Square cells of the plane, each owning a run of positions in a cell-ordered item array; rebuilt every step.</summary>
/// <remarks>
/// Items come in groups (the caller's: colliders whose layers meet alike), and each group has cells of its
/// own: all the cells of group 0 come first in the item array, then those of group 1, and so on, so a
/// search that wants one group's items near a point walks that group's cells alone.
/// Two layouts behind one interface. When the occupied area is compact (the usual battle around the
/// hero) the cells are a dense bitmap indexed by coordinates, so finding a cell or its neighbours is
/// plain arithmetic, and cells are laid out row by row so that nearby cells are nearby in memory.
/// When items are spread too far apart for that, occupied cells are kept in a hash table instead, so
/// far-away objects cost no more than close ones. The grid only hands out positions: items are
/// counted per cell, then each gets its position in the cell-ordered array (the caller stores the
/// item there). Once the arrays have grown to the scene, a build allocates nothing.
/// </remarks>
internal sealed class SpatialGrid
{
    private const long EmptyKey = long.MinValue;

    // Cell coordinates are clamped so that far-away boxes cannot overflow them (or make the empty key):
    // a hashed key packs the group and both coordinates, offset to be positive, into 63 bits, with room
    // for the neighbours of a clamped cell.
    private const int CoordinateLimit = 1 << 27;
    private const int CoordinateBits = 29;
    private const int CoordinateOffset = 1 << 28;

    /// <summary>The most groups a build may have.</summary>
    public const int MaxGroups = 32;

    private bool dense;
    private int denseMinX;
    private int denseMinY;
    private int denseWidth;
    private int denseHeight;
    // Cells of one group; group g's dense cells start at g * denseArea.
    private int denseArea;

    // Dense layout. PERF: a crowd spread thin leaves most cells empty, so only the occupied ones hold data:
    // one bit per cell, the number of occupied cells before each word of bits, and the runs of the occupied
    // cells in row order. A neighbour lookup reads a few kilobytes instead of two arrays as big as the area.
    private ulong[] occupied = new ulong[2];
    private int[] rankBefore = new int[2];
    private int denseWords;
    // Occupied cell r holds positions [runStarts[r], runStarts[r + 1]).
    private int[] runStarts = new int[129];

    // Hashed layout.
    private long[] keys = NewKeys(128);
    private int shift = 64 - 7;
    private int[] starts = new int[128];
    private int[] counts = new int[128];
    private int[] usedSlots = new int[128];
    private int[] usedSlotsByGroup = new int[128];

    private int groupCount;
    // Occupied cells before the first cell of each group (and the total at the end), once allocated.
    private readonly int[] groupCellStart = new int[MaxGroups + 1];
    // The cells each group's items span.
    private readonly int[] groupMinX = new int[MaxGroups];
    private readonly int[] groupMinY = new int[MaxGroups];
    private readonly int[] groupMaxX = new int[MaxGroups];
    private readonly int[] groupMaxY = new int[MaxGroups];

    private int usedCount;
    // The cell of each counted item (its dense cell index or hash slot); when dense, its occupied rank once allocated.
    private int[] itemCells = new int[128];
    private int itemCount;
    private int placeCursor;
    private float inverseCellSize = 1f;

    public float CellSize { get; private set; } = 1f;

    /// <summary>How many cells of <paramref name="group"/> hold items.</summary>
    public int UsedCellsOf(int group) => groupCellStart[group + 1] - groupCellStart[group];

    /// <summary>Narrows the cells x0..x1, y0..y1 to those the items of <paramref name="group"/> span; false when that leaves none.</summary>
    /// <remarks>PERF: a group of a few items (the hero, a handful of shots) is passed over by every search away from them without a cell lookup.</remarks>
    public bool ClipToGroup(int group, ref int x0, ref int y0, ref int x1, ref int y1)
    {
        x0 = Math.Max(x0, groupMinX[group]);
        x1 = Math.Min(x1, groupMaxX[group]);
        y0 = Math.Max(y0, groupMinY[group]);
        y1 = Math.Min(y1, groupMaxY[group]);
        return x0 <= x1 && y0 <= y1;
    }

    public void SetCellSize(float cellSize)
    {
        CellSize = cellSize;
        inverseCellSize = 1f / cellSize;
    }

    public int Coordinate(float value)
    {
        float c = MathF.Floor(value * inverseCellSize);
        if (!(c > -CoordinateLimit)) return -CoordinateLimit;
        if (c > CoordinateLimit) return CoordinateLimit;
        return (int)c;
    }

    /// <summary>Starts a build of <paramref name="expectedItems"/> items in <paramref name="groups"/> groups whose cells lie within the given coordinates.</summary>
    public void Begin(int expectedItems, int groups, int x0, int y0, int x1, int y1)
    {
        ClearPrevious();
        groupCount = Math.Clamp(groups, 1, MaxGroups);
        for (int g = 0; g < groupCount; g++)
        {
            groupMinX[g] = groupMinY[g] = int.MaxValue;
            groupMaxX[g] = groupMaxY[g] = int.MinValue;
        }
        long area = ((long)x1 - x0 + 1) * ((long)y1 - y0 + 1);
        long denseLimit = DenseCellLimit(expectedItems);
        dense = expectedItems > 0 && area <= denseLimit;
        if (dense)
        {
            denseMinX = x0;
            denseMinY = y0;
            denseWidth = x1 - x0 + 1;
            denseHeight = y1 - y0 + 1;
            denseArea = (int)area;
            denseWords = (int)((area * groupCount + 63) >> 6);
            // Room for any dense layout of this many items: a crowd spreading out does not grow the arrays again.
            int words = (int)((denseLimit * groupCount + 63) >> 6);
            if (occupied.Length < words)
            {
                int size = Math.Max(words, occupied.Length * 2);
                occupied = new ulong[size];
                rankBefore = new int[size];
            }
            if (runStarts.Length < expectedItems + 1) runStarts = new int[Math.Max(expectedItems + 1, runStarts.Length * 2)];
        }
        else
        {
            int slotCapacity = 128;
            while (slotCapacity < expectedItems * 2) slotCapacity <<= 1;
            if (keys.Length < slotCapacity) keys = NewKeys(slotCapacity);
            shift = 64 - BitOperations.Log2((uint)keys.Length);
            if (starts.Length < keys.Length)
            {
                int size = Math.Max(keys.Length, starts.Length * 2);
                starts = new int[size];
                counts = new int[size];
            }
            int usedCapacity = Math.Max(expectedItems, 1);
            if (usedSlots.Length < usedCapacity)
            {
                int size = Math.Max(usedCapacity, usedSlots.Length * 2);
                usedSlots = new int[size];
                usedSlotsByGroup = new int[size];
            }
        }
        if (itemCells.Length < expectedItems) itemCells = new int[Math.Max(expectedItems, itemCells.Length * 2)];
        itemCount = 0;
        usedCount = 0;
    }

    /// <summary>First pass: counts an item in its group's cell, remembering the cell for <see cref="PlaceBackward"/>.</summary>
    public void Count(int group, int x, int y)
    {
        groupMinX[group] = Math.Min(groupMinX[group], x);
        groupMaxX[group] = Math.Max(groupMaxX[group], x);
        groupMinY[group] = Math.Min(groupMinY[group], y);
        groupMaxY[group] = Math.Max(groupMaxY[group], y);
        if (dense)
        {
            int cell = group * denseArea + (y - denseMinY) * denseWidth + (x - denseMinX);
            occupied[cell >> 6] |= 1UL << cell;
            itemCells[itemCount++] = cell;
            return;
        }
        int slot = FindOrInsert(Key(group, x, y));
        if (counts[slot]++ == 0) usedSlots[usedCount++] = slot;
        itemCells[itemCount++] = slot;
    }

    /// <summary>Between the passes: lays the occupied cells out one after another, group by group (row by row when dense).</summary>
    /// <remarks>
    /// PERF: each cell's start is left at its end, and <see cref="PlaceBackward"/> counts it back down to the
    /// start while items go in from the last, so one write per cell.
    /// </remarks>
    public void Allocate()
    {
        int running = 0;
        if (dense)
        {
            var bits = occupied;
            var before = rankBefore;
            for (int word = 0; word < denseWords; word++)
            {
                before[word] = usedCount;
                usedCount += BitOperations.PopCount(bits[word]);
            }
            var runs = runStarts;
            Array.Clear(runs, 0, usedCount + 1);
            var cells = itemCells;
            for (int i = 0; i < itemCount; i++)
            {
                int rank = Rank(cells[i]);
                cells[i] = rank;
                runs[rank]++;
            }
            for (int r = 0; r < usedCount; r++)
            {
                running += runs[r];
                runs[r] = running;
            }
            runs[usedCount] = running;
            for (int g = 0; g < groupCount; g++) groupCellStart[g] = Rank(g * denseArea);
        }
        else
        {
            SortUsedSlotsByGroup();
            for (int i = 0; i < usedCount; i++)
            {
                int slot = usedSlots[i];
                running += counts[slot];
                starts[slot] = running;
            }
        }
        groupCellStart[groupCount] = usedCount;
        placeCursor = itemCount;
    }

    /// <summary>Hashed layout: orders the occupied cells by group, keeping their order within a group; sets where each group's cells start.</summary>
    private void SortUsedSlotsByGroup()
    {
        var cellStart = groupCellStart;
        Array.Clear(cellStart, 0, groupCount + 1);
        for (int i = 0; i < usedCount; i++) cellStart[GroupOfKey(keys[usedSlots[i]]) + 1]++;
        for (int g = 1; g <= groupCount; g++) cellStart[g] += cellStart[g - 1];
        if (groupCount == 1) return;
        // Each group's start serves as its cursor; once every cursor has reached the next group's start, moving them up one group restores the starts.
        var sorted = usedSlotsByGroup;
        for (int i = 0; i < usedCount; i++)
        {
            int slot = usedSlots[i];
            sorted[cellStart[GroupOfKey(keys[slot])]++] = slot;
        }
        for (int g = groupCount; g > 0; g--) cellStart[g] = cellStart[g - 1];
        cellStart[0] = 0;
        (usedSlots, usedSlotsByGroup) = (sorted, usedSlots);
    }

    /// <summary>Second pass, from the last counted item back to the first: the position of that item.</summary>
    public int PlaceBackward()
    {
        int cell = itemCells[--placeCursor];
        return dense ? --runStarts[cell] : --starts[cell];
    }

    /// <summary>True when cells are a dense array: then a row of cells is one run of positions (<see cref="GetRowRun"/>).</summary>
    public bool IsDense => dense;

    /// <summary>Dense layout only: the positions [start, end) of the cells x0..x1 of row y of <paramref name="group"/> (clipped to the grid).</summary>
    public void GetRowRun(int group, int y, int x0, int x1, out int start, out int end)
    {
        uint dy = (uint)(y - denseMinY);
        int a = Math.Max(x0 - denseMinX, 0), b = Math.Min(x1 - denseMinX, denseWidth - 1);
        start = end = 0;
        if (dy >= (uint)denseHeight || a > b) return;
        int row = group * denseArea + (int)dy * denseWidth;
        int first = FirstOccupied(row + a, row + b);
        if (first < 0) return;
        int last = LastOccupied(first, row + b);
        start = runStarts[Rank(first)];
        end = runStarts[Rank(last) + 1];
    }

    /// <summary>The positions of the cell (x, y) of <paramref name="group"/>; false when it holds nothing.</summary>
    public bool TryGetCell(int group, int x, int y, out int start, out int count)
    {
        if (dense)
        {
            uint dx = (uint)(x - denseMinX), dy = (uint)(y - denseMinY);
            start = count = 0;
            if (dx >= (uint)denseWidth || dy >= (uint)denseHeight) return false;
            int cell = group * denseArea + (int)dy * denseWidth + (int)dx;
            if ((occupied[cell >> 6] & (1UL << cell)) == 0) return false;
            int rank = Rank(cell);
            start = runStarts[rank];
            count = runStarts[rank + 1] - start;
            return true;
        }
        long key = Key(group, x, y);
        int mask = keys.Length - 1;
        for (int s = Hash(key); ; s = (s + 1) & mask)
        {
            long k = keys[s];
            if (k == key)
            {
                start = starts[s];
                count = counts[s];
                return true;
            }
            if (k == EmptyKey)
            {
                start = count = 0;
                return false;
            }
        }
    }

    /// <summary>How many occupied dense cells come before <paramref name="cell"/>.</summary>
    private int Rank(int cell) => rankBefore[cell >> 6] + BitOperations.PopCount(occupied[cell >> 6] & ((1UL << cell) - 1));

    /// <summary>The first occupied dense cell in [from, to], or -1.</summary>
    private int FirstOccupied(int from, int to)
    {
        int word = from >> 6, lastWord = to >> 6;
        ulong w = occupied[word] & (ulong.MaxValue << from);
        while (true)
        {
            if (word == lastWord) w &= ulong.MaxValue >> (63 - (to & 63));
            if (w != 0) return (word << 6) + BitOperations.TrailingZeroCount(w);
            if (word == lastWord) return -1;
            w = occupied[++word];
        }
    }

    /// <summary>The last occupied dense cell in [from, to]; <paramref name="from"/> must be occupied.</summary>
    private int LastOccupied(int from, int to)
    {
        int word = to >> 6;
        ulong w = occupied[word] & (ulong.MaxValue >> (63 - (to & 63)));
        while (true)
        {
            if (w != 0) return (word << 6) + 63 - BitOperations.LeadingZeroCount(w);
            w = occupied[--word];
        }
    }

    private void ClearPrevious()
    {
        if (dense)
        {
            // Only the words between each group's first and last occupied cell can hold bits.
            for (int g = 0; g < groupCount; g++)
            {
                if (groupMinX[g] > groupMaxX[g]) continue;
                int row = g * denseArea - denseMinX;
                int first = row + (groupMinY[g] - denseMinY) * denseWidth + groupMinX[g];
                int last = row + (groupMaxY[g] - denseMinY) * denseWidth + groupMaxX[g];
                Array.Clear(occupied, first >> 6, (last >> 6) - (first >> 6) + 1);
            }
            return;
        }
        // Only the cells of the last build hold data; clearing them beats clearing whole tables.
        for (int i = 0; i < usedCount; i++)
        {
            int slot = usedSlots[i];
            counts[slot] = 0;
            keys[slot] = EmptyKey;
        }
    }

    /// <summary>The most cells a dense layout of <paramref name="items"/> items may span; a wider spread is hashed.</summary>
    /// <remarks>PERF: an empty dense cell costs one bit, far less than hashing every item.</remarks>
    private static long DenseCellLimit(int items) => 32L * items + 4096;

    private static long[] NewKeys(int capacity)
    {
        var k = new long[capacity];
        Array.Fill(k, EmptyKey);
        return k;
    }

    private static long Key(int group, int x, int y) =>
        ((long)group << (2 * CoordinateBits)) | ((long)(x + CoordinateOffset) << CoordinateBits) | (long)(y + CoordinateOffset);

    private static int GroupOfKey(long key) => (int)(key >> (2 * CoordinateBits));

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
                return slot;
            }
        }
    }
}
