using System.Numerics;

namespace Engine.Input;

/// <summary>What an input source saw during one frame; filled by <see cref="IInputSource.Poll"/>.</summary>
/// <remarks>
/// Held states are enough for slow input: presses and releases are derived by comparing with the last frame.
/// A source that sees the events themselves also reports each press and release (<see cref="MarkButtonPressed"/>,
/// <see cref="MarkKeyPressed"/>, ...), in the order they happened, so a click that began and ended since the last
/// frame still reads as pressed and released this frame, and a release followed by a new press stays in that order.
/// </remarks>
public sealed class InputSample
{
    internal const int KeyCount = (int)KeyCode.RightAlt + 1;
    internal const int ButtonCount = 3;

    /// <summary>Button events kept per frame; later ones are dropped (their held state still counts).</summary>
    internal const int MaxButtonEvents = 16;

    internal readonly bool[] KeysHeld = new bool[KeyCount];
    internal readonly bool[] KeysPressed = new bool[KeyCount];
    internal readonly bool[] KeysReleased = new bool[KeyCount];
    internal readonly bool[] ButtonsHeld = new bool[ButtonCount];
    internal readonly bool[] ButtonsPressed = new bool[ButtonCount];
    internal readonly bool[] ButtonsReleased = new bool[ButtonCount];
    internal readonly List<char> Typed = new(16);
    internal readonly (int Button, bool Down)[] ButtonEvents = new (int, bool)[MaxButtonEvents];
    internal int ButtonEventCount;

    /// <summary>Pointer position in window pixels (origin top-left, y down).</summary>
    public Vector2 PointerWindowPosition { get; set; }

    /// <summary>False until the pointer was ever seen over the window; hover events need it.</summary>
    public bool PointerPresent { get; set; }

    /// <summary>Wheel movement this frame in notches (y positive away from the player).</summary>
    public Vector2 Scroll { get; set; }

    public void SetButton(int button, bool held)
    {
        if ((uint)button < ButtonCount) ButtonsHeld[button] = held;
    }

    /// <summary>Records a press seen during the frame even if the button is up again by now.</summary>
    public void MarkButtonPressed(int button)
    {
        if ((uint)button >= ButtonCount) return;
        ButtonsPressed[button] = true;
        AddButtonEvent(button, true);
    }

    /// <summary>Records a release seen during the frame even if the button is down again by now.</summary>
    public void MarkButtonReleased(int button)
    {
        if ((uint)button >= ButtonCount) return;
        ButtonsReleased[button] = true;
        AddButtonEvent(button, false);
    }

    private void AddButtonEvent(int button, bool down)
    {
        if (ButtonEventCount < MaxButtonEvents) ButtonEvents[ButtonEventCount++] = (button, down);
    }

    public void SetKey(KeyCode key, bool held)
    {
        if ((uint)key < KeyCount) KeysHeld[(int)key] = held;
    }

    public void MarkKeyPressed(KeyCode key)
    {
        if ((uint)key < KeyCount) KeysPressed[(int)key] = true;
    }

    public void MarkKeyReleased(KeyCode key)
    {
        if ((uint)key < KeyCount) KeysReleased[(int)key] = true;
    }

    /// <summary>A character typed this frame (text entry; control keys come as keys).</summary>
    public void AddChar(char c) => Typed.Add(c);

    internal void ClearEdges()
    {
        Array.Clear(KeysPressed);
        Array.Clear(KeysReleased);
        Array.Clear(ButtonsPressed);
        Array.Clear(ButtonsReleased);
        ButtonEventCount = 0;
        Typed.Clear();
        Scroll = Vector2.Zero;
    }
}
