namespace Zelvan.SDK.Economy;

/// <summary>Content that the store sells for money, either once or for a period.</summary>
public abstract class GoodBundle
{
    public string _tag = "";

    /// <summary>The price until the store has reported its own.</summary>
    public float _price;
    public bool isSubscribe;

    /// <summary>The seconds that one purchase of a subscription buys.</summary>
    public int subscribeTime;

    internal string? priceText;
    internal string currency = "";
    internal bool isActive;

    /// <summary>The clock time at which the active period ends; 0 when there is none.</summary>
    internal long timer;

    private float priceLoaded = -1;
    private bool _canPurchase = true;

    public string ID => _tag;

    /// <summary>The product id in the store.</summary>
    public string ShopTag => StoreProduct.IdOf(_tag);

    public float Price
    {
        get => priceLoaded >= 0 ? priceLoaded : _price;
        set => priceLoaded = value;
    }

    public float DefaultPrice => _price;

    public string PriceText =>
        string.IsNullOrWhiteSpace(priceText) ? FormattableString.Invariant($"{_price} {Currency}") : priceText;

    public string Currency => string.IsNullOrEmpty(currency) ? "$" : currency;

    public bool CanPurchase
    {
        get => _canPurchase;
        set => _canPurchase = value;
    }

    public bool IsSubscribe
    {
        get => isSubscribe;
        set => isSubscribe = value;
    }

    public bool IsActive => isActive;

    public virtual void Init() => isActive = false;

    public abstract List<Item> GetItems();

    public virtual bool Contains(int itemId) => GetItems().Exists(item => item.id == itemId);
}
