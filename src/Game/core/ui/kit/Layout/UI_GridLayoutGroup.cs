/*
 * Places the grid's children on both axes in one vertical pass, giving the last line its own start
 * offset. CellsPerLine finds the columns and rows, and Extent turns cell counts into sizes for the
 * alignment.
 */
using System.Numerics;
using Engine.UI.Layout;

namespace Game.Core.UI.Kit.Layout;

/// <summary>A grid that aligns its last, incomplete line by itself (centred under the others in a centred grid).</summary>
public class UI_GridLayoutGroup : GridLayoutGroup
{
    public override void SetLayoutVertical()
    {
        int n = rectChildren.Count;
        if (n == 0) return;
        var (cx, cy) = CellsPerLine(n);
        bool horizontal = startAxis == GridAxis.Horizontal;
        int p, ax, ay;
        if (horizontal)
        {
            // p is the number of cells in a full line, at least 1, so the divisions by it below
            // hold. ax and ay are the columns and rows really used: 2 children in 3 columns give
            // ax 2.
            p = cx;
            ax = Math.Clamp(cx, 1, n);
            ay = Math.Clamp(cy, 1, CeilDiv(n, cx));
        }
        else
        {
            p = cy;
            ay = Math.Clamp(cy, 1, n);
            ax = Math.Clamp(cx, 1, CeilDiv(n, cy));
        }
        float sx = GetStartOffset(0, Extent(ax, cellSize.X, spacing.X));
        float sy = GetStartOffset(1, Extent(ay, cellSize.Y, spacing.Y));
        // Children in the last line: 7 in lines of 3 leave 1, while 6 give a full 3. With cells of
        // 100 and gaps of 10, a centred single cell starts 110 further in than a full line of 320.
        int g = n % p == 0 ? p : n % p;
        float lx = horizontal ? GetStartOffset(0, Extent(g, cellSize.X, spacing.X)) : sx;
        float ly = horizontal ? sy : GetStartOffset(1, Extent(g, cellSize.Y, spacing.Y));
        int corner = (int)startCorner;
        for (int i = 0; i < n; i++)
        {
            int c = horizontal ? i % p : i / p;
            int r = horizontal ? i / p : i % p;
            if (corner % 2 == 1) c = ax - 1 - c;
            if (corner / 2 == 1) r = ay - 1 - r;
            bool lastLine = i >= n - g;
            SetChildAlongAxis(rectChildren[i], 0, (lastLine ? lx : sx) + (cellSize.X + spacing.X) * c, cellSize.X);
            SetChildAlongAxis(rectChildren[i], 1, (lastLine ? ly : sy) + (cellSize.Y + spacing.Y) * r, cellSize.Y);
        }
    }

    private (int X, int Y) CellsPerLine(int n)
    {
        int count = Math.Max(1, constraintCount);
        if (constraint == GridConstraint.FixedColumnCount) return (count, n > count ? CeilDiv(n, count) : 1);
        if (constraint == GridConstraint.FixedRowCount) return (n > count ? CeilDiv(n, count) : 1, count);
        return (Fit(Size(0) - padding.horizontal, cellSize.X, spacing.X), Fit(Size(1) - padding.vertical, cellSize.Y, spacing.Y));
    }

    /// <summary>
    /// A line has one gap fewer than cells, so one gap is added to the space: 320 with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. The small extra keeps float rounding from losing a cell
    /// that fits exactly.
    /// </summary>
    private static int Fit(float space, float cell, float gap) =>
        cell + gap <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((space + gap + 0.001f) / (cell + gap)));

    private static int CeilDiv(int a, int b) => (a + b - 1) / b;

    private static float Extent(int cells, float cell, float gap) => cells * cell + (cells - 1) * gap;
}
