using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Zelvan.Engine;

/// <summary>Copies the log into "game.log" of a folder, rolling over to a few numbered files of bounded size.</summary>
public sealed class LogFile : IDisposable
{
    private const int FilesKept = 3;

    // Setting the writer up takes a while, which the game spends starting instead; the first line waits for it.
    private readonly Task<Logger> file;

    public LogFile(string folder, long bytesPerFile = 1 << 20)
    {
        file = Task.Run(() => new LoggerConfiguration().WriteTo.File(
            Path.Combine(folder, "game.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: bytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept).CreateLogger());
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
}
