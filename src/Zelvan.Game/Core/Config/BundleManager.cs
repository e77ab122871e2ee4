namespace Zelvan.SDK.Core;

/// <summary>Lists the bundles and picks the one that serves the running build.</summary>
public class BundleManager : Asset
{
    public PlatformType ForcePlatform;
    public string DefaultIndentifier = "";
    public int Revision;
    public List<Bundle> bundles = [];

    private static Bundle? currentBundle;

    public static BundleManager Instance => DataManager.Bundles;

    public static Bundle? CurrentBundle => currentBundle ??= FindBundle(Zelvan.SDK.Core.CurrentBundle.identifier);

    public static string CurrentPlatformName => Zelvan.SDK.Core.CurrentBundle.PlatformName;

    public static T? GetData<T>()
        where T : BundleData =>
        CurrentBundle?.GetData<T>();

    /// <summary>The identifier's bundle for this store, else for this operating system, else its first.</summary>
    public static Bundle? FindBundle(string bundleName)
    {
        var matching = Instance.bundles.FindAll(bundle => bundle.BundleName == bundleName);
        if (matching.Count == 0)
        {
            Log.Warning("There is no bundles for " + bundleName);
            return null;
        }

        return matching.Find(bundle => bundle.Platform == Zelvan.SDK.Core.CurrentBundle.platform)
            ?? matching.Find(bundle => bundle.Platform == Zelvan.SDK.Core.CurrentBundle.GetCommonPlatformType())
            ?? matching[0];
    }
}
