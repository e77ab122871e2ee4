namespace Zelvan.SDK.Core;

/// <summary>What the game asks of the system it runs on; the program or a test supplies it.</summary>
public interface IOperatingSystem
{
    PlatformType Platform { get; }

    DeviceInfo Device { get; }

    /// <summary>Identifies this installation; the same in every run.</summary>
    string DeviceId { get; }

    /// <summary>Hands a link to the browser, the mail program or the store.</summary>
    void Open(Uri link);

    /// <summary>The identifiers of the installed applications.</summary>
    IReadOnlySet<string> InstalledApps();

    /// <summary>Starts an installed application; false when it cannot be started.</summary>
    bool Launch(string app);

    /// <summary>The bytes that may still be written to the data folder's drive.</summary>
    long FreeSpace();
}
