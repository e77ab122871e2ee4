using System.Collections.Concurrent;
using System.Text;
using Serilog.Sinks.File;

namespace Zelvan.Engine;

/// <summary>
/// Keeps the log's writer from following a link planted under the name of one of its files: the writer opens a file
/// by its name, at the start and each time it rolls over to the next one, and would append to whatever a link there
/// points at.
/// </summary>
/// <remarks>
/// The links are removed just before the writer opens a file, and a file that was opened through a link all the same
/// (one planted in between) is refused before anything is written to it; the writer takes a refusal for a file that
/// another program holds and opens the next name in its place. The name of each link removed waits in
/// <see cref="Removed"/> for the log to warn of it.
/// </remarks>
internal sealed class LogLinks(string path, long bytesPerFile) : FileLifecycleHooks
{
    // What the system says of a file that another program holds, which the writer answers by moving to the next name.
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
    private readonly string names = $"{Path.GetFileNameWithoutExtension(path)}*{Path.GetExtension(path)}";
    private Stream? open;

    public ConcurrentQueue<string> Removed { get; } = new();

    /// <summary>Removes every link among the names of the log's files.</summary>
    public void Sweep()
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var link in Directory.EnumerateFileSystemEntries(folder, names).Where(AtomicFile.RemoveLink))
        {
            Removed.Enqueue(Path.GetFileName(link));
        }
    }

    /// <summary>Sweeps the names when the next line makes the writer roll over, that is when its file is full.</summary>
    public void BeforeWrite()
    {
        try
        {
            if (open?.Position >= bytesPerFile)
            {
                Sweep();
            }
        }
        catch (ObjectDisposedException)
        {
            // Another line has just rolled the log over: the next file is open already.
        }
    }

    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        if (new FileInfo(path).LinkTarget is null)
        {
            open = underlyingStream;
            return underlyingStream;
        }

        // The writer closes the stream unwritten; the stream it is handed back must be this one, which counts the
        // bytes that roll the log over.
        Sweep();
        throw new IOException($"The log's {Path.GetFileName(path)} is a link", SharingViolation);
    }
}
