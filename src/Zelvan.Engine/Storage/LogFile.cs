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

    // Setting the writer up takes a while, which the game spends starting instead; the first line waits for it.
    private readonly Task<Logger> file;

    public LogFile(string folder, long bytesPerFile = 1 << 20)
    {
        file = Task.Run(() => Open(Path.Combine(folder, "game.log"), bytesPerFile));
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
        file.GetAwaiter().GetResult().Write(level, "{Text}", $"{entry.Text}\n{entry.StackTrace}".TrimEnd());
    }

    // The writer opens its file, and looks through the folder for older ones, at its first event: an event without
    // a template, which writes nothing, has the worker do that in place of the game's first line.
    private static Logger Open(string path, long bytesPerFile)
    {
        // The writer follows a link at its file's name, and would append to whatever the link points at.
        var links = Directory.Exists(Path.GetDirectoryName(path))
            ? Directory.EnumerateFiles(Path.GetDirectoryName(path)!, "game*.log").Where(AtomicFile.RemoveLink).ToList()
            : [];
        var logger = new LoggerConfiguration().WriteTo.File(
            new Lines(new MessageTemplateTextFormatter(Template, CultureInfo.InvariantCulture)),
            path,
            fileSizeLimitBytes: bytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept).CreateLogger();
        logger.Write(LogEventLevel.Information, "");
        foreach (var link in links)
        {
            var name = Path.GetFileName(link);
            logger.Write(LogEventLevel.Warning, "{Text}", $"The log's {name} was a link; a file takes its place");
        }

        return logger;
    }

    private sealed class Lines(MessageTemplateTextFormatter lines) : ITextFormatter
    {
        public void Format(LogEvent logEvent, TextWriter output) =>
            lines.Format(logEvent, logEvent.MessageTemplate.Text.Length == 0 ? TextWriter.Null : output);
    }
}
