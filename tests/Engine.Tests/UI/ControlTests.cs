/*
 * Drives toggles, sliders, input fields, joysticks, buttons, event triggers and a carousel with
 * simulated pointer and keyboard input. A test builds its control on a fresh canvas, sends input
 * through host.Input() and checks the control's state and the callbacks it raised. Pointer
 * positions use the same coordinates as the centres given to UiBuilder, so expected values follow
 * from the sizes. Listeners write to a shared journal, whose order matters in the comparisons;
 * tests clear it when their setup has already raised events.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Layout;
using Engine.UI.Scrolling;

namespace Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a toggle that logs its changes under its name. The state and the group are set before
    /// the listener is added, so building it leaves the journal empty.
    /// </summary>
    private Toggle Tab(Transform parent, string name, Vector2 centre, ToggleGroup group)
    {
        var toggle = UiBuilder.Image(parent, name, centre, new Vector2(200, 100)).gameObject.AddComponent<Toggle>();
        toggle.isOn = false;
        toggle.group = group;
        toggle.onValueChanged.AddListener(on => journal.Add($"{name} {(on ? "on" : "off")}"));
        return toggle;
    }

    [Fact]
    public void TheRadioGroupReportsTheOldToggleOffBeforeTheNewOn()
    {
        var canvas = UiBuilder.Canvas();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var a = Tab(canvas.transform, "A", new Vector2(200, 960), group);
        var b = Tab(canvas.transform, "B", new Vector2(540, 960), group);
        a.isOn = true;
        host.Step();
        // Switching A on from code was logged as well, so the journal is emptied to leave only
        // what the tap causes.
        journal.Clear();

        host.Input().Tap(new Vector2(540, 960));
        Assert.Equal(new[] { "A off", "B on" }, journal);

        journal.Clear();
        host.Input().Tap(new Vector2(540, 960));
        // Tapping the toggle that is already on cannot switch it off in this group, yet it still
        // reports "on" once more. Listeners must cope with a repeated "on".
        Assert.Equal(new[] { "B on" }, journal);
        Assert.True(b.isOn);
        Assert.False(a.isOn);
    }

    [Fact]
    public void ToggleStateSurvivesHidingAndSettingWithoutNotifyStaysQuiet()
    {
        var canvas = UiBuilder.Canvas();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var a = Tab(canvas.transform, "A", new Vector2(200, 960), group);
        var b = Tab(canvas.transform, "B", new Vector2(540, 960), group);
        b.isOn = true;
        host.Step();
        journal.Clear();

        // Hiding the canvas disables the toggles and their group together; coming back must not
        // make the group choose another toggle.
        canvas.gameObject.SetActive(false);
        host.Step();
        canvas.gameObject.SetActive(true);
        host.Step();
        Assert.True(b.isOn);
        Assert.False(a.isOn);

        // The group rule still applies without notification: A going on turns B off, and neither
        // change is logged.
        a.SetIsOnWithoutNotify(true);
        Assert.Empty(journal);
        Assert.True(a.isOn);
        Assert.False(b.isOn);
    }

    [Fact]
    public void ASliderFollowsTheFingerInWholeNumbersWithinItsRange()
    {
        var canvas = UiBuilder.Canvas();
        var track = UiBuilder.Image(canvas.transform, "Track", new Vector2(540, 960), new Vector2(1000, 60));
        var fill = (RectTransform)GameObject.CreateUI("Fill", track.transform).transform;
        // The fill lies over the track, so it is taken out of hit testing and presses reach the
        // track that carries the slider.
        fill.gameObject.AddComponent<Image>().raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.minValue = 10;
        slider.maxValue = 20;
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        // The track is 1000 wide around 540, so it runs from 40 to 1040. A press at 540 is half of
        // the range 10 to 20 and jumps straight to 15.
        host.Input().PointerDown(new Vector2(540, 960));
        Assert.Equal(15, slider.value);
        // 940 is 0.9 of the track and gives 19. 2000 lies far beyond its end and is held at 20.
        // Lifting the finger adds no further report.
        host.Input().PointerMove(new Vector2(940, 960)).PointerMove(new Vector2(2000, 960)).PointerUp();
        Assert.Equal(20, slider.value);
        Assert.Equal(new float[] { 15, 19, 20 }, values);
        // The right anchor of the fill carries the value as a share of the range, 1 at the maximum
        // and 0 at the minimum.
        Assert.Equal(1, fill.anchorMax.X);

        slider.interactable = false;
        host.Input().Tap(new Vector2(100, 960));
        Assert.Equal(20, slider.value);
        // Turning off interactable blocks the pointer only. Code can still set the value, and it
        // is limited to the range, so -5 becomes 10.
        slider.value = -5;
        Assert.Equal(10, slider.value);
        Assert.Equal(0, fill.anchorMax.X);
    }

    /// <summary>
    /// Builds an input field with a label stretched over its box. The label ignores raycasts so
    /// that taps reach the box, and both changes and the end of an edit go to the journal.
    /// </summary>
    private InputField Field(Transform parent, out Engine.UI.Text label)
    {
        var box = UiBuilder.Image(parent, "Field", new Vector2(540, 960), new Vector2(800, 100));
        var labelRt = (RectTransform)GameObject.CreateUI("Text", box.transform).transform;
        labelRt.StretchToParent();
        label = labelRt.gameObject.AddComponent<Engine.UI.Text>();
        label.raycastTarget = false;
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = label;
        field.onValueChanged.AddListener(v => journal.Add($"changed {v}"));
        field.onEndEdit.AddListener(v => journal.Add($"end {v}"));
        return field;
    }

    [Fact]
    public void AnInputFieldTakesTypingBackspacePasteAndEnter()
    {
        var canvas = UiBuilder.Canvas();
        var field = Field(canvas.transform, out var label);
        field.characterLimit = 8;
        var input = host.Input();

        // Typing before the field has focus must not reach it; only the tap that follows starts
        // the edit.
        input.Type("ignored");
        Assert.Equal("", field.text);
        input.Tap(new Vector2(540, 960));
        Assert.True(field.isFocused);
        // The tag-like text is deliberate: the label has to show typed characters literally and
        // not read them as markup, which the visibleText check confirms.
        input.Type("<b>hi");
        input.Press(KeyCode.Backspace);
        Clipboard.Text = "12345678";
        // After the backspace the field holds 4 of its 8 allowed characters, so only "1234" of the
        // pasted text fits. The paste is cut short, not refused.
        input.KeyDown(KeyCode.LeftControl).Press(KeyCode.V).KeyUp(KeyCode.LeftControl);
        Assert.Equal("<b>h1234", field.text);
        Assert.Equal("<b>h1234", label.visibleText);
        Assert.Equal(8, field.caretPosition);

        input.Press(KeyCode.Return);
        Assert.False(field.isFocused);
        // One report per change: the typed text arrived in one frame.
        Assert.Equal(new[] { "changed <b>hi", "changed <b>h", "changed <b>h1234", "end <b>h1234" }, journal);
    }

    [Fact]
    public void ATapElsewhereEndsTheEditAndReadOnlyFieldsIgnoreTyping()
    {
        var canvas = UiBuilder.Canvas();
        var field = Field(canvas.transform, out _);
        var input = host.Input();
        // The field covers 910 to 1010 in height, so the tap at 200 misses it and ends the edit,
        // just as Return does.
        input.Tap(new Vector2(540, 960)).Type("abc").Tap(new Vector2(540, 200));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "changed abc", "end abc" }, journal);

        field.readOnly = true;
        // Neither a typed character nor Backspace may change a read-only field, so the earlier
        // text stays.
        input.Tap(new Vector2(540, 960)).Type("x").Press(KeyCode.Backspace);
        Assert.Equal("abc", field.text);
    }

    [Fact]
    public void NumberFieldsAcceptOnlyNumbers()
    {
        var canvas = UiBuilder.Canvas();
        var field = Field(canvas.transform, out _);
        field.contentType = InputContentType.DecimalNumber;
        // Characters are judged one by one: the leading minus and the first point are kept, while
        // the letter, the second point and the late minus are dropped, which leaves -12.34.
        host.Input().Tap(new Vector2(540, 960)).Type("-1a2.3.4-");
        Assert.Equal("-12.34", field.text);
    }

    /// <summary>
    /// Builds a stick with a 600 wide touch area, a base of 300 and a knob inside it. The base's
    /// half width of 150 is the reach that the drag distances in the tests are measured against.
    /// </summary>
    private Joystick Stick(Transform parent)
    {
        var area = UiBuilder.Image(parent, "StickArea", new Vector2(540, 400), new Vector2(600, 600));
        // The area is invisible but still has to receive the press that starts a drag.
        area.color = Color.clear;
        var stick = area.gameObject.AddComponent<Joystick>();
        var background = (RectTransform)GameObject.CreateUI("Base", area.transform).transform;
        background.sizeDelta = new Vector2(300, 300);
        stick.background = background;
        var knob = (RectTransform)GameObject.CreateUI("Knob", background).transform;
        knob.sizeDelta = new Vector2(100, 100);
        stick.handle = knob;
        return stick;
    }

    [Fact]
    public void TheJoystickFollowsADragAndStaysWithinLengthOne()
    {
        var canvas = UiBuilder.Canvas();
        var stick = Stick(canvas.transform);
        var input = host.Input();

        input.PointerDown(new Vector2(540, 400));
        Assert.True(stick.IsTouched);
        // 75 to the right of the press is half of the reach of 150, so the direction is 0.5 and
        // the knob moves by the same 75.
        input.PointerMove(new Vector2(615, 400));
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        Assert.Equal(new Vector2(75, 0), stick.handle!.anchoredPosition);
        // 300 down is twice the reach, so the direction is cut back to length 1.
        input.PointerMove(new Vector2(540, 100));
        Assert.Equal(0, stick.Direction.X, 0.001);
        Assert.Equal(-1, stick.Direction.Y, 0.001);
        input.PointerUp();
        Assert.False(stick.IsTouched);
        Assert.Equal(Vector2.Zero, stick.Direction);
        // Letting go resets Direction to zero, while LastDirection keeps where the stick last
        // pointed.
        Assert.Equal(-1, stick.LastDirection.Y, 0.001);
    }

    [Fact]
    public void ReleasingTheJoystickFromCodeIgnoresTheRestOfThePress()
    {
        var canvas = UiBuilder.Canvas();
        var stick = Stick(canvas.transform);
        var input = host.Input();
        input.PointerDown(new Vector2(540, 400)).PointerMove(new Vector2(690, 400));
        Assert.Equal(1, stick.Direction.X, 0.001);

        stick.Release();
        // The finger is still down after Release, but its moves no longer count. Only a new press
        // takes hold of the stick again, as the last lines show with 75 to the left giving -0.5.
        input.PointerMove(new Vector2(390, 400));
        Assert.False(stick.IsTouched);
        Assert.Equal(Vector2.Zero, stick.Direction);
        input.PointerUp();
        input.PointerDown(new Vector2(540, 400)).PointerMove(new Vector2(465, 400));
        Assert.Equal(-0.5f, stick.Direction.X, 0.001);
    }

    [Fact]
    public void KeysSteerTheJoystickWhileItIsNotTouched()
    {
        var canvas = UiBuilder.Canvas();
        var stick = Stick(canvas.transform);
        var input = host.Input();

        input.KeyDown(KeyCode.D).KeyDown(KeyCode.UpArrow);
        // Right and up together are scaled to length 1, so each axis is √0.5, about 0.707, and a
        // diagonal is no faster than a straight direction.
        Assert.Equal(MathF.Sqrt(0.5f), stick.Direction.X, 0.001);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Direction.Y, 0.001);
        Assert.Equal(1, stick.Direction.Length(), 0.001);

        // A finger on the stick wins over the keys.
        input.PointerDown(new Vector2(540, 400)).PointerMove(new Vector2(465, 400));
        Assert.Equal(new Vector2(-0.5f, 0), stick.Direction);
        input.PointerUp();

        // Still held after the finger lifts, the keys steer again; the last key let go sets the last direction.
        Assert.Equal(MathF.Sqrt(0.5f), stick.Direction.X, 0.001);
        // D goes up first, which leaves UpArrow steering alone for a moment. That is why the last
        // direction is straight up and not the diagonal.
        input.KeyUp(KeyCode.D).KeyUp(KeyCode.UpArrow);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(new Vector2(0, 1), stick.LastDirection);
    }

    [Fact]
    public void HoldingAButtonRepeatsAfterTheDelayAndSwallowsTheClick()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "Upgrade", new Vector2(540, 960), new Vector2(300, 120), journal);
        int repeats = 0;
        button.onHoldRepeat.AddListener(() => repeats++);

        host.Input().PointerDown(new Vector2(540, 960));
        // 0.45 s is still within the delay before the first repeat. By 0.95 s five or six repeats
        // are accepted, which leaves room for how frames fall against the repeat interval.
        host.StepSeconds(0.45f);
        Assert.Equal(0, repeats);
        host.StepSeconds(0.5f);
        Assert.InRange(repeats, 5, 6);
        host.Input().PointerUp();
        // A press that has repeated does not click when it ends. The tap below shows that this
        // affects only that press.
        Assert.Empty(journal);

        host.Input().Tap(new Vector2(540, 960));
        Assert.Equal(new[] { "Upgrade" }, journal);
    }

    [Fact]
    public void PressTintAndScaleShowOnTheTargetAndClearOnRelease()
    {
        var canvas = UiBuilder.Canvas();
        var button = UiBuilder.Button(canvas.transform, "Play", new Vector2(540, 960), new Vector2(300, 120));
        // The transitions are flags, so tint and scale can act on the same press.
        button.transition = Transition.ColorTint | Transition.PressScale;
        var image = button.GetComponent<Image>()!;
        image.color = new Color(1, 0, 0, 1);

        host.Input().PointerDown(new Vector2(540, 960));
        host.StepSeconds(0.2f);
        // Both fade in over 0.1 s of unscaled time.
        Assert.Equal(button.colors.pressedColor, image.TransitionTint);
        // The press shrinks only X and Y; Z stays at 1.
        Assert.Equal(0.92f, button.transform.localScale.X, 0.0001);
        Assert.Equal(0.92f, button.transform.localScale.Y, 0.0001);
        Assert.Equal(1f, button.transform.localScale.Z);
        // The tint is kept apart from the image's own colour, so the red set by the test survives
        // the press.
        Assert.Equal(new Color(1, 0, 0, 1), image.color);

        host.Input().PointerUp();
        host.StepSeconds(0.2f);
        Assert.Equal(Vector3.One, button.transform.localScale);
        Assert.NotEqual(button.colors.pressedColor, image.TransitionTint);
    }

    [Fact]
    public void AnEventTriggerRunsEntriesAddedAtRunTime()
    {
        var canvas = UiBuilder.Canvas();
        var image = UiBuilder.Image(canvas.transform, "Hotspot", new Vector2(540, 960), new Vector2(200, 200));
        var trigger = image.gameObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, _ => journal.Add("down"));
        trigger.Add(EventTriggerType.PointerClick, _ => journal.Add("click"));
        host.Input().PointerDown(new Vector2(540, 960));
        // Added between press and release, this entry must run for the release already under way.
        // The journal also fixes the order: up comes before click.
        trigger.Add(EventTriggerType.PointerUp, _ => journal.Add("up"));
        host.Input().PointerUp();
        Assert.Equal(new[] { "down", "up", "click" }, journal);
    }

    [Fact]
    public void TheCarouselSnapsToTheNextPageAndShrinksPagesAwayFromTheCentre()
    {
        var canvas = UiBuilder.Canvas();
        var scroll = UiBuilder.ScrollView(canvas.transform, new Vector2(540, 960), new Vector2(1080, 800), vertical: false);
        var content = scroll.content!;
        // Anchored and pivoted at the left edge, the content has an X of 0 on the first page and
        // moves left, into negative numbers, from there.
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = false;
        // The side padding is (1080 - 500) / 2 = 290, which lets the first and last pages stand in
        // the centre of the view.
        row.padding = new RectOffset(290, 290, 0, 0);
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        for (int i = 0; i < 5; i++) UiBuilder.Image(content, $"Page{i}", Vector2.Zero, new Vector2(500, 700));
        var carousel = scroll.gameObject.AddComponent<SnapCarousel>();
        var pages = new List<int>();
        carousel.onPageChanged.AddListener(pages.Add);
        host.Step();
        // Starts from a known page without animation. The listener is already attached, and the
        // final list of 1 and 2 shows that this call reports no page change.
        carousel.GoToPage(0, instant: true);
        host.Step();
        Assert.Equal(1f, content.GetChild(0).localScale.X, 0.01);
        Assert.True(content.GetChild(1).localScale.X < 1f);

        carousel.NextPage();
        host.Step(60);
        Assert.Equal(1, carousel.CurrentPage);
        // Pages are 500 wide, so one page on means 500 to the left and two pages mean 1000.
        Assert.Equal(-500, content.anchoredPosition.X, 0);
        Assert.Equal(1f, content.GetChild(1).localScale.X, 0.01);

        // A short, quick flick to the left turns one more page.
        host.Input().Drag(new Vector2(700, 960), new Vector2(550, 960), frames: 3);
        host.Step(60);
        Assert.Equal(2, carousel.CurrentPage);
        Assert.Equal(new[] { 1, 2 }, pages);
        Assert.Equal(-1000, content.anchoredPosition.X, 0);
    }
}
