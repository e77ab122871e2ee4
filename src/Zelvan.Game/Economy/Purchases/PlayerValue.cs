namespace Zelvan.SDK.Economy;

/// <summary>A player's purchases, their lifetime value and what kind of spender they are.</summary>
public partial class PlayerValue : PlayerStored<PlayerValue>
{
    public new const string NameShort = "ltv";
    public new const string NameFull = "Life Time Value";

    /// <summary>The lifetime values worth reporting, ascending.</summary>
    public int[] customEventPoints =
        [1, 2, 3, 5, 8, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150];

    private float crudeLTV;

    /// <summary>Raised with the bundle tag, the price and its currency code.</summary>
    public static event Action<string, float, string>? OnPurchaseValidated;

    public static event Action<int>? OnValueReached;

    /// <summary>Oldest first.</summary>
    public List<PurchaseData> PurchaseList { get; private set; } = [];

    /// <summary>The lifetime value in whole money units. Setting it adds to it.</summary>
    public float CrudeLTV
    {
        get => crudeLTV;
        set
        {
            var old = MathF.Round(crudeLTV);
            crudeLTV = old + MathF.Round(value);
            foreach (var point in customEventPoints.TakeWhile(each => each <= crudeLTV).Where(each => each > old))
            {
                OnValueReached?.Invoke(point);
            }
        }
    }

    public bool isPaying => PurchaseList.Exists(record => record.IsPaid);

    public List<PurchaseData> GetPurchaseList() => PurchaseList;

    /// <summary>Records a purchase that has just been granted.</summary>
    public void RegisterPurchase(PurchaseData record)
    {
        PurchaseList.Add(record);
        var price = record.localizedPrice > 0 ? record.localizedPrice : record.good?.Price ?? record.localizedPrice;
        var currency = string.IsNullOrEmpty(record.isoCurrencyCode) ? record.good?.Currency : record.isoCurrencyCode;
        OnPurchaseValidated?.Invoke(record.packageId, price, currency ?? "");
        record.status = PurchaseStatus.Valid;
        CrudeLTV = (record.good ?? BundlesController.GetBundle(record.packageId))?.DefaultPrice ?? 1;
        Player.Save(true);
    }

    /// <summary>How often the bundle was bought; without a tag, any bundle.</summary>
    public int GetBuyCount(string? tag = null) => Purchases(tag).Count();

    /// <summary>What was paid for the bundle, in hundredths; without a tag, for all.</summary>
    public int GetBuySum(string? tag = null) => (int)Math.Round(Purchases(tag).Sum(each => each.localizedPrice) * 100);

    /// <summary>The Unix time of the bundle's latest purchase, or 0.</summary>
    public long GetLastBuy(string tag) =>
        Purchases(tag).Where(record => record.packageId == tag).Select(record => record.date).Append(0).Max();

    public override JsonObject Serialize()
    {
        var data = new JsonObject { ["ltv"] = crudeLTV, ["gem"] = gemsSpent };
        if (PurchaseList.Count > 0)
        {
            data["iaps"] = PurchaseList.Serialize();
        }

        return data;
    }

    public override void Deserialize(JsonObject? _data)
    {
        if (_data is null)
        {
            return;
        }

        crudeLTV = _data.Get("ltv", 0f);
        gemsSpent = _data.Get("gem", 2L * Player.Current.level);
        if (_data.Get<JsonArray>("iaps") is { } records)
        {
            PurchaseList = [.. records.Deserialize<PurchaseData>()];
        }
    }

    private IEnumerable<PurchaseData> Purchases(string? tag) => PurchaseList.Where(record =>
        record.status != PurchaseStatus.Pending && (string.IsNullOrEmpty(tag) || record.packageId == tag));
}
