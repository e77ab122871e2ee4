namespace Zelvan.SDK.Economy;

/// <summary>The adapter through which the game buys from a store; the last one created is in use.</summary>
public abstract class IAPWrapper : Component
{
    public static IAPWrapper? Instance;

    /// <summary>Run once, at the next completed store load.</summary>
    public static Action? OnLoaded;
    public static Action? OnEveryLoad;

    /// <summary>Grants the product with that id.</summary>
    public static Action<string>? MakePurchase;

    /// <summary>A purchase has gone through, with what the store says about it.</summary>
    public delegate void PurchasedDelegate(
        string productId,
        string marketKey,
        string receipt,
        float price,
        string currency,
        int playerLevel,
        string transactionId);

    public static event PurchasedDelegate? OnPurchased;

    public static bool IsLoaded { get; protected set; }

    /// <summary>Starts the purchase of a product, named by its bundle's <see cref="GoodBundle.ShopTag"/>.</summary>
    public static void Purchase(string productId)
    {
        if (Instance.OrNull() is { } store)
        {
            store.Buy(productId);
        }
        else
        {
            Log.Error("Store not initialized ");
        }
    }

    public abstract void Buy(string productId);

    /// <summary>Connects to the store again and runs the action once it has loaded.</summary>
    public abstract void ReInitWrapper(Action? onInitialized);

    /// <summary>The seconds that a timed product just bought will last; negative without a term.</summary>
    public virtual long GetTermLeft(string productId) => -1;

    protected override void OnCreated() => Instance = this;

    protected static void RaisePurchased(StoreReceipt receipt, GoodBundle? bundle)
    {
        if (OnPurchased is null)
        {
            return;
        }

        if (bundle is null)
        {
            Log.Error($"Purchased product {receipt.ProductId} names no bundle");
            return;
        }

        try
        {
            OnPurchased(
                receipt.ProductId,
                BundleManager.GetData<BundleDataBilling>()?.MarketKey ?? "",
                receipt.Text,
                bundle.Price,
                bundle.Currency,
                Player.Current.level,
                receipt.TransactionId);
        }
        catch (Exception failure)
        {
            // The store must still be told that the purchase is complete.
            Log.Error($"{failure.Message}\n{failure.StackTrace}");
        }
    }
}
