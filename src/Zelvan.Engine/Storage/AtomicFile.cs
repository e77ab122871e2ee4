using System.Runtime.InteropServices;

namespace Zelvan.Engine;

/// <summary>
/// Writes a file so that a crash or a power cut leaves either the old content or the new, never a mix.
/// </summary>
public static partial class AtomicFile
{
    private static readonly TimeSpan StaleDraftAge = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Replaces the file, creating its folder if need be; the old content moves to <paramref name="backupPath"/> when
    /// one is given. A failure throws and leaves the old file whole.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

        // A name of its own, made only if nothing has it: a file or a link left under the name is never written through.
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        Directory.CreateDirectory(folder);
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, 0);
                RandomAccess.FlushToDisk(file);
            }

            if (backupPath != null && File.Exists(path))
            {
                File.Replace(draft, path, backupPath);
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception error) when (IsDiskError(error) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }

        SyncFolder(folder);
        RemoveStaleDrafts(folder, Path.GetFileName(path));
    }

    /// <summary>
    /// Removes a symbolic link at the path, so that what is written there next makes a file of its own in place of
    /// writing through the link; the link's target is never touched. Says whether there was a link.
    /// </summary>
    public static bool RemoveLink(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null)
            {
                return false;
            }

            File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return false;
        }
    }

    /// <summary>Whether the error is one that a full, missing or read-only disk causes.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    // Drafts that a kill left behind, and the fixed draft name of earlier versions; a draft of another write going on
    // now is younger.
    private static void RemoveStaleDrafts(string folder, string name)
    {
        var before = Time.Provider.GetUtcNow().UtcDateTime - StaleDraftAge;
        try
        {
            foreach (var stale in Directory.EnumerateFiles(folder, name + ".*tmp"))
            {
                var draft = new FileInfo(stale);
                if (draft.LinkTarget != null || draft.LastWriteTimeUtc < before)
                {
                    draft.Delete();
                }
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // What stays is tried again with the next write.
        }
    }

    // A rename is durable only once its folder is synced, and the framework will not open a folder.
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || Open(folder, 0, 0) is not (>= 0 and var descriptor))
        {
            return;
        }

        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    /// <summary>The system's own open, for flags that the framework's lacks; rights count where it makes a file.</summary>
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    internal static partial int Open(string path, int flags, int rights);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
