namespace Zelvan.SDK.Core;

/// <summary>Reads shipped texts, and tells whether there is room and right to write.</summary>
public static class Files
{
    private const string ResourcePrefix = "/Resources/";

    /// <summary>The text resource for a path under "/Resources", else the file under the content folder.</summary>
    public static string? LoadFromFile(string filePath) => filePath.StartsWith(ResourcePrefix, StringComparison.Ordinal)
        ? Resources.LoadText(filePath[ResourcePrefix.Length..])
        : File.ReadAllText(Path.Join(Application.ContentFolder, filePath));

    /// <summary>Whether a file can be made in the folder, or in its nearest parent that exists.</summary>
    public static bool HasWritePermission(string _directoryPath)
    {
        var folder = _directoryPath;
        while (!Directory.Exists(folder))
        {
            if (Path.GetDirectoryName(folder) is not { Length: > 0 } parent)
            {
                Log.Error($"Parent directory not found, path: {_directoryPath} ");
                return false;
            }

            folder = parent;
        }

        try
        {
            File.Create(Path.Join(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskError(failure))
        {
            return false;
        }
    }

    /// <summary>Whether that many bytes fit on the data folder's drive, wherever the path points.</summary>
    public static bool EnoughFreeSpace(long _size, string? _path = null) => _size < NativeTools.Host.FreeSpace();
}
