/*
 * Arranges children in rows and columns of one fixed cell size, ignoring the children's own layout
 * sizes. The two Calculate methods turn the child count and constraint into the sizes reported
 * upward. SetLayoutHorizontal then only sizes children, while SetLayoutVertical works out the grid
 * and positions them on both axes. The base horizontal calculation fills rectChildren, which the
 * later steps all read, so it must run first.
 */
using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>Places children in a grid of equal cells.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);

    public Vector2 spacing;

    public GridCorner startCorner = GridCorner.UpperLeft;

    public GridAxis startAxis = GridAxis.Horizontal;

    public GridConstraint constraint = GridConstraint.Flexible;

    /// <summary>Columns (or rows) for a fixed constraint; at least 1.</summary>
    public int constraintCount = 2;

    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(cellSize);
        hash.Add(spacing);
        hash.Add(startCorner);
        hash.Add(startAxis);
        hash.Add(constraint);
        hash.Add(constraintCount);
    }

    /// <summary>
    /// Keeps the divisions by the count valid when constraintCount is zero or negative.
    /// </summary>
    private int Count => Math.Max(1, constraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int minColumns, preferredColumns;
        int n = rectChildren.Count;
        // Rows fixed at 3 with 7 children need ceil(2.33) = 3 columns; the small subtraction stops
        // rounding error from adding a column when the division is exact.
        if (constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = Count;
        else if (constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)Count - 0.001f);
        else
        {
            minColumns = 1;
            // Prefers a roughly square grid: 10 children ask for 4 columns, yet the group can
            // shrink to a single one.
            preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
        }
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X, -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int n = rectChildren.Count;
        int minRows;
        if (constraint == GridConstraint.FixedColumnCount) minRows = (int)MathF.Ceiling(n / (float)Count - 0.001f);
        else if (constraint == GridConstraint.FixedRowCount) minRows = Count;
        else
        {
            float width = Size(0);
            // Each cell but the last carries a gap, so one spacing is added before dividing: an
            // inner width of 320 with cells of 100 and spacing 10 gives 330 / 110 = 3. The width
            // is already set, because a rebuild applies widths before it calculates heights.
            int perRow = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            minRows = (int)MathF.Ceiling(n / (float)perRow);
        }
        float space = padding.vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    public override void SetLayoutHorizontal()
    {
        foreach (var child in rectChildren)
        {
            // Position 0 is provisional; SetLayoutVertical overwrites it once both group
            // dimensions are known.
            SetChildAlongAxis(child, 0, 0, cellSize.X);
            SetChildAlongAxis(child, 1, 0, cellSize.Y);
        }
    }

    public override void SetLayoutVertical()
    {
        int n = rectChildren.Count;
        // The clamps below need an upper bound of at least 1, and Math.Clamp throws when the
        // maximum is under the minimum.
        if (n == 0) return;
        float width = Size(0), height = Size(1);
        int cellsX = 1, cellsY = 1;
        if (constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = Count;
            if (n > cellsX) cellsY = n / cellsX + (n % cellsX > 0 ? 1 : 0);
        }
        else if (constraint == GridConstraint.FixedRowCount)
        {
            cellsY = Count;
            if (n > cellsY) cellsX = n / cellsY + (n % cellsY > 0 ? 1 : 0);
        }
        else
        {
            // Cells that take no room never wrap; the clamps below cut this huge count down to the
            // number of children.
            cellsX = cellSize.X + spacing.X <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cellsY = cellSize.Y + spacing.Y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((height - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }
        // Relies on the order of GridCorner: the remainder is 1 for right corners and the quotient
        // is 1 for lower ones, so LowerRight (3) gives 1 and 1.
        int cornerX = (int)startCorner % 2, cornerY = (int)startCorner / 2;
        int perMainAxis, actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            perMainAxis = cellsX;
            // Counts only occupied columns, so two children in a three-column grid are aligned as
            // a block two cells wide.
            actualX = Math.Clamp(cellsX, 1, n);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(n / (float)perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, n);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(n / (float)perMainAxis));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (int i = 0; i < n; i++)
        {
            int x, y;
            if (startAxis == GridAxis.Horizontal) { x = i % perMainAxis; y = i / perMainAxis; }
            else { x = i / perMainAxis; y = i % perMainAxis; }
            // Mirrors the index within the occupied block: with 3 columns, the first child of a
            // row moves from column 0 to 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(rectChildren[i], 0, start.X + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(rectChildren[i], 1, start.Y + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }
}
