/*
 * Turns a store product id into items for the current player. Purchase finds the good through
 * BankBundles, grants its contents, records the buy and saves, and only then raises its event, so
 * listeners run after the grant. An unknown id is logged and grants nothing. ConfirmPurchase only
 * raises the validation event.
 */
namespace Zelvan.SDK.Economy;

/// <summary>A good of the older bank line, on which the VIP boosters are still sold.</summary>
public class VirtualGood
{
    public string Tag = "";
    public float price;
    public string priceText = "";
    public string currency = "";
    public bool CanPurchase = true;
    public int MaxItems = 4;
    public Content[] BundleContent = [];
    public string Page = "";
    public SceneObject? Image;
    public SceneObject? Sticker;

    /// <summary>
    /// Negative means that no price has been loaded; a loaded price of 0 counts and replaces the
    /// default.
    /// </summary>
    private float priceLoaded = -1;

    public static event Action<VirtualGood>? OnGlobalPurchased;

    public static event Action<VirtualGood>? OnGlobalValidated;

    public string _tag => Tag;

    public string tag => Tag;

    public float _price => price;

    public string ShopTag => StoreProduct.IdOf(Tag);

    public float DefaultPrice => price;

    public float Price
    {
        get => priceLoaded >= 0 ? priceLoaded : price;
        set => priceLoaded = value;
    }

    public string PriceText =>
        string.IsNullOrEmpty(priceText) ? FormattableString.Invariant($"{price} {Currency}") : priceText;

    public string Currency => string.IsNullOrEmpty(currency) ? "$" : currency;

    public double Amount => BundleContent.FirstOrDefault()?.GetAmount() ?? 0;

    /// <summary>Grants the good with that store product id.</summary>
    public static void Purchase(string productId)
    {
        if (Find(productId) is { } good)
        {
            // GetItems works out every amount before any item is added, so formulas using C see
            // the counts owned before this purchase.
            PlayerItems.Current.AddItems(good.GetItems(), null, ProcessMethod.NoCheck);
            BankBundles.AddBuy(productId);
            Player.Current.Save(false);
            OnGlobalPurchased?.Invoke(good);
        }
    }

    public static void ConfirmPurchase(string productId)
    {
        if (Find(productId) is { } good)
        {
            OnGlobalValidated?.Invoke(good);
        }
    }

    /// <summary>
    /// Locked contents are dropped before the limit applies, so they take no place: of six contents
    /// with one locked, a limit of 4 grants the first four of the other five.
    /// </summary>
    public List<Item> GetItems() =>
        [.. BundleContent.Where(content => content.IsAvailable).Take(MaxItems).Select(content => content.GetItem())];

    /// <summary>
    /// Looks at all contents, including those that are locked or beyond MaxItems.
    /// </summary>
    public bool Contains(int itemId) => Array.Exists(BundleContent, content => content.id == itemId);

    private static VirtualGood? Find(string productId)
    {
        var good = BankBundles.getBySKU(productId);
        if (good is null)
        {
            Log.Error($"Not found good for {productId}");
        }

        return good;
    }

    /// <summary>An item of a good; its formula knows the owned count C and the level L.</summary>
    public class Content
    {
        public ItemDynamic Item = new();
        public int[] QuestsRequired = [];

        public int id => Item.id;

        public bool IsAvailable => QuestManager.AreComplete(QuestsRequired);

        public double GetAmount() =>
            Item.GetCount(new("C", PlayerItems.Current.ItemCount(id)), new("L", Player.Current.level));

        public Item GetItem() => new(Item.Data, GetAmount());
    }
}
