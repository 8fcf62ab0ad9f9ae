/*
 * Checks how raw device events become per-frame readings of pointer, keys, text and axes, and
 * covers the clipboard, developer keys and event systems too. Tests send events in two ways: the
 * driver from host.Input() runs frames as it goes, while its Source only queues events until the
 * next host.Step. The second way puts several events inside one frame. Results are read from a
 * Probe behaviour's journal, from InputState.Current or from the static input class.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Events;

namespace Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Gets one entry per Update, so its length is also the number of frames the probe has
        /// lived through.
        /// </summary>
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            var parts = new List<string>();
            // The full name is needed because inside this namespace a plain Input means
            // Engine.Tests.Input.
            if (Engine.Input.Input.GetMouseButtonDown(0)) parts.Add("down");
            if (Engine.Input.Input.GetMouseButton(0)) parts.Add("held");
            if (Engine.Input.Input.GetMouseButtonUp(0)) parts.Add("up");
            if (Engine.Input.Input.GetKeyDown(KeyCode.Escape)) parts.Add("back");
            if (Engine.Input.Input.inputString.Length > 0) parts.Add($"typed[{Engine.Input.Input.inputString}]");
            Seen.Add(parts.Count == 0 ? "-" : string.Join("+", parts));
        }
    }

    [Fact]
    public void ThePointerAndTheBackKeyAreSeenOnceOnTheFrameTheyHappen()
    {
        var probe = new GameObject("Probe").AddComponent<Probe>();
        var input = host.Input();
        input.PointerDown(new Vector2(100, 100));
        host.Step();
        input.PointerUp().Press(KeyCode.Escape);
        // Five frames ran: one for PointerDown, one for Step, one for PointerUp and two for Press,
        // which puts the key down in one frame and lifts it in the next. The closing "-" shows
        // that the key is not reported again.
        Assert.Equal(new[] { "down+held", "held", "up", "back", "-" }, probe.Seen);
    }

    [Fact]
    public void ATapInsideOneFrameStillCountsAsPressAndRelease()
    {
        var probe = new GameObject("Probe").AddComponent<Probe>();
        var source = HeadlessInputSource.Current;
        // This test does not go through host.Input(), so it connects the source to the input state
        // itself.
        InputState.Current.Source = source;
        source.PressPointer();
        source.ReleasePointer();
        host.Step();
        // There is no "held" because the pointer was already up when the frame read it, yet both
        // edges survive.
        Assert.Equal(new[] { "down+up" }, probe.Seen);
    }

    /// <summary>
    /// Uses the same labels and order as Probe, but takes the flags as arguments so that pointer
    /// and key readings can share it.
    /// </summary>
    private static string Reading(bool down, bool held, bool up)
    {
        var parts = new List<string>();
        if (down) parts.Add("down");
        if (held) parts.Add("held");
        if (up) parts.Add("up");
        return parts.Count == 0 ? "-" : string.Join("+", parts);
    }

    /// <summary>
    /// Presses (D) and releases (U) of the finger on a button, all between two frames, with the finger already down
    /// on it or not: what the frame reads, how many clicks the button got in it, and whether the finger is still down.
    /// </summary>
    [Theory]
    [InlineData(false, "DU", "down+up", 1, false)]      // a quick click
    [InlineData(false, "DUDU", "down+up", 2, false)]    // a double click inside one frame
    [InlineData(false, "DUD", "down+held+up", 1, true)] // a click, then a press that stays
    [InlineData(true, "UD", "down+held+up", 1, true)]   // the old press ends on the button, a new one begins
    [InlineData(true, "U", "up", 1, false)]
    [InlineData(false, "D", "down+held", 0, true)]
    public void PressesAndReleasesBetweenFramesAreReadInTheOrderTheyHappened(bool heldBefore, string events, string reading, int clicks, bool heldAfter)
    {
        var journal = new List<string>();
        var canvas = Tests.UI.UiBuilder.Canvas();
        Tests.UI.UiBuilder.Button(canvas.transform, "Play", new Vector2(540, 960), new Vector2(300, 120), journal);
        var input = host.Input();
        // Raw presses carry no position, so the pointer has to rest on the button first.
        input.PointerMove(new Vector2(540, 960));
        // The driver runs a frame here, so this press is already an old one when the queued events
        // arrive.
        if (heldBefore) input.PointerDown(new Vector2(540, 960));
        // Only clicks caused by the queued events should be counted.
        journal.Clear();

        foreach (char e in events)
        {
            if (e == 'D') input.Source.PressPointer();
            else input.Source.ReleasePointer();
        }
        host.Step();

        var state = InputState.Current;
        Assert.Equal(reading, Reading(state.PointerDown, state.PointerHeld, state.PointerUp));
        Assert.Equal(clicks, journal.Count);
        Assert.Equal(heldAfter, state.PointerHeld);
        input.PointerUp();
        // If the finger was still down, lifting it over the button completes one more click: "DUD"
        // gives 1, then 2. If it was already up, the extra release must add nothing.
        Assert.Equal(clicks + (heldAfter ? 1 : 0), journal.Count);
    }

    /// <summary>
    /// The same rule as for the pointer. In "UD" with the key held before, the release and the new
    /// press both show in one frame and the key still reads as held.
    /// </summary>
    [Theory]
    [InlineData(false, "DU", "down+up")]
    [InlineData(true, "UD", "down+held+up")]
    [InlineData(false, "DUD", "down+held+up")]
    [InlineData(true, "U", "up")]
    public void AKeyTappedBetweenFramesReadsAsPressedAndReleased(bool heldBefore, string events, string reading)
    {
        var input = host.Input();
        if (heldBefore) input.KeyDown(KeyCode.Space);
        foreach (char e in events)
        {
            if (e == 'D') input.Source.KeyDown(KeyCode.Space);
            else input.Source.KeyUp(KeyCode.Space);
        }
        host.Step();

        var state = InputState.Current;
        Assert.Equal(reading, Reading(state.GetKeyDown(KeyCode.Space), state.GetKey(KeyCode.Space), state.GetKeyUp(KeyCode.Space)));
        // Down and up belong to a single frame, so another frame without events has to clear both.
        host.Step();
        Assert.False(state.GetKeyDown(KeyCode.Space) || state.GetKeyUp(KeyCode.Space), "the tap was read again a frame later");
    }

    [Fact]
    public void TypedTextCarriesBackspaceAndEnterMarks()
    {
        var probe = new GameObject("Probe").AddComponent<Probe>();
        var source = HeadlessInputSource.Current;
        InputState.Current.Source = source;
        source.TypeText("hé");
        source.KeyDown(KeyCode.Backspace);
        source.KeyDown(KeyCode.Return);
        host.Step();
        // The order of the marks is not the order of the events: the backspace was sent after the
        // text but stands before it, while Enter comes last.
        Assert.Equal(new[] { "typed[\bhé\n]" }, probe.Seen);
    }

    /// <summary>
    /// Opposite keys cancel to 0. Two keys for the same direction count once, so RightArrow with D
    /// gives 1 and not 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.D }, 1, 0)]
    [InlineData(new[] { KeyCode.A, KeyCode.W }, -1, 1)]
    [InlineData(new[] { KeyCode.LeftArrow, KeyCode.DownArrow }, -1, -1)]
    [InlineData(new[] { KeyCode.A, KeyCode.D }, 0, 0)]
    [InlineData(new[] { KeyCode.RightArrow, KeyCode.D, KeyCode.S }, 1, -1)]
    [InlineData(new KeyCode[0], 0, 0)]
    public void RawAxesComeFromWasdAndTheArrows(KeyCode[] held, float horizontal, float vertical)
    {
        var input = host.Input();
        foreach (var k in held) input.KeyDown(k);
        Assert.Equal(horizontal, Engine.Input.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(vertical, Engine.Input.Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void AnUnknownAxisReadsZeroAndWarnsOnce()
    {
        Assert.Equal(0, Engine.Input.Input.GetAxisRaw("Fire1"));
        Assert.Equal(0, Engine.Input.Input.GetAxisRaw("Fire1"));
        // Two reads leave one log entry, so code that polls a wrong axis name each frame does not
        // flood the log.
        Assert.Single(host.Log.Entries, e => e.Message.Contains("Fire1"));
    }

    [Fact]
    public void ThePointerIsReadInWindowPixelsCanvasUnitsAndScreenPixels()
    {
        host.Input().PointerMove(new Vector2(540, 480));
        // The canvas is twice the window's scale, so (540, 480) becomes (270, 240) in pixels
        // measured from the bottom. Window pixels are measured from the top, which gives 960 - 240
        // = 720 for the height. The screen position keeps the 240.
        Assert.Equal(new Vector2(270, 720), Engine.Input.Input.mouseWindowPosition);
        Assert.Equal(new Vector2(540, 480), Engine.Input.Input.mouseCanvasPosition);
        Assert.Equal(new Vector3(270, 240, 0), Engine.Input.Input.mousePosition);
    }

    [Fact]
    public void TheHeadlessClipboardKeepsText()
    {
        // A new host starts with empty text rather than null.
        Assert.Equal("", Clipboard.Text);
        Clipboard.Text = "gift-code";
        Assert.Equal("gift-code", Clipboard.Text);
    }

    [Fact]
    public void DeveloperKeysAreDeadOutsideDeveloperBuilds()
    {
        var input = host.Input();
        input.KeyDown(KeyCode.S);
        Assert.False(Engine.Input.Input.GetDeveloperKeyDown(KeyCode.S));
        // The key has to come up first, otherwise the next KeyDown would not be a new press.
        input.KeyUp(KeyCode.S);
        Engine.Input.Input.developerKeysEnabled = true;
        input.KeyDown(KeyCode.S);
        Assert.True(Engine.Input.Input.GetDeveloperKeyDown(KeyCode.S));

        // The new host becomes current on this thread, so the static property now answers from its
        // settings and not from the flag set above.
        using var developer = new HeadlessHost(new EngineOptions { Settings = { ["DeveloperKeys"] = "true" } });
        Assert.True(Engine.Input.Input.developerKeysEnabled);
    }

    [Fact]
    public void EveryLoadedSceneGetsItsEventSystem()
    {
        // Called twice on purpose: a scene must still end up with one event system.
        EventSystem.AddToEveryScene();
        EventSystem.AddToEveryScene();
        host.RegisterScene("Home", 0, _ => { });
        host.RegisterScene("Battle", 1, _ => { });
        host.Start("Home");
        Assert.NotNull(GameObject.Find("EventSystem")!.GetComponent<EventSystem>());
        host.Context.Scenes.LoadScene("Battle");
        // After the switch a single event system is found, so the one from the first scene has not
        // stayed behind.
        Assert.Single(Engine.Objects.EngineObject.FindObjectsOfType<EventSystem>());
        Assert.NotNull(EventSystem.current);
    }
}
