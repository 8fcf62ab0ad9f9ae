/*
 * Appends entries to one list, locking it for writes and reads alike, so threads may log while a
 * test looks.
 */
namespace Engine.Logging;

/// <summary>Keeps log lines in memory so tests can read what was logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> entries = new();

    /// <summary>
    /// Each read copies the list under the lock, so the result stays fixed while later writes
    /// arrive.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (entries) return entries.ToArray(); }
    }

    public void Write(in LogEntry entry)
    {
        lock (entries) entries.Add(entry);
    }

    /// <summary>
    /// A null level matches every severity; text is case-sensitive.
    /// </summary>
    public bool Contains(string text, LogLevel? level = null)
    {
        lock (entries)
        {
            foreach (var e in entries)
                if ((level == null || e.Level == level) && e.Message.Contains(text, StringComparison.Ordinal))
                    return true;
        }
        return false;
    }

    public int Count(LogLevel level)
    {
        lock (entries) return entries.Count(e => e.Level == level);
    }

    public void Clear()
    {
        lock (entries) entries.Clear();
    }
}
