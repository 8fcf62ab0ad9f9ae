using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Input;

/// <summary>This frame's pointer, keys, typed text and wheel, read once from the host's input source.</summary>
/// <remarks>
/// Runs first in the frame (before physics and every Update), so all code of a frame sees the same input.
/// The mouse is the single touch pointer: button 0 is the finger. Positions are kept in window pixels;
/// canvas units are derived through the <see cref="UiSystem"/> of the host.
/// </remarks>
public sealed class InputState : IFrameSystem
{
    private readonly InputSample sample = new();
    private readonly bool[] keysHeld = new bool[InputSample.KeyCount];
    private readonly bool[] keysDown = new bool[InputSample.KeyCount];
    private readonly bool[] keysUp = new bool[InputSample.KeyCount];
    private readonly bool[] buttonsHeld = new bool[InputSample.ButtonCount];
    private readonly bool[] buttonsDown = new bool[InputSample.ButtonCount];
    private readonly bool[] buttonsUp = new bool[InputSample.ButtonCount];
    private readonly bool[] pointerEdges = new bool[InputSample.MaxButtonEvents + 1];
    private int pointerEdgeCount;
    private readonly char[] typed = new char[64];
    private int typedCount;
    private string? typedText;
    private IInputSource? source;
    private HashSet<string>? unknownAxes;

    /// <summary>The input of the host running on this thread; created with its frame system on first use.</summary>
    public static InputState Current => EngineContext.Current.Services.GetOrAdd(static () =>
    {
        var state = new InputState();
        EngineContext.Current.Systems.Add(state);
        return state;
    });

    public FramePhase Phase => FramePhase.PreUpdate;

    public int Order => 0;

    /// <summary>Where input comes from; the headless source (driven by tests) unless the window host installs its own.</summary>
    public IInputSource Source
    {
        get => source ??= HeadlessInputSource.Current;
        set => source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Developer shortcut keys are read only when this is on (developer builds).</summary>
    public bool DeveloperKeysEnabled { get; set; } =
        EngineContext.Current.Options.Settings.TryGetValue("DeveloperKeys", out var v) && v == "true";

    /// <summary>Pointer position in window pixels (origin top-left, y down).</summary>
    public Vector2 PointerWindowPosition { get; private set; }

    /// <summary>Pointer position in canvas units (origin lower-left of the portrait area, y up).</summary>
    public Vector2 PointerCanvasPosition => UiSystem.Current.WindowToCanvas(PointerWindowPosition);

    /// <summary>True once the pointer was ever over the window.</summary>
    public bool PointerPresent { get; private set; }

    public bool PointerDown => buttonsDown[0];

    public bool PointerHeld => buttonsHeld[0];

    public bool PointerUp => buttonsUp[0];

    /// <summary>This frame's presses (true) and releases (false) of the pointer, in the order they happened.</summary>
    /// <remarks>
    /// A quick click since the last frame is a press then a release; a release and a new press is the other way round.
    /// Repeats that change nothing are left out, and a change of the held state that no event explains comes last.
    /// </remarks>
    public ReadOnlySpan<bool> PointerEdges => pointerEdges.AsSpan(0, pointerEdgeCount);

    /// <summary>Wheel notches this frame.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Printable characters typed this frame.</summary>
    public ReadOnlySpan<char> TypedChars => typed.AsSpan(0, typedCount);

    /// <summary>Typed characters with backspace as '\b' and enter as '\n'; empty when nothing was typed.</summary>
    public string TypedText => typedText ??= BuildTypedText();

    public bool GetKey(KeyCode key) => (uint)key < InputSample.KeyCount && keysHeld[(int)key];

    public bool GetKeyDown(KeyCode key) => (uint)key < InputSample.KeyCount && keysDown[(int)key];

    public bool GetKeyUp(KeyCode key) => (uint)key < InputSample.KeyCount && keysUp[(int)key];

    public bool GetButton(int button) => (uint)button < InputSample.ButtonCount && buttonsHeld[button];

    public bool GetButtonDown(int button) => (uint)button < InputSample.ButtonCount && buttonsDown[button];

    public bool GetButtonUp(int button) => (uint)button < InputSample.ButtonCount && buttonsUp[button];

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => GetKeyDown(KeyCode.Escape);

    /// <summary>−1, 0 or 1 from A/D and the left/right arrows.</summary>
    public float Horizontal => Axis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow);

    /// <summary>−1, 0 or 1 from S/W and the down/up arrows.</summary>
    public float Vertical => Axis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow);

    private float Axis(KeyCode plus, KeyCode plusAlt, KeyCode minus, KeyCode minusAlt)
    {
        float value = 0;
        if (GetKey(plus) || GetKey(plusAlt)) value += 1;
        if (GetKey(minus) || GetKey(minusAlt)) value -= 1;
        return value;
    }

    internal bool FirstUseOfUnknownAxis(string name) => (unknownAxes ??= new HashSet<string>(StringComparer.Ordinal)).Add(name);

    public void Run()
    {
        sample.ClearEdges();
        Source.Poll(sample);
        OrderPointerEdges(buttonsHeld[0], sample.ButtonsHeld[0]);
        Derive(sample.KeysHeld, sample.KeysPressed, sample.KeysReleased, keysHeld, keysDown, keysUp);
        Derive(sample.ButtonsHeld, sample.ButtonsPressed, sample.ButtonsReleased, buttonsHeld, buttonsDown, buttonsUp);
        PointerWindowPosition = sample.PointerWindowPosition;
        PointerPresent |= sample.PointerPresent;
        ScrollDelta = sample.Scroll;
        typedCount = 0;
        foreach (var c in sample.Typed)
            if (typedCount < typed.Length && !char.IsControl(c)) typed[typedCount++] = c;
        typedText = typedCount == 0 && !keysDown[(int)KeyCode.Backspace] && !keysDown[(int)KeyCode.Return] ? string.Empty : null;
    }

    private void OrderPointerEdges(bool wasHeld, bool nowHeld)
    {
        pointerEdgeCount = 0;
        bool held = wasHeld;
        for (int i = 0; i < sample.ButtonEventCount; i++)
        {
            var (button, down) = sample.ButtonEvents[i];
            if (button != 0 || down == held) continue;
            pointerEdges[pointerEdgeCount++] = down;
            held = down;
            if (pointerEdgeCount == InputSample.MaxButtonEvents) break;
        }
        if (held != nowHeld) pointerEdges[pointerEdgeCount++] = nowHeld;
    }

    private static void Derive(bool[] held, bool[] pressed, bool[] released, bool[] wasHeld, bool[] down, bool[] up)
    {
        for (int i = 0; i < held.Length; i++)
        {
            bool before = wasHeld[i], now = held[i];
            down[i] = pressed[i] || (now && !before);
            up[i] = released[i] || (!now && before);
            wasHeld[i] = now;
        }
    }

    private string BuildTypedText()
    {
        Span<char> buffer = stackalloc char[typed.Length + 2];
        int n = 0;
        if (keysDown[(int)KeyCode.Backspace]) buffer[n++] = '\b';
        typed.AsSpan(0, typedCount).CopyTo(buffer[n..]);
        n += typedCount;
        if (keysDown[(int)KeyCode.Return] || keysDown[(int)KeyCode.KeypadEnter]) buffer[n++] = '\n';
        return new string(buffer[..n]);
    }
}
