using System.Diagnostics;
using Engine.Logging;

namespace Engine.Device;

/// <summary>Hands a link to the desktop's opener (the browser, the mail program) without waiting for it.</summary>
internal static class UrlLauncher
{
    private static readonly string[] LaunchableSchemes = ["http", "https", "mailto"];

    /// <summary>True for web and mail links; anything else (files, scripts, custom schemes) is never launched.</summary>
    public static bool IsLaunchable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) &&
        LaunchableSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>The link without its query and fragment, which may carry personal data.</summary>
    public static string ForLog(string url)
    {
        int cut = url.IndexOfAny(['?', '#']);
        return cut < 0 ? url : url[..cut] + "?…";
    }

    /// <summary>Starts the opener on a pool thread; failures go to <paramref name="log"/>.</summary>
    /// <returns>False when this desktop has no opener.</returns>
    public static bool TryLaunch(string url, Logger log)
    {
        var start = OpenerFor(url);
        if (start == null) return false;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try { Process.Start(start)?.Dispose(); }
            catch (Exception e) { log.Write(LogLevel.Warning, $"Opening {ForLog(url)} failed: {e.Message}"); }
        });
        return true;
    }

    private static ProcessStartInfo? OpenerFor(string url)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(url) { UseShellExecute = true };
        var program = FindOnPath(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        if (program == null) return null;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
