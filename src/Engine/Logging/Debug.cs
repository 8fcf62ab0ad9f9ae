namespace Engine.Logging;

/// <summary>Static access to the engine log of the running host.</summary>
public static class Debug
{
    private static readonly Logger fallback = CreateFallback();

    /// <summary>The log of the current host, or a console log when no host runs on this thread.</summary>
    public static Logger Logger => Hosting.EngineContext.CurrentOrNull?.Log ?? fallback;

    public static void Log(string message) => Logger.Write(LogLevel.Info, message);

    public static void LogWarning(string message) => Logger.Write(LogLevel.Warning, message);

    public static void LogError(string message) => Logger.Write(LogLevel.Error, message);

    public static void LogException(Exception e, string? context = null) =>
        Logger.Write(LogLevel.Error, context == null ? e.ToString() : $"{context}: {e}");

    private static Logger CreateFallback()
    {
        var logger = new Logger();
        logger.AddSink(new ConsoleLogSink());
        return logger;
    }
}
