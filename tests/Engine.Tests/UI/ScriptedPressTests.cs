/*
 * Exercises presses made from code and by touch, object lookup by name, and placement across
 * canvases of different scales. xUnit creates a new instance of the class for each test, so the
 * host field starts a fresh headless engine before the test body and Dispose ends it afterwards.
 * The tests build their UI through UiBuilder, act through ControlActions, the host's input or
 * UiPlacement, and then check listeners or rectangles.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Tutorial;
using Engine.Window;

namespace Engine.Tests.UI;

public sealed class ScriptedPressTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACodePressRunsTheClickEvenOnAStillButtonAndAToggleHearsItsValueAgain()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Image(canvas.transform, "Button", new Vector2(200, 200), new Vector2(100, 100)).gameObject.AddComponent<Button>();
        // The button is switched off on purpose: the scripted click must still reach onClick.
        button.interactable = false;
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var toggle = UiBuilder.Image(canvas.transform, "Toggle", new Vector2(400, 200), new Vector2(100, 100)).gameObject.AddComponent<Toggle>();
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);

        Assert.True(ControlActions.Click(button));
        Assert.True(ControlActions.Click(toggle.gameObject));
        // The click above already turned the toggle on, so this sets the value it has. The
        // listener must hear it again, which gives two true entries.
        Assert.True(ControlActions.ChangeValue(toggle, true));
        EngineObject.DestroyImmediate(button.gameObject);

        // A destroyed button and an object without a control both make Click return false, and the
        // click count stays at 1.
        Assert.False(ControlActions.Click(button));
        Assert.False(ControlActions.Click(new GameObject("Plain")));
        Assert.Equal(1, clicks);
        Assert.Equal(new[] { true, true }, heard);
    }

    [Fact]
    public void GameObjectFindSeesOnlyActiveObjects()
    {
        var canvas = UiBuilder.Canvas();
        var shown = GameObject.CreateUI("Talent", canvas.transform);
        var parent = GameObject.CreateUI("Hidden", canvas.transform);
        GameObject.CreateUI("Heroes", parent.transform);
        // Only the parent is switched off; Heroes is hidden through it, and Find must respect that
        // inherited state.
        parent.SetActive(false);

        Assert.Same(shown, GameObject.Find("Talent"));
        Assert.Null(GameObject.Find("Heroes"));
    }

    // A zero-wide or zero-high element has no area to touch: it must not catch touches across the screen.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 100)]
    [InlineData(100, 0)]
    public void AnElementWithoutAreaCatchesNoTouch(float width, float height)
    {
        var canvas = UiBuilder.Canvas();
        var below = UiBuilder.Image(canvas.transform, "Below", new Vector2(540, 960), new Vector2(600, 600)).gameObject.AddComponent<Button>();
        int belowClicks = 0, emptyClicks = 0;
        below.onClick.AddListener(() => belowClicks++);
        // Created after Below under the same parent, so it lies in front and would take the touch
        // first if it were hit.
        var empty = UiBuilder.Image(canvas.transform, "Empty", new Vector2(540, 960), new Vector2(width, height)).gameObject.AddComponent<Button>();
        empty.onClick.AddListener(() => emptyClicks++);
        host.Step();

        // The point is 60 right of and 40 above the shared centre. Below spans 240–840 by
        // 660–1260, so it lies well inside that button.
        host.Input().Tap(new Vector2(600, 1000));

        Assert.Equal(0, emptyClicks);
        Assert.Equal(1, belowClicks);
    }

    // Canvases of different scales agree through window pixels: a frame on one covers a target on the other.
    [Fact]
    public void PivotAndSizeOfATargetCarryOverToACanvasOfAnotherScale()
    {
        UiSystem.Current.SetViewport(new RenderViewport(0, 0, 540, 960));
        var home = UiBuilder.Canvas("Home");
        var target = UiBuilder.Rect(home.transform, "Target", new Vector2(300, 400), new Vector2(100, 40));
        var overlay = UiBuilder.Canvas("Overlay", 5);
        var holder = UiBuilder.Rect(overlay.transform, "Holder", new Vector2(540, 960), new Vector2(1080, 1920));
        // The doubled scale makes the frame's local units differ from the target's. A 100 by 40
        // target therefore needs a sizeDelta of 50 by 20.
        holder.localScale = new Vector3(2, 2, 1);
        var frame = (RectTransform)GameObject.CreateUI("Frame", holder).transform;

        // Size goes first, then position, and the checks below compare the finished frame with the
        // target in the target's own units.
        frame.sizeDelta = UiPlacement.SizeOn(target, frame);
        frame.position = UiPlacement.PivotOn(target, frame);

        Assert.Equal(new Vector2(50, 20), frame.sizeDelta);
        var got = UiPlacement.WorldRectOn(frame, target);
        var want = UiPlacement.WorldRectOn(target, target);
        Assert.Equal(want.center.X, got.center.X, 0.01f);
        Assert.Equal(want.center.Y, got.center.Y, 0.01f);
        Assert.Equal(want.width, got.width, 0.01f);
    }
}
