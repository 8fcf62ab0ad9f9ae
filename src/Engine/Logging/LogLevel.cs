/*
 * Severity of a log line, ascending from Info, the default value.
 */
namespace Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
