using System.Runtime.InteropServices;

namespace Zelvan.Engine;

/// <summary>
/// Writes a file so that a crash or a power cut leaves either the old content or the new, never a mix.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>
    /// Replaces the file, creating its folder if need be; the old content moves to <paramref name="backupPath"/> when
    /// one is given. A failure throws and leaves the old file whole.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var draft = path + ".tmp";
        Directory.CreateDirectory(folder);
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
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
    }

    /// <summary>Whether the error is one that a full, missing or read-only disk causes.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    // A rename is durable only once its folder is synced, and the framework will not open a folder.
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || Open(folder, 0) is not (>= 0 and var descriptor))
        {
            return;
        }

        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
