/*
 * Checks the measuring helpers of Utils: the camera's size in world units, the size of a UI
 * rectangle in pixels, and a viewport point turned into pixels. Each test builds just the camera
 * or canvas it needs on a fresh host, and one leaves the camera out to see the fallback.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Transforms;
using Engine.UI;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

/// <summary>The camera's view and UI rectangles measured on a headless host with a 540×960 game area.</summary>
public sealed class ViewMeasureTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5f, 0.5f, 5f, 10f)]
    [InlineData(3f, 0.5625f, 3.375f, 6f)]
    [InlineData(2f, 2f, 8f, 4f)]
    public void TheCameraWorldSizeIsTwiceItsSizeWideByTheAspect(float size, float aspect, float width, float height)
    {
        // The tag is what makes this the main camera, which the helper looks up without being
        // given one. For size 3 and aspect 0.5625 the height is 2 × 3 = 6 and the width 6 × 0.5625
        // = 3.375.
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.orthographicSize = size;
        camera.aspect = aspect;

        var world = Utils.GetCameraWorldSize();

        Assert.Equal(width, world.X, 4);
        Assert.Equal(height, world.Y, 4);
    }

    [Fact]
    public void WithoutACameraTheWorldSizeIsZeroAndSaysWhy()
    {
        Assert.Equal(Vector2.Zero, Utils.GetCameraWorldSize());
        Assert.True(host.Log.Contains("no main camera"));
    }

    [Fact]
    public void UiRectanglesAndViewportPointsMeasureInScreenPixels()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var bar = GameObject.CreateUI("Bar", canvas.transform).GetComponent<RectTransform>()!;
        // Anchors at 0 and 1 stretch the bar across the canvas, so its X size is relative: 1080 -
        // 100 = 980 units, or 490 pixels. Both Y anchors are equal, so the 80 is a plain height.
        bar.anchorMin = new Vector2(0, 0.5f);
        bar.anchorMax = new Vector2(1, 0.5f);
        bar.sizeDelta = new Vector2(-100, 80);

        // A 540-pixel-wide area shows the 1080-unit reference canvas at half scale.
        Assert.Same(canvas, Utils.GetCanvas(bar));
        Assert.Equal(540f - 50f, Utils.GetWidth(bar), 3);
        Assert.Equal(40f, Utils.GetHeight(bar), 3);
        Assert.Equal(new Vector2(270, 240), Utils.ConvertViewPortToScreen(new Vector2(0.5f, 0.25f)));
    }
}
