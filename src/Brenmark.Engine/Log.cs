/*
 * Wraps each message with its level and raises it at once on one signal, keeping no entries
 * itself, so output depends on who listens to OnWritten.
 */
namespace Brenmark.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped from a hook, routine or callback.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

public static class Log
{
    public static readonly Signal<LogEntry> OnWritten = new();

    public static void Info(string message) => OnWritten.Raise(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => OnWritten.Raise(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => OnWritten.Raise(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The whole exception becomes the message, with its type, stack trace and inner exceptions.
    /// Guard reports here what it catches.
    /// </summary>
    public static void Fault(Exception exception) => OnWritten.Raise(new LogEntry(LogLevel.Fault, exception.ToString()));
}
