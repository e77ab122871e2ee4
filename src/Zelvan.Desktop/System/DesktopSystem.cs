/*
 * Answers the engine's questions about the computer and starts other programs for it, to open
 * links or launch installed applications. Device facts and the device identifier are worked out on
 * first use and then kept for the life of the object. The identifier and the free space both
 * depend on the data folder, and disk errors there become a fallback value instead of reaching the
 * caller.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Zelvan.SDK.Core;
namespace Zelvan.Desktop;

/// <summary>The operating system of a desktop computer.</summary>
internal sealed class DesktopSystem(string dataFolder) : IOperatingSystem
{
    /// <summary>
    /// Linux falls into the last case, so FAKE leads Open to xdg-open.
    /// </summary>
    public PlatformType Platform =>
        OperatingSystem.IsWindows() ? PlatformType.WIN
        : OperatingSystem.IsMacOS() ? PlatformType.MAC
        : PlatformType.FAKE;

    public DeviceInfo Device => field ??= MachineFacts.Read();

    public string DeviceId => field ??= ReadOrMakeId(Path.Join(dataFolder, "device-id"));

    public void Open(Uri link)
    {
        var opener = Platform switch
        {
            PlatformType.WIN => "explorer.exe",
            PlatformType.MAC => "open",
            _ => "xdg-open",
        };

        try
        {
            // The link is one argument of the opener and never meets a shell.
            Process.Start(opener, [link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Cannot open a link with {opener}: {failure.Message}");
        }
    }

    public IReadOnlySet<string> InstalledApps() => DesktopEntries.Find().Keys.ToHashSet();

    public bool Launch(string app)
    {
        if (!DesktopEntries.Find().TryGetValue(app, out var entry))
        {
            return false;
        }

        Process.Start("gio", ["launch", entry]).Dispose();
        return true;
    }

    public long FreeSpace()
    {
        try
        {
            // Creates the data folder where it is missing, so that there is a path to measure.
            return new DriveInfo(Directory.CreateDirectory(dataFolder).FullName).AvailableFreeSpace;
        }
        catch (Exception failure) when (AtomicFile.IsDiskError(failure))
        {
            return 0;
        }
    }

    private static string ReadOrMakeId(string path)
    {
        // Made before the disk is touched, so a failed read or write still leaves an identifier to
        // return, though one that lasts only as long as this object.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            // Text that does not parse as a GUID counts as no identifier and is overwritten.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            {
                return stored.ToString("N");
            }

            AtomicFile.Write(path, Encoding.UTF8.GetBytes(id));
        }
        catch (Exception failure) when (AtomicFile.IsDiskError(failure))
        {
            Log.Warning($"Cannot keep the device id: {failure.Message}");
        }

        return id;
    }
}
