using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting;
using Serilog.Formatting.Display;

namespace Zelvan.Engine;

/// <summary>Copies the log into "game.log" of a folder, rolling over to a few numbered files of bounded size.</summary>
public sealed class LogFile : IDisposable
{
    private const int FilesKept = 3;
    private const string Template = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}";

    private readonly LogLinks links;

    // Setting the writer up takes a while, which the game spends starting instead; the first line waits for it.
    private readonly Task<Logger> file;

    public LogFile(string folder, long bytesPerFile = 1 << 20)
    {
        var path = Path.Combine(folder, "game.log");
        links = new LogLinks(path, bytesPerFile);
        file = Task.Run(() => Open(path, bytesPerFile));
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            file.GetAwaiter().GetResult().Dispose();
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // The lines still held are lost with the disk; the game has no other place for them.
        }
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Message => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        var logger = file.GetAwaiter().GetResult();
        Write(logger, level, $"{entry.Text}\n{entry.StackTrace}".TrimEnd());
        WarnOfLinks(logger);
    }

    private void Write(Logger logger, LogEventLevel level, string text)
    {
        links.BeforeWrite();
        logger.Write(level, "{Text}", text);
    }

    private void WarnOfLinks(Logger logger)
    {
        while (links.Removed.TryDequeue(out var name))
        {
            Write(logger, LogEventLevel.Warning, $"The log's {name} was a link; a file takes its place");
        }
    }

    // The writer opens its file, and looks through the folder for older ones, at its first event: an event without
    // a template, which writes nothing, has the worker do that in place of the game's first line.
    private Logger Open(string path, long bytesPerFile)
    {
        links.Sweep();
        var logger = new LoggerConfiguration().WriteTo.File(
            new Lines(new MessageTemplateTextFormatter(Template, CultureInfo.InvariantCulture)),
            path,
            fileSizeLimitBytes: bytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept,
            hooks: links).CreateLogger();
        logger.Write(LogEventLevel.Information, "");
        WarnOfLinks(logger);
        return logger;
    }

    private sealed class Lines(MessageTemplateTextFormatter lines) : ITextFormatter
    {
        public void Format(LogEvent logEvent, TextWriter output) =>
            lines.Format(logEvent, logEvent.MessageTemplate.Text.Length == 0 ? TextWriter.Null : output);
    }
}
