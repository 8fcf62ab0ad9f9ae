/*
 * Passes clipboard text to and from Raylib, turning null into an empty string both ways and an
 * exception into a logged warning instead of passing it on.
 */
using Engine.Logging;
using Raylib_cs;

namespace Engine.Input;

/// <summary>The window's clipboard (X11 under Linux, Xvfb included) through Raylib.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string Text
    {
        get
        {
            try { return Raylib.GetClipboardText_() ?? string.Empty; }
            catch (Exception e)
            {
                Debug.LogWarning($"Reading the clipboard failed: {e.Message}");
                // The caller cannot tell a failed read from an empty clipboard.
                return string.Empty;
            }
        }
        set
        {
            try { Raylib.SetClipboardText(value ?? string.Empty); }
            catch (Exception e) { Debug.LogWarning($"Writing the clipboard failed: {e.Message}"); }
        }
    }
}
