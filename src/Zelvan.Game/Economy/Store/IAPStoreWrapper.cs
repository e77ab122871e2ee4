/*
 * Connects to the store, copies its offers into the game's bundles and turns finished payments
 * into grants. Connect sends the ids of the listed bundles, and the store answers through
 * OnStoreLoaded, which marks the connection ready and runs a purchase that was waiting for it. A
 * payment arrives in OnPurchaseCompleted, where it is granted, recorded, announced and only then
 * acknowledged.
 */
namespace Zelvan.SDK.Economy;

/// <summary>The adapter over the <see cref="IStoreService"/> on its scene object.</summary>
public class IAPStoreWrapper : IAPWrapper, IStoreListener
{
    private const decimal LeastPrice = 0.1m;

    /// <summary>
    /// The product asked for while disconnected, empty when none waits. Only one is kept, so a
    /// later request replaces it.
    /// </summary>
    private string buyItem = "";
    private bool isConnected;

    private IStoreService Store => field ??= Get<IStoreService>()!;

    public override void Buy(string productId)
    {
        if (isConnected)
        {
            buyItem = "";
            Store.Purchase(productId);
        }
        else
        {
            buyItem = productId;
            Connect();
        }
    }

    public override void ReInitWrapper(Action? onInitialized)
    {
        OnLoaded += onInitialized;
        Connect();
    }

    public override long GetTermLeft(string productId) => Store.GetTermLeft(productId);

    public void OnStoreLoaded(IReadOnlyList<StoreProduct> products)
    {
        isConnected = true;
        foreach (var product in products)
        {
            if (BundlesController.GetBundle(product.Id) is { } bundle)
            {
                CopyOffer(product, bundle);
            }
        }

        // Buy takes the connected path now and clears buyItem before calling the store, so a later
        // load does not repeat the purchase.
        if (buyItem.Length > 0)
        {
            Buy(buyItem);
        }

        OnLoaded?.Invoke();
        OnEveryLoad?.Invoke();
        OnLoaded = null;
        IsLoaded = true;
    }

    public void OnPurchaseCompleted(StoreReceipt receipt)
    {
        var record = new PlayerValue.PurchaseData();
        record.addParams(receipt.TransactionId, receipt.ProductId, receipt.Currency, (float)receipt.Price);
        MakePurchase?.Invoke(receipt.ProductId);
        PlayerValue.Current.RegisterPurchase(record);
        RaisePurchased(receipt, record.good);
        // Last, so that an exception while granting or recording leaves the payment
        // unacknowledged.
        Store.Acknowledge(receipt);
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        if (reason == PurchaseFailure.DuplicateTransaction)
        {
            Log.Message($"Restoring potentially lost purchase: {productId}");
            MakePurchase?.Invoke(productId);
        }
    }

    protected override void OnStart() => Connect();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Connect();
        }
    }

    private static void CopyOffer(StoreProduct product, GoodBundle bundle)
    {
        bundle.CanPurchase = product.IsAvailable;
        if (!product.IsAvailable)
        {
            return;
        }

        // The bound is exclusive: 0.10 is refused and 0.11 is copied. A refused offer leaves the
        // bundle's earlier price, text and currency in place.
        if (product is not { Price: > LeastPrice, PriceText.Length: > 0 })
        {
            var (_, _, title, description, price, priceText, currency) = product;
            Log.Error(FormattableString.Invariant(
                $"Strange price for {title} - {description} - {currency} - {price} - {priceText}"));
            return;
        }

        bundle.priceText = product.PriceText;
        bundle.Price = (float)product.Price;
        bundle.currency = product.Currency;
    }

    private void Connect()
    {
        IsLoaded = isConnected = false;
        Store.Connect([.. BundlesController.list.Select(StoreProduct.IdOf)], this);
    }
}
