/*
 * Places children in rows of fixed-size cells, filling columns left to right, and shifts a short
 * last row to the middle of the block. The calculate methods report the size the grid needs; the
 * set methods then position each child, using the same column and row counts.
 */
using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>A grid with a fixed number of columns whose last, shorter row is centred under the others (reward rows).</summary>
public sealed class CenteredGridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);

    public Vector2 spacing;

    public int columns = 4;

    /// <summary>
    /// A new setting that affects the layout belongs in this hash too, or changing it leaves the
    /// hash the same.
    /// </summary>
    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(cellSize);
        hash.Add(spacing);
        hash.Add(columns);
    }

    /// <summary>
    /// At least 1, so the divisions and remainders by it cannot fail on a zero setting.
    /// </summary>
    private int Columns => Math.Max(1, columns);

    /// <summary>
    /// Rounds up: 7 children in 4 columns give (7 + 3) / 4 = 2 rows, and no children give 0.
    /// </summary>
    private int Rows => (rectChildren.Count + Columns - 1) / Columns;

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        // Fewer children than columns narrow the grid, but an empty one still asks for one cell.
        int used = Math.Min(Columns, Math.Max(1, rectChildren.Count));
        float width = padding.horizontal + used * cellSize.X + (used - 1) * spacing.X;
        SetLayoutInputForAxis(width, width, -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int rows = Rows;
        // Max keeps an empty grid from subtracting a spacing.
        float height = padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
        SetLayoutInputForAxis(height, height, -1, 1);
    }

    public override void SetLayoutHorizontal()
    {
        int n = rectChildren.Count;
        if (n == 0) return;
        int used = Math.Min(Columns, n);
        float blockWidth = used * cellSize.X + (used - 1) * spacing.X;
        float blockStart = GetStartOffset(0, blockWidth);
        int lastRowStart = (Rows - 1) * Columns;
        int lastRowCount = n - lastRowStart;
        float lastRowWidth = lastRowCount * cellSize.X + (lastRowCount - 1) * spacing.X;
        for (int i = 0; i < n; i++)
        {
            int column = i % Columns;
            // With 6 children, 4 columns, cells 100 wide and no spacing, the last row is 200 of
            // 400 and starts 100 further in. A full last row shifts by 0.
            float rowStart = i >= lastRowStart ? blockStart + (blockWidth - lastRowWidth) / 2 : blockStart;
            SetChildAlongAxis(rectChildren[i], 0, rowStart + column * (cellSize.X + spacing.X), cellSize.X);
        }
    }

    public override void SetLayoutVertical()
    {
        int rows = Rows;
        float blockHeight = rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
        float start = GetStartOffset(1, blockHeight);
        for (int i = 0; i < rectChildren.Count; i++)
            SetChildAlongAxis(rectChildren[i], 1, start + (i / Columns) * (cellSize.Y + spacing.Y), cellSize.Y);
    }
}
