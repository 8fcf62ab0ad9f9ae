using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class SpatialGridTests
{
    /// <summary>
    /// Rows wider than a word of the occupancy bitmap, with empty stretches, item-free rows and cells
    /// left over from an earlier build: every row run, and every cell, holds exactly the items of its cells.
    /// </summary>
    [Theory]
    [InlineData(150, 4, 40, 1)]
    [InlineData(64, 3, 25, 2)]
    [InlineData(200, 2, 6, 3)]
    public void RunsHoldExactlyTheItemsOfTheirCells(int width, int height, int items, int seed)
    {
        var random = new System.Random(seed);
        var grid = new SpatialGrid();
        // An earlier, fuller build over the same area must leave nothing behind.
        Build(grid, Enumerable.Range(0, items * 3).Select(_ => (random.Next(width), random.Next(height))).ToArray(), width, height);
        var cells = Enumerable.Range(0, items).Select(_ => (X: random.Next(width), Y: random.Next(height) == 0 ? 0 : height - 1)).ToArray();
        cells[0] = (0, 0);
        cells[1] = (width - 1, height - 1);
        var positions = Build(grid, cells, width, height);
        Assert.True(grid.IsDense);

        for (int y = -1; y <= height; y++)
            for (int x0 = -2; x0 < width + 2; x0 += 3)
                for (int x1 = x0; x1 < x0 + 140; x1 += 7)
                {
                    grid.GetRowRun(y, x0, x1, out int start, out int end);
                    var expected = Enumerable.Range(0, cells.Length).Where(i => cells[i].Y == y && cells[i].X >= x0 && cells[i].X <= x1).Select(i => positions[i]).Order();
                    Assert.Equal(expected, Enumerable.Range(start, end - start));
                }
        for (int y = -1; y <= height; y++)
            for (int x = -1; x <= width; x++)
            {
                var expected = Enumerable.Range(0, cells.Length).Where(i => cells[i] == (x, y)).Select(i => positions[i]).Order().ToArray();
                Assert.Equal(expected.Length > 0, grid.TryGetCell(x, y, out int start, out int count));
                if (expected.Length > 0) Assert.Equal(expected, Enumerable.Range(start, count));
            }
    }

    private static int[] Build(SpatialGrid grid, (int X, int Y)[] cells, int width, int height)
    {
        grid.SetCellSize(1f);
        grid.Begin(cells.Length, 0, 0, width - 1, height - 1);
        foreach (var (x, y) in cells) grid.Count(x, y);
        grid.Allocate();
        var positions = new int[cells.Length];
        for (int i = cells.Length - 1; i >= 0; i--) positions[i] = grid.PlaceBackward();
        return positions;
    }
}
