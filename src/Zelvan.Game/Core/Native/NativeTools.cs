namespace Zelvan.SDK.Core;

/// <summary>The game's few requests to the operating system.</summary>
public static class NativeTools
{
    // Links also come from remote data, so nothing that names a file or a program may pass.
    private static readonly string[] OpenableSchemes =
    [
        "http", "https", "mailto",
        "market", "amzn", "samsungapps", "mimarket", "bazaar", "appmarket", "tizenstore",
        "itms-apps", "macappstore", "ms-windows-store",
    ];

    private static string? _imei;

    public static IOperatingSystem Host => Services.Get<IOperatingSystem>();

    /// <summary>The device id.</summary>
    public static string IMEI => string.IsNullOrEmpty(_imei) ? _imei = Host.DeviceId : _imei;

    /// <summary>The store that installed the game; "!" when none did.</summary>
    public static string InstallerId =>
        Host.Device.Installer is { Length: > 0 } installer && installer != CurrentBundle.identifier ? installer : "!";

    /// <summary>Opens a web, mail or store link; anything else is refused.</summary>
    public static void OpenURL(string? pUrl)
    {
        if (Uri.TryCreate(pUrl, UriKind.Absolute, out var link) && OpenableSchemes.Contains(link.Scheme))
        {
            Host.Open(link);
        }
        else
        {
            // A query may carry the player's ids.
            Log.Warning($"Refused to open \"{pUrl?.Split('?')[0]}\": not a web, mail or store link");
        }
    }

    /// <summary>Ends the game; the player saves on the way out.</summary>
    public static void QuitApplication() => Application.Quit();

    /// <summary>
    /// Where a file goes that other versions of the game must find: on a desktop, a folder of the data folder that
    /// every build shares.
    /// </summary>
    public static string GetExternalSavePath(string _filename)
    {
        var shared = Path.Join(Application.DataFolder, "shared");
        Directory.CreateDirectory(shared);
        return Path.Join(shared, _filename);
    }

    public static bool HaveFile(string? _path) => File.Exists(_path);

    /// <summary>A desktop asks the user nothing: the shared folder is always open to the game.</summary>
    public static bool HaveReadPermission() => true;

    public static bool HaveWritePermission() => true;

    public static void RequestReadPermissions()
    {
    }

    public static void RequestWritePermissions()
    {
    }

    /// <summary>A text of a phone's build description, which is empty on every other system.</summary>
    public static string getVal(string pPlace, string pVal) => "";

    /// <summary>A number of a phone's build description, which is empty on every other system.</summary>
    public static string getInt(string pPlace, string pVal) => "";

    /// <summary>The version number in the system's description, else the whole description.</summary>
    public static string getVersion()
    {
        var description = Host.Device.OperatingSystem;
        return description.Split('/')[0].Split(' ').FirstOrDefault(word => word.All(c => c is '.' or >= '0' and <= '9'))
            ?? description;
    }

    /// <summary>The API level in the system's description, else the whole description.</summary>
    public static string getNumVersion()
    {
        var description = Host.Device.OperatingSystem;
        return description.Split(' ').Select(word => word.Split('-')).FirstOrDefault(pair => pair is ["API", _])?[1]
            ?? description;
    }
}
