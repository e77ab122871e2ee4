namespace Zelvan.SDK.Economy;

/// <summary>The goods of the older bank line, and the device's record of which were bought.</summary>
public class BankBundles : Component
{
    private const string BuyedKey = "byed";

    public static BankBundles? instance;

    public List<VirtualGood> savedList = [];

    private static int _buysum = -1;

    public static List<VirtualGood>? list => instance.OrNull()?.savedList;

    /// <summary>The product ids bought, in order, separated by spaces.</summary>
    public static string Buyed => Preferences.GetString(BuyedKey);

    public static int BuyCount => Bought.Length;

    /// <summary>The default prices of everything bought, each rounded to a whole number.</summary>
    public static int BuySum
    {
        get
        {
            if (_buysum < 0)
            {
                _buysum = Bought.Sum(id => (int)Math.Round(BundlesController.GetBundle(id)?.DefaultPrice ?? 0));
            }

            return _buysum;
        }
    }

    private static string[] Bought => Buyed.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static VirtualGood? getBySKU(string productId) => list?.Find(good => good.ShopTag == productId);

    public static VirtualGood? getByTag(string tag) => list?.Find(good => good.Tag == tag);

    public static void AddBuy(string productId)
    {
        _buysum = -1;
        Preferences.SetString(BuyedKey, Preferences.Has(BuyedKey) ? $"{Buyed} {productId}" : productId);
    }

    internal static void AppendInfo(ref string report) => report += $"\r\nIAP: amo: {BuySum} pcs: {BuyCount}";

    protected override void OnCreated() => instance = this;
}
