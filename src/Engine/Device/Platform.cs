namespace Engine.Device;

/// <summary>Which platform branch the game takes.</summary>
/// <remarks>
/// The desktop build runs the game's phone code path: it answers as Android, with a live back key
/// (Escape), and <see cref="IsDesktop"/> turns on what only a keyboard offers, such as joystick
/// steering with the arrow keys.
/// </remarks>
public static class Platform
{
    public static bool IsAndroid => true;

    public static bool IsIOS => false;

    /// <summary>True on the desktop build; the phone code path still runs.</summary>
    public static bool IsDesktop => true;

    /// <summary>False unless the host's "editor" setting says otherwise.</summary>
    public static bool IsEditor => DeviceInfo.Service.IsEditor;

    /// <summary>The back key (Escape) is live.</summary>
    public static bool HasBackKey => true;
}
