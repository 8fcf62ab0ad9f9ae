/*
 * Checks which button gets a tap when several overlap, and what happens to taps while the event
 * system is switched off. Scenes are built with UiBuilder, whose buttons add their names to the
 * shared click list, and taps are sent through the headless host's input in canvas units. Because
 * the list keeps order and repeats, comparing it shows who was clicked, how often and in what
 * sequence, and an empty list shows that a tap was swallowed or went nowhere.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Engine.Tests.UI;

public sealed class HitTestingTests : IDisposable
{
    /// <summary>
    /// The middle of the 1080 × 1920 canvas. Buttons placed here with the size below cover x 340 to
    /// 740 and y 760 to 1160.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);
    private static readonly Vector2 Size = new(400, 400);
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Belongs to the instance, and xUnit makes a new one for each case, so clicks do not add up
    /// across scenarios.
    /// </summary>
    private readonly List<string> clicks = new();

    public void Dispose() => host.Dispose();

    /// <summary>Two buttons, "Below" and "Above", overlap at the centre of the screen; the scenario arranges them.</summary>
    [Theory]
    [InlineData("later sibling", "Above")]
    [InlineData("higher sorting order", "Above")]
    [InlineData("UITop layer beats a higher order on UI", "Above")]
    [InlineData("top graphic is not a raycast target", "Below")]
    [InlineData("top group does not block raycasts", "Below")]
    [InlineData("top group blocks but is not interactable", "")]
    [InlineData("top button is clipped away by its mask", "Below")]
    [InlineData("nested canvas overrides sorting", "Above")]
    [InlineData("top object is inactive", "Below")]
    public void TheTopmostRaycastTargetGetsTheClick(string scenario, string expected)
    {
        // The labels must match the InlineData strings exactly. There is no default branch, so an
        // unmatched name builds no buttons at all.
        switch (scenario)
        {
            case "later sibling":
            {
                var canvas = UiBuilder.Canvas();
                UiBuilder.Button(canvas.transform, "Below", Centre, Size, clicks);
                UiBuilder.Button(canvas.transform, "Above", Centre, Size, clicks);
                break;
            }
            case "higher sorting order":
            {
                // The upper canvas is created first, so a rule that favoured the newest canvas
                // would pick "Below" and fail.
                var top = UiBuilder.Canvas("Top", sortingOrder: 5);
                var bottom = UiBuilder.Canvas("Bottom", sortingOrder: 1);
                UiBuilder.Button(top.transform, "Above", Centre, Size, clicks);
                UiBuilder.Button(bottom.transform, "Below", Centre, Size, clicks);
                break;
            }
            case "UITop layer beats a higher order on UI":
            {
                // The orders, 0 against 100, point the other way, so only comparing the layer
                // before the order gives "Above".
                var top = UiBuilder.Canvas("Top", sortingOrder: 0, layer: "UITop");
                var bottom = UiBuilder.Canvas("Bottom", sortingOrder: 100, layer: "UI");
                UiBuilder.Button(top.transform, "Above", Centre, Size, clicks);
                UiBuilder.Button(bottom.transform, "Below", Centre, Size, clicks);
                break;
            }
            case "top graphic is not a raycast target":
            {
                var canvas = UiBuilder.Canvas();
                UiBuilder.Button(canvas.transform, "Below", Centre, Size, clicks);
                // The button is still drawn on top; its image merely stops catching taps, which
                // then fall through to the one below.
                UiBuilder.Button(canvas.transform, "Above", Centre, Size, clicks).GetComponent<Image>()!.raycastTarget = false;
                break;
            }
            case "top group does not block raycasts":
            {
                var canvas = UiBuilder.Canvas();
                UiBuilder.Button(canvas.transform, "Below", Centre, Size, clicks);
                var panel = UiBuilder.Rect(canvas.transform, "Panel", Centre, Size);
                panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                // Positions count from the parent's lower-left corner, so (200, 200) in a 400 ×
                // 400 panel is its middle and puts the button exactly over "Below".
                UiBuilder.Button(panel, "Above", new Vector2(200, 200), Size, clicks);
                break;
            }
            case "top group blocks but is not interactable":
            {
                var canvas = UiBuilder.Canvas();
                UiBuilder.Button(canvas.transform, "Below", Centre, Size, clicks);
                var panel = UiBuilder.Rect(canvas.transform, "Panel", Centre, Size);
                // Differs from the case before: the button still catches the tap but may not act
                // on it. The tap is used up, so neither name is recorded and the expected string
                // is empty.
                panel.gameObject.AddComponent<CanvasGroup>().interactable = false;
                UiBuilder.Button(panel, "Above", new Vector2(200, 200), Size, clicks);
                break;
            }
            case "top button is clipped away by its mask":
            {
                var canvas = UiBuilder.Canvas();
                UiBuilder.Button(canvas.transform, "Below", Centre, Size, clicks);
                // Covers y 1300 to 1700, well clear of the button at the centre.
                var viewport = UiBuilder.Rect(canvas.transform, "Viewport", new Vector2(540, 1500), Size);
                viewport.gameObject.AddComponent<RectMask2D>();
                // Its centre is far below the viewport, over the other button.
                UiBuilder.Button(viewport, "Above", new Vector2(200, 200 - 540), Size, clicks);
                break;
            }
            case "nested canvas overrides sorting":
            {
                var canvas = UiBuilder.Canvas("Main", sortingOrder: 1);
                var nestedObject = UiBuilder.Rect(canvas.transform, "Nested", Centre, Size);
                var nested = nestedObject.gameObject.AddComponent<Canvas>();
                // Makes the nested canvas sort by its own order, 10, which beats the 5 of "Other".
                // With its parent's order of 1 it would lose.
                nested.overrideSorting = true;
                nested.sortingLayerName = "UI";
                nested.sortingOrder = 10;
                UiBuilder.Button(nestedObject, "Above", new Vector2(200, 200), Size, clicks);
                var other = UiBuilder.Canvas("Other", sortingOrder: 5);
                UiBuilder.Button(other.transform, "Below", Centre, Size, clicks);
                break;
            }
            case "top object is inactive":
            {
                var canvas = UiBuilder.Canvas();
                UiBuilder.Button(canvas.transform, "Below", Centre, Size, clicks);
                // Deactivated only after it was created and placed, so the button has existed on
                // top and must drop out of the hit test.
                UiBuilder.Button(canvas.transform, "Above", Centre, Size, clicks).gameObject.SetActive(false);
                break;
            }
        }

        host.Input().Tap(Centre);

        // Joining the names also catches a double delivery: if both buttons reacted, the text
        // would hold two names and match neither expectation.
        Assert.Equal(expected, string.Join(",", clicks));
    }

    [Fact]
    public void AGroupThatBlocksNoRaycastsHidesAllItsChildrenFromClicks()
    {
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Rect(canvas.transform, "Panel", Centre, new Vector2(1080, 1920));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        // An extra level without a group of its own, so "Deep" shows that the setting reaches
        // further than direct children.
        var a = UiBuilder.Rect(panel, "Row", new Vector2(540, 960), new Vector2(400, 400));
        UiBuilder.Button(a, "Deep", new Vector2(200, 200), Size, clicks);
        UiBuilder.Button(panel, "Near", new Vector2(540, 300), Size, clicks);

        group.blocksRaycasts = false;
        // The two buttons do not overlap, as "Near" covers y 100 to 500 and "Deep" y 760 to 1160,
        // so each tap has a single possible receiver.
        host.Input().Tap(Centre).Tap(new Vector2(540, 300));
        Assert.Empty(clicks);

        // Repeating the same taps with blocking on proves that they were aimed correctly, and that
        // the empty list above was due to the group.
        group.blocksRaycasts = true;
        host.Input().Tap(Centre).Tap(new Vector2(540, 300));
        Assert.Equal(new[] { "Deep", "Near" }, clicks);
    }

    [Fact]
    public void ClicksMadeWhileTouchIsOffAreNeverDelivered()
    {
        var canvas = UiBuilder.Canvas();
        UiBuilder.Button(canvas.transform, "Play", Centre, Size, clicks);
        // The event system is already in the scene by now, so the test looks it up by name and
        // switches that one.
        var touch = GameObject.Find(EventSystem.ObjectName)!.GetComponent<EventSystem>()!;
        var input = host.Input();

        touch.enabled = false;
        input.Tap(Centre);
        // Pressed while off, released after switching back on.
        input.PointerDown(Centre);
        touch.enabled = true;
        input.PointerUp();
        // Extra frames give a click that was merely held back the chance to arrive, so the check
        // covers late delivery as well.
        host.Step(3);
        Assert.Empty(clicks);

        // Pressed while on, switched off before the release.
        input.PointerDown(Centre);
        // Being on at the press is not enough: a click needs the system enabled at both the press
        // and the release.
        touch.enabled = false;
        input.PointerUp();
        touch.enabled = true;
        host.Step();
        Assert.Empty(clicks);

        // The last switch wins: off, off, on.
        touch.enabled = false;
        touch.enabled = false;
        touch.enabled = true;
        input.Tap(Centre);
        // Exactly one entry: the last tap works, and none of the earlier ones turns up after the
        // system is back on.
        Assert.Equal(new[] { "Play" }, clicks);
    }

    [Fact]
    public void SwitchingTouchOffMidPressReleasesTheButton()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "Hold", Centre, Size, clicks);
        int downs = 0, ups = 0;
        button.onPointerDown.AddListener(() => downs++);
        button.onPointerUp.AddListener(() => ups++);
        var touch = EventSystem.EnsureExists();

        // Only a press is sent and no release, so the release counted below can come only from
        // switching the system off.
        host.Input().PointerDown(Centre);
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        touch.enabled = false;
        host.Step();

        // One press must be matched by exactly one release, otherwise code that acts while a
        // button is held would never be told to stop.
        Assert.Equal((1, 1), (downs, ups));
        Assert.NotEqual(SelectionState.Pressed, button.currentSelectionState);
    }
}
