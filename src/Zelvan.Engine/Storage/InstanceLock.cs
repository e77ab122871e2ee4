namespace Zelvan.Engine;

/// <summary>
/// Keeps a second copy of the program away from a data folder; the system frees it if the holder dies.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private InstanceLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, or gives null when another instance holds it.</summary>
    public static InstanceLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "instance.lock");
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Nobody can save into such a folder, so there is nothing to protect and the game may still be played.
            return new InstanceLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
