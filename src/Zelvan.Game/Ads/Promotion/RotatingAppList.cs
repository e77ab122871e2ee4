namespace Zelvan.SDK.Ads;

/// <summary>The apps that an iOS build has declared, which are the only ones it may look for.</summary>
public static class RotatingAppList
{
    /// <summary>The package ids of the maker's other apps; there are none yet.</summary>
    public static string[] rotatingApps = [];

    public static bool CanCheckApp(string? _bundle) =>
        CurrentBundle.platform != PlatformType.IOS || rotatingApps.Contains(_bundle);
}
