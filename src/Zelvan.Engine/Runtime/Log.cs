/*
 * Turns each call into a LogEntry and raises it through Written; with no listener the entry is
 * dropped.
 */
namespace Zelvan.Engine;

/// <summary>The log; whoever listens decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Message(string text) => Written?.Invoke(new(LogLevel.Message, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception exception, string? context = null)
    {
        string text = $"{exception.GetType().Name}: {exception.Message}";
        // The text reads, for example, "Awaited call: TimeoutException: Too late"; the exception's
        // full description goes into StackTrace.
        Written?.Invoke(new(LogLevel.Exception, context is null ? text : $"{context}: {text}", exception.ToString()));
    }
}
