/*
 * Checks how a RectTransform's anchors, pivot, anchored position and size delta turn into a
 * position and size within its parent, and how rects under different canvases compare in world
 * space. Canvas builds the parentless rect that the panels are placed in. Expected positions are
 * measured from the canvas's middle, so a 1080 by 1920 canvas spans -540 to 540 and -960 to 960.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.Tests.Transforms;

public sealed class RectTransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static RectTransform Canvas(float w, float h)
    {
        var rt = (RectTransform)GameObject.CreateUI("Canvas").transform;
        // With no parent to stretch against, the size delta is the whole size.
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    // (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta) under a canvas of two sizes.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 1080f, 1920f, 0f, 0f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 1080f, 1920f, 0f, 0f, 1080f, 1920f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 1280f, 1920f, 0f, 0f, 1280f, 1920f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -10f, 200f, 100f, 1080f, 1920f, -530f, 950f, 200f, 100f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -10f, 200f, 100f, 1280f, 1920f, -630f, 950f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 20f, -40f, 120f, 1080f, 1920f, 0f, -940f, 1040f, 120f)]
    public void AnchorsPivotAndSizePlaceTheRectInsideTheParent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float canvasW, float canvasH,
        float expectedX, float expectedY, float expectedW, float expectedH)
    {
        var canvas = Canvas(canvasW, canvasH);
        var rt = (RectTransform)GameObject.CreateUI("Panel", canvas).transform;
        rt.anchorMin = new Vector2(minX, minY);
        rt.anchorMax = new Vector2(maxX, maxY);
        rt.pivot = new Vector2(pivotX, pivotY);
        rt.anchoredPosition = new Vector2(posX, posY);
        rt.sizeDelta = new Vector2(sizeX, sizeY);

        // For the top-left case, the corner (-540, 960) plus (10, -10) gives (-530, 950). For the
        // bottom strip, the width is 1080 - 40 = 1040 and the pivot sits 20 above the edge, at
        // -940.
        Assert.Equal(new Vector3(expectedX, expectedY, 0), rt.localPosition);
        Assert.Equal(new Vector2(expectedW, expectedH), rt.size);
    }

    [Fact]
    public void ChildMovesWhenTheParentResizes()
    {
        var canvas = Canvas(1080, 1920);
        var corner = (RectTransform)GameObject.CreateUI("TopRight", canvas).transform;
        corner.anchorMin = corner.anchorMax = Vector2.One;
        Assert.Equal(new Vector3(540, 960, 0), corner.position);
        canvas.sizeDelta = new Vector2(1200, 1920);
        // Nothing was set on the corner itself: its anchor moved with the canvas's half width,
        // from 540 to 600.
        Assert.Equal(new Vector3(600, 960, 0), corner.position);
    }

    [Fact]
    public void WorldCornersAndPositionsCompareAcrossParents()
    {
        var canvas = Canvas(1000, 1000);
        canvas.localScale = new Vector3(0.5f, 0.5f, 1);
        var a = (RectTransform)GameObject.CreateUI("A", canvas).transform;
        a.sizeDelta = new Vector2(100, 40);
        var corners = a.GetWorldCorners();
        // Half scale turns 100 by 40 into 50 by 20 around the origin; index 0 is the lower left
        // corner and index 2 the upper right.
        Assert.Equal(new Vector3(-25, -10, 0), corners[0]);
        Assert.Equal(new Vector3(25, 10, 0), corners[2]);

        var other = Canvas(1000, 1000);
        var b = (RectTransform)GameObject.CreateUI("B", other).transform;
        // The second canvas is unscaled, so 5 world units are also 5 anchored units, well within
        // the first rect's half width of 25.
        b.position = a.position + new Vector3(5, 0, 0);
        Assert.True(a.ContainsWorldPoint(b.position));
        Assert.Equal(new Vector2(5, 0), b.anchoredPosition);
    }
}
