using System.Text;
using Raylib_cs;

namespace Engine.Input;

/// <summary>Reads the window's mouse, keyboard, typed characters and wheel through Raylib.</summary>
/// <remarks>
/// Only for the window host: it needs an open Raylib window. Keys pressed and let go since the last frame come from
/// Raylib's queue of the frame's key presses, so a quick key tap is a press and a release. Mouse buttons are only
/// states in Raylib, so a click shorter than the gap between two frames is taken from the X server's raw button
/// events where there are some (<see cref="X11RawButtons"/>): a press and its release that Raylib's states missed
/// become a click this frame, while the window has focus and the pointer.
/// </remarks>
public sealed class RaylibInputSource : IInputSource, IDisposable
{
    private static readonly KeyboardKey[] keyMap = BuildKeyMap();
    private static readonly KeyCode[] codeByKey = BuildCodeMap();
    private static readonly MouseButton[] buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
    private readonly X11RawButtons? rawButtons = X11RawButtons.TryOpen();
    private readonly (int Button, bool Down)[] rawEvents = new (int, bool)[32];
    private readonly bool[] rawPressPending = new bool[3];
    private readonly int[] rawClicks = new int[3];
    private bool everSeen;

    public void Poll(InputSample sample)
    {
        sample.PointerWindowPosition = Raylib.GetMousePosition();
        everSeen |= Raylib.IsCursorOnScreen();
        sample.PointerPresent = everSeen;
        CountRawClicks();
        bool ours = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        for (int i = 0; i < buttons.Length; i++)
        {
            bool held = Raylib.IsMouseButtonDown(buttons[i]);
            bool pressed = Raylib.IsMouseButtonPressed(buttons[i]), released = Raylib.IsMouseButtonReleased(buttons[i]);
            sample.SetButton(i, held);
            if (pressed) sample.MarkButtonPressed(i);
            if (released) sample.MarkButtonReleased(i);
            // Clicks that began and ended between two frames: Raylib's states did not change for them.
            if (!pressed && !released && !held && ours)
                for (int c = 0; c < rawClicks[i]; c++)
                {
                    sample.MarkButtonPressed(i);
                    sample.MarkButtonReleased(i);
                }
            rawClicks[i] = 0;
        }
        for (int i = 1; i < keyMap.Length; i++)
        {
            var key = keyMap[i];
            if (key == KeyboardKey.Null) continue;
            sample.SetKey((KeyCode)i, Raylib.IsKeyDown(key));
            if (Raylib.IsKeyPressed(key)) sample.MarkKeyPressed((KeyCode)i);
            if (Raylib.IsKeyReleased(key)) sample.MarkKeyReleased((KeyCode)i);
        }
        for (int key = Raylib.GetKeyPressed(); key > 0; key = Raylib.GetKeyPressed())
        {
            var code = key < codeByKey.Length ? codeByKey[key] : default;
            if (code == default) continue;
            sample.MarkKeyPressed(code);
            if (!Raylib.IsKeyDown((KeyboardKey)key)) sample.MarkKeyReleased(code);
        }
        // Held backspace and arrows repeat like in any text box.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) sample.MarkKeyPressed(KeyCode.Backspace);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Left)) sample.MarkKeyPressed(KeyCode.LeftArrow);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Right)) sample.MarkKeyPressed(KeyCode.RightArrow);
        Span<char> pair = stackalloc char[2];
        for (int cp = Raylib.GetCharPressed(); cp > 0; cp = Raylib.GetCharPressed())
        {
            if (!Rune.IsValid(cp)) continue;
            int n = new Rune(cp).EncodeToUtf16(pair);
            for (int j = 0; j < n; j++) sample.AddChar(pair[j]);
        }
        sample.Scroll = Raylib.GetMouseWheelMoveV();
    }

    // A raw press and the release after it make one click, even when the two arrive in different frames.
    private void CountRawClicks()
    {
        if (rawButtons == null) return;
        int count = rawButtons.Drain(rawEvents);
        for (int i = 0; i < count; i++)
        {
            var (button, down) = rawEvents[i];
            if (down) rawPressPending[button] = true;
            else if (rawPressPending[button])
            {
                rawPressPending[button] = false;
                rawClicks[button]++;
            }
        }
    }

    public void Dispose() => rawButtons?.Dispose();

    private static KeyCode[] BuildCodeMap()
    {
        int size = 0;
        foreach (var key in keyMap) size = Math.Max(size, (int)key + 1);
        var codes = new KeyCode[size];
        for (int i = 1; i < keyMap.Length; i++)
            if (keyMap[i] != KeyboardKey.Null) codes[(int)keyMap[i]] = (KeyCode)i;
        return codes;
    }

    private static KeyboardKey[] BuildKeyMap()
    {
        var map = new KeyboardKey[InputSample.KeyCount];
        void Set(KeyCode k, KeyboardKey r) => map[(int)k] = r;
        Set(KeyCode.Backspace, KeyboardKey.Backspace);
        Set(KeyCode.Tab, KeyboardKey.Tab);
        Set(KeyCode.Return, KeyboardKey.Enter);
        Set(KeyCode.Escape, KeyboardKey.Escape);
        Set(KeyCode.Space, KeyboardKey.Space);
        Set(KeyCode.Delete, KeyboardKey.Delete);
        Set(KeyCode.Insert, KeyboardKey.Insert);
        Set(KeyCode.Home, KeyboardKey.Home);
        Set(KeyCode.End, KeyboardKey.End);
        Set(KeyCode.PageUp, KeyboardKey.PageUp);
        Set(KeyCode.PageDown, KeyboardKey.PageDown);
        Set(KeyCode.UpArrow, KeyboardKey.Up);
        Set(KeyCode.DownArrow, KeyboardKey.Down);
        Set(KeyCode.LeftArrow, KeyboardKey.Left);
        Set(KeyCode.RightArrow, KeyboardKey.Right);
        for (int i = 0; i <= 9; i++) Set(KeyCode.Alpha0 + i, KeyboardKey.Zero + i);
        for (int i = 0; i < 26; i++) Set(KeyCode.A + i, KeyboardKey.A + i);
        for (int i = 0; i < 12; i++) Set(KeyCode.F1 + i, KeyboardKey.F1 + i);
        Set(KeyCode.Minus, KeyboardKey.Minus);
        Set(KeyCode.Equals, KeyboardKey.Equal);
        Set(KeyCode.Comma, KeyboardKey.Comma);
        Set(KeyCode.Period, KeyboardKey.Period);
        Set(KeyCode.Slash, KeyboardKey.Slash);
        Set(KeyCode.KeypadEnter, KeyboardKey.KpEnter);
        Set(KeyCode.LeftShift, KeyboardKey.LeftShift);
        Set(KeyCode.RightShift, KeyboardKey.RightShift);
        Set(KeyCode.LeftControl, KeyboardKey.LeftControl);
        Set(KeyCode.RightControl, KeyboardKey.RightControl);
        Set(KeyCode.LeftAlt, KeyboardKey.LeftAlt);
        Set(KeyCode.RightAlt, KeyboardKey.RightAlt);
        return map;
    }
}
