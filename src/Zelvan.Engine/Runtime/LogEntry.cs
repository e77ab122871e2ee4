namespace Zelvan.Engine;

/// <summary>One entry of the log; only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "");
