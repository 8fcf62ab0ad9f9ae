/*
 * Builds a grid from random cells and compares its lookups with a plain filter over the same
 * cells. Build takes the grid through its sequence of calls and returns the position given to each
 * item, which the assertions use as the link between input and lookup. One test uses small bounds,
 * expects the dense layout and also checks row runs; the other spreads cells about a million apart
 * and expects the layout that is not dense. Both share the helpers that check group order and
 * single cells.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class SpatialGridTests
{
    /// <summary>
    /// Rows wider than a word of the occupancy bitmap, with empty stretches, item-free rows, groups whose
    /// cells share coordinates, and cells left over from an earlier build: every row run, and every cell,
    /// holds exactly the items of its group's cells.
    /// </summary>
    [Theory]
    [InlineData(150, 4, 40, 1, 1)]
    [InlineData(64, 3, 25, 1, 2)]
    [InlineData(200, 2, 6, 1, 3)]
    [InlineData(150, 4, 60, 3, 4)]
    [InlineData(37, 5, 50, 7, 5)]
    public void RunsHoldExactlyTheItemsOfTheirCells(int width, int height, int items, int groups, int seed)
    {
        var random = new System.Random(seed);
        var grid = new SpatialGrid();
        // An earlier, fuller build over the same area, in another number of groups, must leave nothing behind.
        Build(grid, Enumerable.Range(0, items * 3).Select(_ => (random.Next(groups + 1), random.Next(width), random.Next(height))).ToArray(), groups + 1, width, height);
        // Items go only to the first or the last row, which leaves the rows between them without
        // any.
        var cells = Enumerable.Range(0, items).Select(_ => (G: random.Next(groups), X: random.Next(width), Y: random.Next(height) == 0 ? 0 : height - 1)).ToArray();
        // These two cells pin opposite corners of the bounds, in the first and the last group, so
        // the extremes are occupied whatever the seed gives.
        cells[0] = (0, 0, 0);
        cells[1] = (groups - 1, width - 1, height - 1);
        var positions = Build(grid, cells, groups, width, height);
        Assert.True(grid.IsDense);
        AssertGroupsComeInOrder(grid, cells, positions, groups);

        // Probes start and end outside the grid in both directions, where a run must hold only
        // what lies inside, or nothing at all.
        for (int g = 0; g < groups; g++)
            for (int y = -1; y <= height; y++)
                for (int x0 = -2; x0 < width + 2; x0 += 3)
                    for (int x1 = x0; x1 < x0 + 140; x1 += 7)
                    {
                        // Both x0 and x1 are inclusive, while end is exclusive. A run without
                        // items must come back with start equal to end, since the empty
                        // expectation is compared with a range of length end - start.
                        grid.GetRowRun(g, y, x0, x1, out int start, out int end);
                        var expected = Enumerable.Range(0, cells.Length).Where(i => cells[i].G == g && cells[i].Y == y && cells[i].X >= x0 && cells[i].X <= x1).Select(i => positions[i]).Order();
                        Assert.Equal(expected, Enumerable.Range(start, end - start));
                    }
        AssertCellsHoldTheirItems(grid, cells, positions, groups, Enumerable.Range(-1, width + 2), Enumerable.Range(-1, height + 2));
    }

    /// <summary>Cells spread too far for the dense layout, in groups counted out of order: each group's cells still come together, in group order.</summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(4, 12)]
    public void HashedCellsComeGroupByGroup(int groups, int seed)
    {
        var random = new System.Random(seed);
        var grid = new SpatialGrid();
        // Columns can span up to 11 · 2^20 cells and rows 5 · 2^20, against at most 60 items.
        const int spacing = 1 << 20;
        var cells = Enumerable.Range(0, 60).Select(_ => (G: random.Next(groups), X: random.Next(-6, 6) * spacing, Y: random.Next(-3, 3) * spacing)).ToArray();
        var positions = Build(grid, cells, groups, cells.Min(c => c.X), cells.Min(c => c.Y), cells.Max(c => c.X), cells.Max(c => c.Y));
        Assert.False(grid.IsDense);
        AssertGroupsComeInOrder(grid, cells, positions, groups);
        // Goes one multiple beyond the occupied range on each side. The extra 1 and -1 lie right
        // beside a possible cell at 0 and must be reported as empty.
        var xs = Enumerable.Range(-7, 14).Select(x => x * spacing).Concat(new[] { 1, -1 });
        var ys = Enumerable.Range(-4, 8).Select(y => y * spacing).Concat(new[] { 1 });
        AssertCellsHoldTheirItems(grid, cells, positions, groups, xs, ys);
    }

    /// <summary>
    /// Each group must fill one unbroken block of positions, right after the block of the group
    /// before it: groups of 3 and 2 items take positions 0 to 2 and 3 to 4. Order within a group is
    /// left open. Items sharing coordinates count as one used cell.
    /// </summary>
    private static void AssertGroupsComeInOrder(SpatialGrid grid, (int G, int X, int Y)[] cells, int[] positions, int groups)
    {
        int next = 0;
        for (int g = 0; g < groups; g++)
        {
            var own = Enumerable.Range(0, cells.Length).Where(i => cells[i].G == g).ToArray();
            Assert.Equal(Enumerable.Range(next, own.Length), own.Select(i => positions[i]).Order());
            next += own.Length;
            Assert.Equal(own.Select(i => (cells[i].X, cells[i].Y)).Distinct().Count(), grid.UsedCellsOf(g));
        }
    }

    /// <summary>
    /// A cell without items must return false, and start and count are then ignored. Otherwise its
    /// items must fill exactly the positions from start to start + count - 1.
    /// </summary>
    private static void AssertCellsHoldTheirItems(SpatialGrid grid, (int G, int X, int Y)[] cells, int[] positions, int groups, IEnumerable<int> xs, IEnumerable<int> ys)
    {
        for (int g = 0; g < groups; g++)
            foreach (int y in ys)
                foreach (int x in xs)
                {
                    var expected = Enumerable.Range(0, cells.Length).Where(i => cells[i] == (g, x, y)).Select(i => positions[i]).Order().ToArray();
                    Assert.Equal(expected.Length > 0, grid.TryGetCell(g, x, y, out int start, out int count));
                    if (expected.Length > 0) Assert.Equal(expected, Enumerable.Range(start, count));
                }
    }

    /// <summary>
    /// Turns a size into inclusive bounds from zero: a width of 150 covers x from 0 to 149.
    /// </summary>
    private static int[] Build(SpatialGrid grid, (int G, int X, int Y)[] cells, int groups, int width, int height) =>
        Build(grid, cells, groups, 0, 0, width - 1, height - 1);

    /// <summary>
    /// Count is called once per item, in array order, before Allocate; the bounds must enclose
    /// every cell counted.
    /// </summary>
    private static int[] Build(SpatialGrid grid, (int G, int X, int Y)[] cells, int groups, int x0, int y0, int x1, int y1)
    {
        grid.SetCellSize(1f);
        grid.Begin(cells.Length, groups, x0, y0, x1, y1);
        foreach (var (g, x, y) in cells) grid.Count(g, x, y);
        grid.Allocate();
        var positions = new int[cells.Length];
        // PlaceBackward takes no item, so the result is matched by order alone: the first call
        // belongs to the last item counted. Looping forwards would hand positions to the wrong
        // items.
        for (int i = cells.Length - 1; i >= 0; i--) positions[i] = grid.PlaceBackward();
        return positions;
    }
}
