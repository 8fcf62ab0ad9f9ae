using System.Numerics;

namespace Engine.Input;

/// <summary>What an input source saw during one frame; filled by <see cref="IInputSource.Poll"/>.</summary>
/// <remarks>
/// Held states are enough: presses and releases are derived by comparing with the last frame. A source
/// that can see a press and release inside one frame also sets the matching "pressed"/"released" flag,
/// so a very quick tap is not lost.
/// </remarks>
public sealed class InputSample
{
    internal const int KeyCount = (int)KeyCode.RightAlt + 1;
    internal const int ButtonCount = 3;

    internal readonly bool[] KeysHeld = new bool[KeyCount];
    internal readonly bool[] KeysPressed = new bool[KeyCount];
    internal readonly bool[] KeysReleased = new bool[KeyCount];
    internal readonly bool[] ButtonsHeld = new bool[ButtonCount];
    internal readonly bool[] ButtonsPressed = new bool[ButtonCount];
    internal readonly bool[] ButtonsReleased = new bool[ButtonCount];
    internal readonly List<char> Typed = new(16);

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
        if ((uint)button < ButtonCount) ButtonsPressed[button] = true;
    }

    public void MarkButtonReleased(int button)
    {
        if ((uint)button < ButtonCount) ButtonsReleased[button] = true;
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
        Typed.Clear();
        Scroll = Vector2.Zero;
    }
}
