/*
 * Opens the log once for appending and writes each entry as a UTC-stamped line under a lock; if
 * opening fails, the writer stays null and writes do nothing.
 */
namespace Engine.Logging;

/// <summary>Appends log lines to a file; a failing disk never stops the game.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? writer;
    private readonly object gate = new();

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // AutoFlush hands each line to the system at once, so it outlives a process crash;
            // ReadWrite sharing lets others open the log meanwhile.
            writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[Error] Cannot open log file {path}: {e.Message}");
        }
    }

    public void Write(in LogEntry entry)
    {
        if (writer == null) return;
        lock (gate)
        {
            try { writer.WriteLine($"{DateTime.UtcNow:O} [{entry.Level}] {entry.Message}"); }
            catch (IOException) { }
        }
    }

    public void Dispose()
    {
        lock (gate) writer?.Dispose();
    }
}
