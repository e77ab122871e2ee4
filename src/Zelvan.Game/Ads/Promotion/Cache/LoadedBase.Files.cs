namespace Zelvan.SDK.Ads;

public abstract partial class LoadedBase
{
    // A file no longer than this is not taken for an image.
    private const long ShortFile = 30000;

    public static string BasePath => Application.DataFolder + "/Loaded/Plimo/";

    public static SemaphoreSlim SemaphoreSlim => BannerRouter.FileAccessSlim;

    public string FullPath => BasePath + FileName;

    /// <summary>Whether the image can be shown: it is in memory or in its file.</summary>
    public bool IsLoaded
    {
        get
        {
            try
            {
                return Loaded || new FileInfo(FullPath) is { Exists: true, Length: > ShortFile };
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                Log.Error(Files.HasWritePermission(BasePath)
                    ? error.Message
                    : "Got no write permisions in directory " + BasePath);
                return false;
            }
        }
    }

    /// <summary>Replaces the file whole or not at all; false when it could not be written.</summary>
    protected Task<bool> WriteFile(byte[] bytes) => SemaphoreSlim.Holding(async () =>
    {
        try
        {
            var path = FullPath;
            await Task.Run(() => AtomicFile.Write(path, bytes));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error(!Files.HasWritePermission(BasePath) ? "Got no write permissions in directory " + BasePath
                : !Files.EnoughFreeSpace(bytes.Length, BasePath) ? "Not enough space in directory " + BasePath
                : error.Message);
            return false;
        }
    });

    /// <summary>What <paramref name="decode"/> makes of the file; null when it is missing or unreadable.</summary>
    protected Task<T?> ReadFile<T>(Func<byte[], T?> decode)
        where T : class => SemaphoreSlim.Holding(async () =>
    {
        try
        {
            return IsLoaded ? decode(await File.ReadAllBytesAsync(FullPath)) : null;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error) || error is InvalidDataException)
        {
            Log.Error(
                $"Load error in FileLoader.GetTextureAsync name:{Name} path:{FullPath} width:{Width} " +
                $"height:{Height} {error.Message} {error.StackTrace}");
            return null;
        }
    });

    private void DeleteFile()
    {
        try
        {
            if (File.Exists(FullPath))
            {
                File.Delete(FullPath);
            }
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error(error.Message);
        }
    }
}
