using System.Diagnostics;

namespace Engine.Logging;

/// <summary>The engine log: fans each line out to its sinks.</summary>
public sealed class Logger
{
    private ILogSink[] sinks = Array.Empty<ILogSink>();
    private readonly long startTicks = Stopwatch.GetTimestamp();

    public void AddSink(ILogSink sink)
    {
        lock (this) sinks = [.. sinks, sink];
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (this) sinks = sinks.Where(s => s != sink).ToArray();
    }

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, Stopwatch.GetElapsedTime(startTicks).TotalSeconds);
        foreach (var sink in sinks)
        {
            try { sink.Write(entry); }
            catch { /* a broken sink must not break the game */ }
        }
    }
}
