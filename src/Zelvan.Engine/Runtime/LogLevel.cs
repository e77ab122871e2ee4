namespace Zelvan.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}
