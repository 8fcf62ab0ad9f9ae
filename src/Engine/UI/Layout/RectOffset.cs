/*
 * Holds four whole-number edge insets as a mutable value; the horizontal and vertical sums are
 * computed from the fields on each read, so they follow later changes to an edge.
 */
namespace Engine.UI.Layout;

/// <summary>Padding inside a layout group's rectangle, in canvas units.</summary>
public struct RectOffset
{
    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public int left;
    public int right;
    public int top;
    public int bottom;

    public readonly int horizontal => left + right;

    public readonly int vertical => top + bottom;

    public override readonly string ToString() => $"(left {left}, right {right}, top {top}, bottom {bottom})";
}
