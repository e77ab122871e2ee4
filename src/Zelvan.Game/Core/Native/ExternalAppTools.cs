namespace Zelvan.SDK.Core;

/// <summary>Finds and starts other installed applications.</summary>
public static class ExternalAppTools
{
    private static IReadOnlySet<string>? appList;

    /// <summary>Checks in a row share one list of applications; finalize after the last.</summary>
    public static bool CheckPackageAppIsPresent(string? _package, bool launchIfPresent = false)
    {
        appList ??= NativeTools.Host.InstalledApps();
        return !string.IsNullOrEmpty(_package) && appList.Contains(_package) && (!launchIfPresent || Launch(_package));
    }

    public static void CheckPackageAppIsPresentFinalize() => appList = null;

    /// <summary>Opens the link whether or not the app is installed: the system decides who handles it.</summary>
    public static void OpenAppOrLink(string? pBundle, string? pUrl)
    {
        NativeTools.OpenURL(pUrl);
        CheckPackageAppIsPresentFinalize();
    }

    private static bool Launch(string package)
    {
        try
        {
            return NativeTools.Host.Launch(package);
        }
        catch (SystemException failure)
        {
            Log.Error("ExternalAppTools: {" + package + "} Launch error! " + failure.Message);
            return false;
        }
    }
}
