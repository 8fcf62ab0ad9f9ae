using System.Numerics;
using Engine.Hosting;

namespace Engine.Input;

/// <summary>Input that tests script: pointer, keys, text and wheel set between frames, read at the next frame.</summary>
/// <remarks>
/// Every press and release set before a frame reaches that frame, in order: a tap inside one frame is a press
/// and a release, a release and a new press of a held button are both seen. Positions are window pixels;
/// <see cref="HeadlessInputDriver"/> takes canvas units and steps frames for you.
/// </remarks>
public sealed class HeadlessInputSource : IInputSource
{
    private readonly bool[] keysHeld = new bool[InputSample.KeyCount];
    private readonly List<KeyCode> pressed = new();
    private readonly List<KeyCode> released = new();
    private readonly List<char> text = new();
    private readonly List<bool> pointerEvents = new();
    private bool pointerHeld, present;
    private Vector2 pointer;
    private Vector2 scroll;

    /// <summary>The headless source of the running host.</summary>
    public static HeadlessInputSource Current => EngineContext.Current.Services.GetOrAdd(static () => new HeadlessInputSource());

    public Vector2 PointerWindowPosition => pointer;

    public bool PointerHeld => pointerHeld;

    public void MovePointer(Vector2 windowPosition)
    {
        pointer = windowPosition;
        present = true;
    }

    public void PressPointer()
    {
        if (pointerHeld) return;
        pointerHeld = true;
        pointerEvents.Add(true);
        present = true;
    }

    public void ReleasePointer()
    {
        if (!pointerHeld) return;
        pointerHeld = false;
        pointerEvents.Add(false);
    }

    public void KeyDown(KeyCode key)
    {
        if (keysHeld[(int)key]) return;
        keysHeld[(int)key] = true;
        pressed.Add(key);
    }

    public void KeyUp(KeyCode key)
    {
        if (!keysHeld[(int)key]) return;
        keysHeld[(int)key] = false;
        released.Add(key);
    }

    public void TypeText(string value) => text.AddRange(value);

    public void AddScroll(Vector2 notches) => scroll += notches;

    public void Poll(InputSample sample)
    {
        sample.PointerWindowPosition = pointer;
        sample.PointerPresent = present;
        sample.SetButton(0, pointerHeld);
        foreach (bool down in pointerEvents)
        {
            if (down) sample.MarkButtonPressed(0);
            else sample.MarkButtonReleased(0);
        }
        for (int i = 0; i < keysHeld.Length; i++) sample.SetKey((KeyCode)i, keysHeld[i]);
        foreach (var k in pressed) sample.MarkKeyPressed(k);
        foreach (var k in released) sample.MarkKeyReleased(k);
        foreach (var c in text) sample.AddChar(c);
        sample.Scroll = scroll;
        pointerEvents.Clear();
        pressed.Clear();
        released.Clear();
        text.Clear();
        scroll = Vector2.Zero;
    }
}
