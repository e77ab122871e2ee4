namespace Zelvan.SDK.Core;

/// <summary>Finds settings by their exact class. A module adds its own by putting a file in data/settings.</summary>
public static class DataManager
{
    private const string Folder = "settings";

    private static readonly Dictionary<Type, Asset?> cachedAssets = [];

    /// <summary>Every settings asset; asking loads them all.</summary>
    public static Asset[] AllAssets =>
        [.. cachedAssets.Values.OfType<Asset>().UnionBy(Resources.LoadAll<Asset>(Folder), asset => asset.GetType())];

    public static BundleManager Bundles => Get<BundleManager>() ?? Register(new BundleManager());

    public static Asset? Get(Type type) =>
        cachedAssets.GetOrDefault(type) ?? (cachedAssets[type] = Resources.Find(type, Folder));

    public static T? Get<T>()
        where T : Asset =>
        (T?)Get(typeof(T));

    /// <summary>Puts settings made in code in the place of the file of their class.</summary>
    public static T Register<T>(T settings)
        where T : Asset
    {
        cachedAssets[settings.GetType()] = Resources.Provide(settings);
        settings.Enable();
        return settings;
    }
}
