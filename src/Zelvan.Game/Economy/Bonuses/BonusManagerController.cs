namespace Zelvan.SDK.Economy;

/// <summary>Makes the bank grant the catalogue's bundles and keeps their state in the profile.</summary>
public static partial class BonusManagerController
{
    /// <summary>Runs once, when the application starts.</summary>
    public static void Init()
    {
        BonusManager.instance?.BuildIndexes();
        Reset();
        BundlesController.list = [.. GetBundleBonusList().Keys];
        PlayerData.SerializationSubscribe<JsonObject>("bns", Serialize, Deserialize, true);
        IAPWrapper.MakePurchase = GoodBundleController.Purchase;
        BundlesController.GetBundleByID = GetBundleByID;
        GoodBundleController.OnActivate += BonusBundleController.OnActivate;
        GoodBundleController.OnDeactivate += BonusBundleController.OnDeactivate;
    }

    public static Dictionary<string, Bonus> GetBonusList() => BonusManager.instance?.indexBonus ?? [];

    /// <summary>The bundles by tag, in catalogue order.</summary>
    public static Dictionary<string, BonusBundle> GetBundleBonusList() => BonusManager.instance?.indexBundle ?? [];

    /// <summary>The bundles by tag and by shop tag.</summary>
    public static Dictionary<string, BonusBundle> GetShopList() => BonusManager.instance?.indexShopBundle ?? [];

    public static GoodBundle? GetBundleByID(string id) => GetShopList().GetValueOrDefault(id);

    public static Bonus? GetBonus(string id) => GetBonusList().GetValueOrDefault(id);

    private static void Reset()
    {
        restored.Clear();
        foreach (var bonus in GetBonusList().Values)
        {
            bonus.Init();
        }

        foreach (var bundle in GetBundleBonusList().Values)
        {
            bundle.Init();
            GoodBundleController.Deactivate(bundle);
        }
    }
}
