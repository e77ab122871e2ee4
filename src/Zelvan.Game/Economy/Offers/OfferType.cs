namespace Zelvan.SDK.Economy;

/// <summary>One offer of the rotation: a bundle at a discount, for a limited time.</summary>
public class OfferType
{
    public BundleBySpendingTag BundleBySpendingTag = new();

    /// <summary>The bundle that shows the full price.</summary>
    [BonusBundle]
    public string BaseTag = "";
    public OfferInfo offerData = new();
    public bool SetFirstItemAsMain = true;

    /// <summary>In seconds.</summary>
    public int OfferTime = 3600;

    /// <summary>The offer runs only while it was bought fewer times than this.</summary>
    public int MaxBuyCount = -1;
    public int Level = 1;
    public int[] QuestsRequired = [];

    public OfferInfo OfferData => offerData;

    /// <summary>The tag of the bundle that this player is offered.</summary>
    public string? OfferName => PlayerValue.Current is { } value
        ? BundleBySpendingTag.GetByItem(value.Spending)
        : Tags.FirstOrDefault();

    public GoodBundle? MainGood => BundlesController.GetBundle(OfferName);

    public GoodBundle? BaseGood => BundlesController.GetBundle(BaseTag);

    /// <summary>The discount in percent, or -1 when there is nothing to compare.</summary>
    public int SaleAmount =>
        BaseGood is { } full && MainGood is { } offered ? (int)MathF.Round(100 - offered.Price / full.Price * 100) : -1;

    public int GetSumBuyCount => Tags.Sum(tag => PlayerValue.Current?.GetBuyCount(tag) ?? 0);

    internal IEnumerable<string> Tags => BundleBySpendingTag.Values.Select(value => value.Tag);
}
