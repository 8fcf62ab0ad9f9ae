/*
 * Checks how anchors, pivots and canvas scaling turn into window pixels at different window sizes.
 * The tests set the window or viewport first, build a canvas, step the host so that scaling and
 * placement take effect, and then compare sizes or converted corners. Canvas coordinates start at
 * the lower left with y up, window coordinates at the top left with y down, and UiSystem converts
 * between the two.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.Window;

namespace Engine.Tests.UI;

public sealed class PlacementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Children of a panel stretched 40 units inside the canvas, on a 540×960 window (canvas 1080×1920)
    // and on a taller 1080×2400 portrait area (canvas 1080×2400). Expected: window pixels x, y (top-left), w, h.
    [Theory]
    [InlineData("top-left", 540, 960, 25, 25, 100, 50)]
    [InlineData("top-left", 1080, 2400, 50, 50, 200, 100)]
    [InlineData("bottom-stretch", 540, 960, 30, 870, 480, 60)]
    [InlineData("bottom-stretch", 1080, 2400, 60, 2220, 960, 120)]
    [InlineData("centre", 540, 960, 195, 405, 150, 150)]
    [InlineData("centre", 1080, 2400, 390, 1050, 300, 300)]
    [InlineData("full-stretch", 540, 960, 45, 45, 450, 870)]
    [InlineData("full-stretch", 1080, 2400, 90, 90, 900, 2220)]
    public void AnchorsPivotsAndSizesPlaceChildrenAtEveryWindowSize(string kind, int width, int height,
        float x, float y, float w, float h)
    {
        // Sets the drawing area directly, which allows the taller 1080 × 2400 shape; the letterbox
        // test goes through SetWindowSize instead.
        UiSystem.Current.SetViewport(new RenderViewport(0, 0, width, height));
        var canvas = UiBuilder.Canvas();
        var panel = (RectTransform)GameObject.CreateUI("Panel", canvas.transform).transform;
        panel.anchorMin = Vector2.Zero;
        panel.anchorMax = Vector2.One;
        // Leaves a panel of 1000 units by the canvas height less 80, with its lower-left corner at
        // (40, 40). The children below are placed relative to that.
        panel.offsetMin = new Vector2(40, 40);
        panel.offsetMax = new Vector2(-40, -40);
        var child = (RectTransform)GameObject.CreateUI(kind, panel).transform;
        switch (kind)
        {
            case "top-left":
                child.anchorMin = child.anchorMax = child.pivot = new Vector2(0, 1);
                // The panel's corner is 40 in from the canvas edge, plus 10 makes 50 units, which
                // is 25 pixels in the half-scale window.
                child.anchoredPosition = new Vector2(10, -10);
                child.sizeDelta = new Vector2(200, 100);
                break;
            case "bottom-stretch":
                child.anchorMin = Vector2.Zero;
                child.anchorMax = new Vector2(1, 0);
                child.pivot = new Vector2(0.5f, 0);
                child.anchoredPosition = new Vector2(0, 20);
                // On a stretched axis the size is added to the span between the anchors: 1000 - 40
                // = 960 units wide. The bottom is at 40 + 20 = 60 and the top at 180, so the
                // window y is (1920 - 180) / 2 = 870.
                child.sizeDelta = new Vector2(-40, 120);
                break;
            case "centre":
                // Sets no anchors or pivot, so this case also relies on new UI objects being
                // centred in their parent by default.
                child.sizeDelta = new Vector2(300, 300);
                break;
            case "full-stretch":
                child.anchorMin = Vector2.Zero;
                child.anchorMax = Vector2.One;
                // Takes 100 off in total, 50 on each side: the left edge is at 40 + 50 = 90 units
                // and the width is 900.
                child.sizeDelta = new Vector2(-100, -100);
                break;
        }
        var clicks = new List<string>();
        // The image has to be there as well, since it is the graphic that the tap hits on the
        // button's behalf.
        var button = child.gameObject.AddComponent<Image>().gameObject.AddComponent<Engine.UI.Controls.Button>();
        button.onClick.AddListener(() => clicks.Add(kind));
        host.Step();

        Span<Vector3> corners = stackalloc Vector3[4];
        RectTransformUtility.GetWorldCorners(child, corners);
        var ui = UiSystem.Current;
        // Corner 1 is the top left and corner 3 the bottom right. Those two are converted because
        // window y runs downwards, which keeps the width and height below positive.
        var topLeft = ui.CanvasToWindow(new Vector2(corners[1].X, corners[1].Y));
        var bottomRight = ui.CanvasToWindow(new Vector2(corners[3].X, corners[3].Y));
        Assert.Equal(x, topLeft.X, 0.01);
        Assert.Equal(y, topLeft.Y, 0.01);
        Assert.Equal(w, bottomRight.X - topLeft.X, 0.01);
        Assert.Equal(h, bottomRight.Y - topLeft.Y, 0.01);

        // A tap at the middle of the drawn rectangle reaches it.
        var middle = ui.WindowToCanvas(new Vector2(x + w / 2, y + h / 2));
        host.Input().Tap(middle);
        Assert.Equal(new[] { kind }, clicks);
    }

    [Theory]
    [InlineData(540, 960, 0.5f, 1080, 1920)]
    [InlineData(1080, 1920, 1f, 1080, 1920)]
    [InlineData(1000, 1000, 1000f / 1920f, 1080, 1920)]
    public void TheRootCanvasIsTheReferenceResolutionAtAnyLetterboxedWindow(int windowWidth, int windowHeight, float scale, float w, float h)
    {
        // A square window of 1000 pixels keeps a 9:16 portrait area as high as the window, so the
        // scale is 1000 / 1920 and the canvas still measures 1080 × 1920.
        UiSystem.Current.SetWindowSize(windowWidth, windowHeight);
        var canvas = UiBuilder.Canvas();
        host.Step();
        Assert.Equal(scale, canvas.scaleFactor, 0.0001);
        Assert.Equal(scale, canvas.GetComponent<CanvasScaler>()!.scaleFactor, 0.0001);
        Assert.Equal(new Vector2(w, h), canvas.rectTransform.sizeDelta);
        // The canvas's lower-left corner is the portrait area's lower-left pixel.
        var vp = UiSystem.Current.Viewport;
        // Window y grows downwards, so the area's lower edge is its top plus its height.
        Assert.Equal(new Vector2(vp.X, vp.Y + vp.Height), UiSystem.Current.CanvasToWindow(Vector2.Zero));
    }

    [Fact]
    public void MatchingTheHeightKeepsTheCanvasHeightOnATallerScreen()
    {
        UiSystem.Current.SetViewport(new RenderViewport(0, 0, 1080, 2400));
        var canvas = UiBuilder.Canvas();
        // At 1 the scale comes from the height alone: 2400 / 1920 = 1.25. The canvas stays 1920
        // high, and its width shrinks to 1080 / 1.25 = 864.
        canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight = 1;
        host.Step();
        Assert.Equal(1920, canvas.rectTransform.sizeDelta.Y, 0.01);
        Assert.Equal(1080 * 1920 / 2400f, canvas.rectTransform.sizeDelta.X, 0.01);
    }
}
