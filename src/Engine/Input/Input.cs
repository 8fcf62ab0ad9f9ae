using System.Numerics;
using Engine.Logging;

namespace Engine.Input;

/// <summary>The familiar static input calls, over the <see cref="InputState"/> of the running host.</summary>
/// <remarks>
/// The mouse is the touch pointer: button 0 is the finger. <see cref="mousePosition"/> is in pixels of the
/// portrait game area with the origin at its lower-left (the usual screen convention); use
/// <see cref="mouseCanvasPosition"/> for canvas units.
/// </remarks>
public static class Input
{
    private static InputState State => InputState.Current;

    public static bool GetMouseButtonDown(int button) => State.GetButtonDown(button);

    public static bool GetMouseButton(int button) => State.GetButton(button);

    public static bool GetMouseButtonUp(int button) => State.GetButtonUp(button);

    /// <summary>Pointer in game-area pixels, origin lower-left, y up.</summary>
    public static Vector3 mousePosition => new(UI.UiSystem.Current.WindowToViewport(State.PointerWindowPosition), 0);

    /// <summary>Pointer in canvas units, origin lower-left, y up.</summary>
    public static Vector2 mouseCanvasPosition => State.PointerCanvasPosition;

    /// <summary>Pointer in window pixels, origin top-left, y down.</summary>
    public static Vector2 mouseWindowPosition => State.PointerWindowPosition;

    /// <summary>Wheel notches this frame.</summary>
    public static Vector2 mouseScrollDelta => State.ScrollDelta;

    /// <summary>True while the primary pointer (the finger) is down.</summary>
    public static bool touchHeld => State.PointerHeld;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>Any key or the pointer went down this frame.</summary>
    public static bool anyKeyDown
    {
        get
        {
            if (State.PointerDown) return true;
            for (var k = KeyCode.Backspace; k <= KeyCode.RightAlt; k++)
                if (State.GetKeyDown(k)) return true;
            return false;
        }
    }

    /// <summary>"Horizontal" (A/D, arrows) or "Vertical" (S/W, arrows): −1, 0 or 1.</summary>
    public static float GetAxisRaw(string axisName)
    {
        switch (axisName)
        {
            case "Horizontal": return State.Horizontal;
            case "Vertical": return State.Vertical;
            default:
                if (State.FirstUseOfUnknownAxis(axisName)) Debug.LogWarning($"Input axis '{axisName}' is not defined; it reads 0.");
                return 0;
        }
    }

    /// <summary>Keyboard axes have no smoothing here; same as <see cref="GetAxisRaw"/>.</summary>
    public static float GetAxis(string axisName) => GetAxisRaw(axisName);

    /// <summary>Text typed this frame ('\b' for backspace, '\n' for enter).</summary>
    public static string inputString => State.TypedText;

    /// <summary>Developer shortcut keys (replay controls) are live only in developer builds.</summary>
    public static bool developerKeysEnabled
    {
        get => State.DeveloperKeysEnabled;
        set => State.DeveloperKeysEnabled = value;
    }

    /// <summary>A developer shortcut key went down this frame; always false outside developer builds.</summary>
    public static bool GetDeveloperKeyDown(KeyCode key) => State.DeveloperKeysEnabled && State.GetKeyDown(key);
}
