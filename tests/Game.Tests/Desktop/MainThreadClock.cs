using System.Diagnostics;
using System.Globalization;

namespace Game.Tests.Desktop;

/// <summary>
/// The processor time a child process's main thread has spent. Under software rendering the drawing runs on several
/// helper threads that burn many times the main thread's time in uncapped frames, so a run waiting on a slow server
/// reply spends a budget counted over the whole process without being wrong; the main thread's time only grows while
/// the game itself runs, and keeps growing in a loop.
/// </summary>
public static class MainThreadClock
{
    // Linux reports thread times in clock ticks of 1/100 s (USER_HZ), whatever the kernel's own tick.
    private const double TicksPerSecond = 100;

    /// <summary>The main thread's user and system time, or the whole process's where the thread's figures cannot be read.</summary>
    public static TimeSpan Spent(Process process) => MainThread(process.Id) ?? process.TotalProcessorTime;

    private static TimeSpan? MainThread(int pid)
    {
        string text;
        try { text = File.ReadAllText($"/proc/{pid}/task/{pid}/stat"); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        return ParseStat(text);
    }

    /// <summary>The user and system time of a <c>/proc/…/stat</c> line (fields 14 and 15), or null when it has no such fields.</summary>
    public static TimeSpan? ParseStat(string stat)
    {
        // The command name in field 2 sits in parentheses and may hold spaces or parentheses of its own.
        int end = stat.LastIndexOf(')');
        if (end < 0) return null;
        var fields = stat[(end + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Fields after the name start at field 3, the state.
        if (fields.Length < 13
            || !long.TryParse(fields[11], NumberStyles.Integer, CultureInfo.InvariantCulture, out long user)
            || !long.TryParse(fields[12], NumberStyles.Integer, CultureInfo.InvariantCulture, out long system)) return null;
        return TimeSpan.FromSeconds((user + system) / TicksPerSecond);
    }
}
