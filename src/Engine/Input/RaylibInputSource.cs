using System.Text;
using Raylib_cs;

namespace Engine.Input;

/// <summary>Reads the window's mouse, keyboard, typed characters and wheel through Raylib.</summary>
/// <remarks>
/// Only for the window host: it needs an open Raylib window. Keys pressed and let go since the last frame come from
/// Raylib's queue of the frame's key presses, so a quick key tap is a press and a release. Mouse buttons are only
/// states in Raylib: a click shorter than the gap between two frames is not seen by it.
/// </remarks>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly KeyboardKey[] keyMap = BuildKeyMap();
    private static readonly KeyCode[] codeByKey = BuildCodeMap();
    private static readonly MouseButton[] buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
    private bool everSeen;

    public void Poll(InputSample sample)
    {
        sample.PointerWindowPosition = Raylib.GetMousePosition();
        everSeen |= Raylib.IsCursorOnScreen();
        sample.PointerPresent = everSeen;
        for (int i = 0; i < buttons.Length; i++)
        {
            sample.SetButton(i, Raylib.IsMouseButtonDown(buttons[i]));
            if (Raylib.IsMouseButtonPressed(buttons[i])) sample.MarkButtonPressed(i);
            if (Raylib.IsMouseButtonReleased(buttons[i])) sample.MarkButtonReleased(i);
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
