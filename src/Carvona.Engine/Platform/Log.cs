/*
 * Wraps each message in a LogEntry and raises Written directly on the caller's thread, so a slow
 * handler delays the caller and an exception from one reaches it; with no subscriber the message
 * is simply dropped.
 */
namespace Carvona.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// Info prints bare, while others get their level in front, as in "Warning: text", and an
    /// exception follows in full on the next line.
    /// </summary>
    public override string ToString() => Level == LogLevel.Info ? Message : $"{Level}: {Message}{(Exception is null ? "" : $"\n{Exception}")}";
}

/// <summary>The engine's log. Whoever starts the program decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The source goes only into the message, in brackets; the exception itself travels along for
    /// its stack trace.
    /// </summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, source is null ? exception.Message : $"{exception.Message} ({source})", exception));
}
