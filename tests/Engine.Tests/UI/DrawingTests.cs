/*
 * Checks what the UI sends to the draw context, from sorting and clipping to text runs, fills and
 * carets. Tests build a scene with UiBuilder on a headless host, then call Frame, which steps the
 * host, empties the recorder and renders the registered passes into it, so the recorder holds one
 * frame when the assertions read it. Scenes are laid out in canvas units with y up, while recorded
 * positions are window pixels with y down; at the sizes used here one canvas unit is half a pixel.
 * The caret test briefly swaps the recorder for a probe that keeps a line's position.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Effects;
using Engine.UI.Tutorial;
using Engine.Window;

namespace Engine.Tests.UI;

/// <summary>
/// Tests sharing an xUnit collection do not run in parallel with one another, which keeps other
/// members of this collection from disturbing the allocation count at the end of the class.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a scene built on this host
    /// is not carried into the next case.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly RecordingDrawContext draw = new();
    private readonly RenderPasses passes;

    public DrawingTests()
    {
        // GetOrAdd hands back a pass list that is already registered, or registers this new one,
        // so the tests render the same list that the host's services hold.
        passes = host.Context.Services.GetOrAdd(() => new RenderPasses());
        // Passes have to look this service up when they render, because CaretX replaces it between
        // two renderings and expects the replacement to receive the calls.
        host.Context.Services.Set<IDrawContext>(draw);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Produces one recorded frame. Changes made to the scene after this call show up in the
    /// recorder only after another call.
    /// </summary>
    private void Frame()
    {
        host.Step();
        // Clearing after the step, not before it, drops anything recorded during the step, so the
        // assertions count only the calls made by the loop below.
        draw.Clear();
        var all = passes.All;
        // Indexing creates no enumerator object, which matters because the zero-allocation test
        // measures this loop too.
        for (int i = 0; i < all.Count; i++) all[i].Render(UiSystem.Current.Viewport);
    }

    /// <summary>
    /// Reads only the first vertex, so it suits graphics of a single colour; an empty vertex array
    /// would throw.
    /// </summary>
    private static Color ColorOf(Vertex[] triangles) => triangles[0].Color;

    [Fact]
    public void CanvasesDrawByLayerThenOrderThenSiblingOrder()
    {
        // The canvases are created in the reverse of their expected drawing order, so creation
        // order alone cannot make the test pass.
        var top = UiBuilder.Canvas("Top", 0, "UITop");
        var high = UiBuilder.Canvas("High", 9, "UI");
        var low = UiBuilder.Canvas("Low", 1, "UI");
        UiBuilder.Image(top.transform, "t", new Vector2(100, 100), new Vector2(10, 10)).color = Color.blue;
        UiBuilder.Image(high.transform, "h", new Vector2(100, 100), new Vector2(10, 10)).color = Color.green;
        UiBuilder.Image(low.transform, "l1", new Vector2(100, 100), new Vector2(10, 10)).color = Color.red;
        UiBuilder.Image(low.transform, "l2", new Vector2(100, 100), new Vector2(10, 10)).color = Color.yellow;

        Frame();

        // Within layer UI, order 1 (red, then its later sibling yellow) comes before order 9
        // (green). Blue has the lowest order, 0, yet is drawn last because its layer is UITop.
        Assert.Equal(new[] { Color.red, Color.yellow, Color.green, Color.blue }, draw.Triangles.Select(ColorOf));
        Assert.Equal(1000, passes.All.OfType<Engine.UI.Drawing.UiRenderPass>().Single().Order);
    }

    [Fact]
    public void AnImageWithoutASpriteIsASolidRectangleInWindowPixels()
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Box", new Vector2(540, 960), new Vector2(200, 100));
        image.color = new Color(0.2f, 0.4f, 0.6f, 1f);

        Frame();

        // One rectangle is two triangles, hence six vertices, and a missing sprite is recorded as
        // "solid".
        Assert.Equal(new[] { "triangles solid 6" }, draw.Calls);
        var v = draw.Triangles[0];
        Assert.All(v, x => Assert.Equal(image.color, x.Color));
        // The box spans x 440 to 640 in canvas units, which halves to 220 to 320. Its y range of
        // 910 to 1010 is flipped against the canvas height of 1920: (1920 - 1010) / 2 = 455 and
        // (1920 - 910) / 2 = 505.
        Assert.Equal(220, v.Min(x => x.Position.X));
        Assert.Equal(320, v.Max(x => x.Position.X));
        Assert.Equal(455, v.Min(x => x.Position.Y));
        Assert.Equal(505, v.Max(x => x.Position.Y));
    }

    [Fact]
    public void GroupAlphaMultipliesEveryGraphicBeneath()
    {
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Rect(canvas.transform, "Panel", new Vector2(540, 960), new Vector2(500, 500));
        var outer = panel.gameObject.AddComponent<CanvasGroup>();
        outer.alpha = 0.5f;
        var inner = UiBuilder.Rect(panel, "Inner", new Vector2(250, 250), new Vector2(400, 400));
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = UiBuilder.Image(inner, "Icon", new Vector2(200, 200), new Vector2(100, 100));
        image.color = new Color(1, 1, 1, 0.8f);

        Frame();
        // The image's own alpha and both groups multiply: 0.8 × 0.5 × 0.5 = 0.2.
        Assert.Equal(0.2f, ColorOf(draw.Triangles[0]).a, 0.0001);

        // A group at zero alpha must remove the draw calls altogether, not submit invisible
        // triangles.
        outer.alpha = 0;
        Frame();
        Assert.Empty(draw.Triangles);
    }

    [Fact]
    public void AMaskClipsItsChildrenBetweenAPushAndAPop()
    {
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Image(canvas.transform, "View", new Vector2(540, 960), new Vector2(400, 400));
        view.gameObject.AddComponent<RectMask2D>();
        UiBuilder.Image(view.transform, "Row", new Vector2(200, 200), new Vector2(100, 100));
        UiBuilder.Image(canvas.transform, "After", new Vector2(100, 100), new Vector2(10, 10));

        Frame();

        // The view's own rectangle comes before the push, so a mask clips its children but not the
        // graphic on its own object. "After" is a sibling of the view and is drawn once the clip
        // is popped.
        Assert.Equal(new[] { "triangles solid 6", "push clip", "triangles solid 6", "pop clip", "triangles solid 6" }, draw.Calls);
        // The clip is in window pixels: the view covers x 340 to 740 and y 760 to 1160, so its
        // left is 340 / 2 = 170, its top (1920 - 1160) / 2 = 380 and its sides 400 / 2 = 200.
        Assert.Equal(new Engine.Maths.Rect(170, 380, 200, 200), draw.Clips[0]);
    }

    [Fact]
    public void RichTextDrawsOneRunPerStyleAndGreyedGraphicsDrawGrey()
    {
        var canvas = UiBuilder.Canvas();
        var rt = UiBuilder.Rect(canvas.transform, "Label", new Vector2(540, 960), new Vector2(800, 100));
        var label = rt.gameObject.AddComponent<Engine.UI.Text>();
        label.fontSize = 40;
        label.text = "Gold <color=#FF0000>+5</color> <size=20>now</size>";

        Frame();
        // The plain space between the two tags is a run of its own, because it has neither the red
        // colour nor the small size of its neighbours.
        Assert.Equal(new[] { "Gold ", "+5", " ", "now" }, draw.Texts.Select(t => t.text));
        Assert.Equal(Color.white, draw.Texts[0].color);
        Assert.Equal(Color.red, draw.Texts[1].color);
        // The tag's size of 20 is in canvas units and is drawn at half scale, hence 10.
        Assert.Equal(10, draw.Texts[3].size);
        // The small run shares the line's bottom: it starts lower.
        Assert.True(draw.Texts[3].topLeft.Y > draw.Texts[0].topLeft.Y);

        // The effect is added to the label already drawn, so the second frame also shows that a
        // late change of effect is picked up. Equal channels are enough to prove grey; the exact
        // shade is left open.
        rt.gameObject.AddComponent<GreyscaleEffect>();
        Frame();
        var grey = draw.Texts[1].color;
        Assert.Equal(grey.r, grey.g);
        Assert.Equal(grey.g, grey.b);
    }

    [Fact]
    public void AGradientShadesFromBottomToTop()
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Bar", new Vector2(540, 960), new Vector2(100, 100));
        var gradient = image.gameObject.AddComponent<VerticalGradient>();
        gradient.topColor = Color.red;
        gradient.bottomColor = Color.blue;

        Frame();

        // The image is centred at window y 480 and y grows downwards, so vertices with a smaller y
        // are the upper ones and must have the top colour.
        foreach (var v in draw.Triangles[0])
            Assert.Equal(v.Position.Y < 960 / 2f ? Color.red : Color.blue, v.Color);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 6)]
    [InlineData(FillMethod.Radial360, 0.25f, 6)]
    [InlineData(FillMethod.Radial360, 0.6f, 9)]
    [InlineData(FillMethod.Radial360, 0f, 0)]
    public void FilledImagesDrawOnlyTheirShownPart(FillMethod method, float amount, int vertices)
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Cooldown", new Vector2(540, 960), new Vector2(200, 200));
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = amount;

        Frame();

        // The radial counts fit a fan of triangles around the centre that starts at the middle of
        // a side: 0.25 is 90° and passes one corner, giving two triangles; 0.6 is 216° and passes
        // two corners, giving three. Summing over the calls lets the zero amount pass with no call
        // at all.
        Assert.Equal(vertices, draw.Triangles.Sum(t => t.Length));
        // The image's left edge is canvas x 440, or pixel 220. A quarter of its 200 units is 50,
        // or 25 pixels, so the filled part must end at 245.
        if (method == FillMethod.Horizontal) Assert.Equal(440 / 2f + 25, draw.Triangles[0].Max(v => v.Position.X), 0.01);
    }

    [Fact]
    public void NineSlicedImagesKeepTheirCorners()
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Panel", new Vector2(540, 960), new Vector2(400, 200));
        image.sprite = new Sprite("panel", null, new Engine.Maths.Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f)) { border = new Vector4(16, 16, 16, 16) };
        image.type = ImageType.Sliced;

        Frame();

        // Nine patches of six vertices make 54, sent in a single call.
        Assert.Equal(new[] { "triangles panel 54" }, draw.Calls);
        var xs = draw.Triangles[0].Select(v => v.Position.X).Distinct().OrderBy(x => x).ToArray();
        // The outer edges are 340 / 2 = 170 and 740 / 2 = 370. The border of 16 units becomes 8
        // pixels, which puts the inner edges at 178 and 362 however wide the middle is stretched.
        Assert.Equal(new float[] { 170, 178, 362, 370 }, xs);
    }

    [Fact]
    public void TheTutorialOverlayDrawsAroundItsHoleAndLetsTouchesThroughIt()
    {
        var screen = UiBuilder.Canvas("Screen", 1);
        var clicks = new List<string>();
        UiBuilder.Button(screen.transform, "Target", new Vector2(540, 960), new Vector2(200, 100), clicks);
        UiBuilder.Button(screen.transform, "Other", new Vector2(540, 300), new Vector2(200, 100), clicks);
        // Layer UITop puts the overlay above the screen's buttons, so a tap reaches a button only
        // where the overlay lets it through.
        var tutorial = UiBuilder.Canvas("Tutorial", 50, "UITop");
        var dark = (RectTransform)GameObject.CreateUI("Dark", tutorial.transform).transform;
        dark.StretchToParent();
        var overlay = dark.gameObject.AddComponent<HoleOverlay>();
        overlay.color = new Color(0, 0, 0, 0.7f);
        overlay.target = (RectTransform)GameObject.Find("Target")!.transform;
        int outside = 0;
        overlay.onClickOutside.AddListener(() => outside++);

        // The 0.7 alpha given to the overlay is what separates its triangles from those of the
        // buttons in the count below.
        Frame();
        // Four bands around the hole, in one call.
        Assert.Equal(24, draw.Triangles.Where(t => t[0].Color.a == 0.7f).Sum(t => t.Length));

        // The first tap lands in the hole over "Target". The second lands on "Other", which the
        // overlay covers, so it must raise onClickOutside and leave that button unclicked.
        Engine.Input.HeadlessHostInputExtensions.Input(host).Tap(new Vector2(540, 960)).Tap(new Vector2(540, 300));
        Assert.Equal(new[] { "Target" }, clicks);
        Assert.Equal(1, outside);
    }

    [Fact]
    public void AnElementMovesOntoAnotherCanvasesElement()
    {
        // On this viewport canvas A, with a width of 1080 units, has scale 0.5.
        UiSystem.Current.SetViewport(new RenderViewport(0, 0, 540, 960));
        var a = UiBuilder.Canvas("A");
        var b = UiBuilder.Canvas("B");
        // Canvas B uses another reference resolution, so its units differ from A's.
        b.GetComponent<CanvasScaler>()!.referenceResolution = new Vector2(540, 960);
        var target = UiBuilder.Rect(a.transform, "Target", new Vector2(300, 1500), new Vector2(200, 120));
        var frame = UiBuilder.Rect(b.transform, "Frame", new Vector2(10, 10), new Vector2(10, 10));
        // Stepping here lets both canvases take up their scales before the match is made; B's new
        // reference resolution gives it scale 1.
        host.Step();

        UiPlacement.MatchWorldRect(frame, target);

        // Two units of A equal one unit of B, so the size 200 × 120 becomes 100 × 60 and the
        // position (300, 1500) becomes (150, 750).
        Assert.Equal(new Vector2(100, 60), frame.sizeDelta);
        Assert.Equal(new Vector2(150, 750), new Vector2(frame.position.X, frame.position.Y));
    }

    [Fact]
    public void AFocusedInputFieldDrawsItsCaretAfterTheTypedText()
    {
        var canvas = UiBuilder.Canvas();
        var box = UiBuilder.Image(canvas.transform, "Field", new Vector2(540, 960), new Vector2(800, 100));
        var labelRt = (RectTransform)GameObject.CreateUI("Text", box.transform).transform;
        labelRt.StretchToParent();
        var label = labelRt.gameObject.AddComponent<Engine.UI.Text>();
        label.fontSize = 40;
        // The label stretches over the whole box, so leaving it out of raycasts lets the tap land
        // on the box that carries the field.
        label.raycastTarget = false;
        var field = box.gameObject.AddComponent<Engine.UI.Controls.InputField>();
        field.textComponent = label;
        // With a rate of zero the test counts on the caret being there in the first frame after
        // typing, whatever the time.
        field.caretBlinkRate = 0;

        Frame();
        // The field has not been tapped yet, so it has no focus and no caret; this also shows that
        // a line recorded later is the caret.
        Assert.DoesNotContain("line", draw.Calls);
        var input = Engine.Input.HeadlessHostInputExtensions.Input(host);
        input.Tap(new Vector2(540, 960)).Type("ab");
        Frame();

        Assert.Contains("text ab", draw.Calls);
        Assert.Contains("line", draw.Calls);
        // Two characters of 22 units after the field's left edge (140), at half scale.
        Assert.Equal((140 + 44) / 2f, CaretX(), 0.01);
    }

    /// <summary>
    /// Renders the current scene once more into a probe and returns the x where the caret line
    /// starts, in window pixels. The host is not stepped, so the scene is measured just as the last
    /// Frame left it.
    /// </summary>
    private float CaretX()
    {
        var context = new CaretProbe();
        host.Context.Services.Set<IDrawContext>(context);
        var all = passes.All;
        for (int i = 0; i < all.Count; i++) all[i].Render(UiSystem.Current.Viewport);
        // The recorder must go back in place, or later frames would be drawn into the probe and
        // the recorder would stay empty.
        host.Context.Services.Set<IDrawContext>(draw);
        return context.LineX;
    }

    private sealed class CaretProbe : IDrawContext
    {
        /// <summary>
        /// Stays NaN when no line is drawn, which fails the comparison instead of passing as a
        /// plausible zero. If several lines are drawn, the last one wins.
        /// </summary>
        public float LineX = float.NaN;
        public int DrawCallCount => 0;
        public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices) { }
        public void DrawQuad(Sprite? sprite, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color tint) { }
        public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color) { }
        public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => LineX = from.X;
        public void DrawCircle(Vector2 center, float radius, Color color) { }
        public void PushClip(Engine.Maths.Rect windowRect) { }
        public void PopClip() { }
    }

    [Fact]
    public void ASteadyFrameDrawsWithoutAllocating()
    {
        var canvas = UiBuilder.Canvas();
        for (int i = 0; i < 40; i++)
        {
            var image = UiBuilder.Image(canvas.transform, $"I{i}", new Vector2(100 + i * 20, 500), new Vector2(50, 50));
            var label = UiBuilder.Rect(image.transform, "L", new Vector2(25, 25), new Vector2(200, 60)).gameObject.AddComponent<Engine.UI.Text>();
            label.text = $"Item <color=#0F0>{i}</color> <b>bold</b>";
        }
        var view = UiBuilder.Image(canvas.transform, "View", new Vector2(540, 1500), new Vector2(400, 400));
        view.gameObject.AddComponent<RectMask2D>();
        // The recorder must not store calls during the measurement, since its own lists and
        // strings would count as allocations.
        draw.CountOnly = true;
        // Unmeasured frames first, so that one-time costs such as buffers growing to size or first
        // use of code fall outside the count.
        for (int i = 0; i < 5; i++) Frame();

        // The counter covers the current thread only, so work on other threads does not affect the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against an empty pass: forty images and forty labels need more than 80 calls once
        // the coloured and bold runs are drawn separately, so zero bytes cannot come from drawing
        // nothing.
        Assert.True(draw.DrawCallCount > 80);
        Assert.Equal(0, allocated);
    }
}
