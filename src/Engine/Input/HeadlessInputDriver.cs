using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Input;

/// <summary>Plays a player's touches and keys on a headless host, one frame per action, at canvas coordinates.</summary>
/// <remarks>Every call steps the host, so what the call did has been seen by the game when it returns.</remarks>
public sealed class HeadlessInputDriver
{
    private readonly HeadlessHost host;

    public HeadlessInputDriver(HeadlessHost host)
    {
        this.host = host;
        InputState.Current.Source = Source;
    }

    public HeadlessInputSource Source => HeadlessInputSource.Current;

    private static Vector2 ToWindow(Vector2 canvasPoint) => UiSystem.Current.CanvasToWindow(canvasPoint);

    /// <summary>Finger down at a canvas point; one frame.</summary>
    public HeadlessInputDriver PointerDown(Vector2 canvasPoint)
    {
        Source.MovePointer(ToWindow(canvasPoint));
        Source.PressPointer();
        host.Step();
        return this;
    }

    /// <summary>Moves the pointer (held or hovering) to a canvas point; one frame.</summary>
    public HeadlessInputDriver PointerMove(Vector2 canvasPoint)
    {
        Source.MovePointer(ToWindow(canvasPoint));
        host.Step();
        return this;
    }

    /// <summary>Finger up where it is; one frame.</summary>
    public HeadlessInputDriver PointerUp()
    {
        Source.ReleasePointer();
        host.Step();
        return this;
    }

    /// <summary>Press and release at one point: two frames.</summary>
    public HeadlessInputDriver Tap(Vector2 canvasPoint) => PointerDown(canvasPoint).PointerUp();

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="frames"/> even steps to <paramref name="to"/>, release.</summary>
    public HeadlessInputDriver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        frames = Math.Max(1, frames);
        for (int i = 1; i <= frames; i++) PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        return PointerUp();
    }

    /// <summary>Holds the key down; one frame.</summary>
    public HeadlessInputDriver KeyDown(KeyCode key)
    {
        Source.KeyDown(key);
        host.Step();
        return this;
    }

    public HeadlessInputDriver KeyUp(KeyCode key)
    {
        Source.KeyUp(key);
        host.Step();
        return this;
    }

    /// <summary>Key down for one frame, then up: two frames.</summary>
    public HeadlessInputDriver Press(KeyCode key) => KeyDown(key).KeyUp(key);

    /// <summary>Types the text in one frame.</summary>
    public HeadlessInputDriver Type(string text)
    {
        Source.TypeText(text);
        host.Step();
        return this;
    }

    /// <summary>Turns the wheel with the pointer over a canvas point; one frame.</summary>
    public HeadlessInputDriver Scroll(Vector2 canvasPoint, float notches)
    {
        Source.MovePointer(ToWindow(canvasPoint));
        Source.AddScroll(new Vector2(0, notches));
        host.Step();
        return this;
    }
}
