/*
 * Checks Rect's corner, containment and overlap arithmetic against one shared box that spans 1 to
 * 5 in x and 2 to 8 in y. The theory rows sit on or just beside those edges, so a wrong strict or
 * inclusive comparison changes a result.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Tests.Maths;

public sealed class RectTests
{
    private static readonly Rect Box = new(1, 2, 4, 6);

    [Fact]
    public void CornersCentreAndSizeFollowFromPositionAndSize()
    {
        Assert.Equal(new Vector2(1, 2), Box.min);
        Assert.Equal(new Vector2(5, 8), Box.max);
        // Half the size added to the minimum corner: 1 + 4/2 = 3 and 2 + 6/2 = 5.
        Assert.Equal(new Vector2(3, 5), Box.center);
        Assert.Equal(new Vector2(4, 6), Box.size);
        Assert.Equal(Box, Rect.MinMaxRect(1, 2, 5, 8));
    }

    [Theory]
    [InlineData(1f, 2f, true)]     // the minimum corner is inside
    [InlineData(3f, 5f, true)]
    [InlineData(5f, 5f, false)]    // the maximum edges are not
    [InlineData(3f, 8f, false)]
    [InlineData(0.99f, 5f, false)]
    public void ContainsIncludesTheMinimumEdgesOnly(float x, float y, bool inside)
    {
        Assert.Equal(inside, Box.Contains(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(4f, 7f, 2f, 2f, true)]
    [InlineData(5f, 2f, 2f, 2f, false)]   // sharing an edge is not overlapping
    [InlineData(-3f, 2f, 4f, 6f, false)]
    [InlineData(2f, 3f, 1f, 1f, true)]    // wholly inside
    [InlineData(0f, 0f, 10f, 10f, true)]  // wholly around
    public void OverlapsNeedsASharedArea(float x, float y, float w, float h, bool overlaps)
    {
        var other = new Rect(x, y, w, h);

        Assert.Equal(overlaps, Box.Overlaps(other));
        // Asking both ways round catches a check that looks only at one rectangle's corners, which
        // would miss the wholly around row.
        Assert.Equal(overlaps, other.Overlaps(Box));
    }
}
