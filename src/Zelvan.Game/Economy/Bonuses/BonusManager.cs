namespace Zelvan.SDK.Economy;

/// <summary>The catalogue of the bank's bundles and of the bonuses that they raise.</summary>
public class BonusManager : Asset
{
    public BonusBundle[] bundleList = [];
    public Bonus[] bonusList = [];

    /// <summary>The bundles that stand in for VIP boosters bought on the older line.</summary>
    public BundleLink[] legacyConnectionLinks = [];

    internal readonly Dictionary<string, BonusBundle> indexBundle = [];
    internal readonly Dictionary<string, BonusBundle> indexShopBundle = [];
    internal readonly Dictionary<string, Bonus> indexBonus = [];

    private static BonusManager? _instance;

    public static BonusManager? instance => _instance ??= DataManager.Get<BonusManager>();

    internal void BuildIndexes()
    {
        indexBonus.Clear();
        indexBundle.Clear();
        indexShopBundle.Clear();
        foreach (var bonus in bonusList.OfType<Bonus>())
        {
            indexBonus[bonus.id] = bonus;
        }

        foreach (var bundle in bundleList)
        {
            indexBundle[bundle.ID] = indexShopBundle[bundle.ID] = indexShopBundle[bundle.ShopTag] = bundle;
        }

        Array.ForEach(legacyConnectionLinks, link => link.owner = this);
    }

    /// <summary>A bundle that is active for as long as a VIP booster lasts.</summary>
    public class BundleLink
    {
        [BonusBundle]
        public string bundle = "";
        public VIP.BoosterType vip;

        internal BonusManager? owner;

        public string[] GetBundleList() => [.. owner?.bundleList.Select(each => each.ID) ?? []];
    }
}
