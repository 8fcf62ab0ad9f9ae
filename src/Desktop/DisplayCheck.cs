using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Tells, before the window library tries, whether a window can be opened at all.</summary>
/// <remarks>The window library crashes the process when it finds no display, instead of reporting it.</remarks>
internal static class DisplayCheck
{
    /// <summary>False with the reason when this machine has no display to open a window on.</summary>
    public static bool CanOpenWindow(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display is set (DISPLAY is empty)"
                : "only a Wayland display is set, and the window needs an X display (DISPLAY is empty)";
            return false;
        }
        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                reason = $"the display \"{display}\" cannot be opened";
                return false;
            }
            _ = XCloseDisplay(connection);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library here the window library reports for itself.
        }
        return true;
    }

    // The display named by DISPLAY when given none.
    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
