/*
 * Answers the store interface from a product file, with a dialog in place of a payment. Connect
 * remembers the requested ids and the listener, and ListProducts describes those ids to it, again
 * when the language changes. Purchase checks the product, an open question and unacknowledged
 * sales in that order before it asks; a confirmed question leads to Sell, which reports a receipt
 * or a scripted failure. The listener must call Acknowledge after granting, or the next purchase
 * of that product counts as a duplicate.
 */
using System.Globalization;

namespace Zelvan.SDK.Economy;

/// <summary>A store on this machine: it sells from a product file, asks before each sale and moves no money.</summary>
public class LocalStore : Component, IStoreService
{
    private const float MessageSeconds = 2;

    public LocalStoreProducts catalogue = null!;
    public StoreCheckout checkout = null!;

    private readonly Queue<PurchaseFailure> scriptedFailures = [];
    /// <summary>
    /// Ids sold but not yet acknowledged. Kept in memory only, so a new instance starts with none.
    /// </summary>
    private readonly HashSet<string> unacknowledged = [];
    private IReadOnlyList<string> requestedIds = [];
    private IStoreListener? listener;
    private Routine? connecting;

    /// <summary>Makes the next confirmed purchase fail for that reason.</summary>
    public void FailNext(PurchaseFailure reason) => scriptedFailures.Enqueue(reason);

    public void Connect(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        requestedIds = productIds;
        this.listener = listener;
        this.StartCoroutine(ExCoroutine.Caller(ListProducts, 0), ref connecting);
    }

    public void Purchase(string productId)
    {
        if (ProductOf(productId) is not { } product)
        {
            Fail(productId, PurchaseFailure.ProductUnavailable);
        }
        else if (checkout.IsAsking)
        {
            // Refused here because Ask would overwrite the open question, whose two actions would
            // then never run.
            Fail(productId, PurchaseFailure.PurchasePending);
        }
        else if (unacknowledged.Remove(productId))
        {
            // The check itself removes the id, so the duplicate is reported once and the attempt
            // after it asks as usual.
            Fail(productId, PurchaseFailure.DuplicateTransaction);
        }
        else
        {
            var offer = Describe(productId);
            checkout.Ask(offer, product.icon, () => Sell(offer), () => Fail(productId, PurchaseFailure.Cancelled));
        }
    }

    public void Acknowledge(StoreReceipt receipt) => unacknowledged.Remove(receipt.ProductId);

    public long GetTermLeft(string productId) => ProductOf(productId)?.term ?? -1;

    // The price texts are in the player's language.
    protected override void OnEnabled() => LanguageReciever.OnLanguageChanged += OnLanguageChanged;

    protected override void OnDisabled() => LanguageReciever.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(LanguageCode language) => ListProducts();

    private void ListProducts() => listener?.OnStoreLoaded([.. requestedIds.Select(Describe)]);

    private LocalStoreProducts.Product? ProductOf(string productId) =>
        Array.Find(catalogue.products, product => StoreProduct.IdOf(product.tag) == productId);

    private StoreProduct Describe(string productId)
    {
        if (ProductOf(productId) is not { } product)
        {
            // An unknown id stays in the list as unavailable, so the listener can switch off its
            // bundle.
            return new StoreProduct(productId, IsAvailable: false);
        }

        var priceText = Language.Get("store_price", product.price.ToString("0.00", CultureInfo.InvariantCulture));
        return new StoreProduct(
            productId, true, product.Title, product.Description, (decimal)product.price, priceText, catalogue.currency);
    }

    private void Sell(StoreProduct product)
    {
        if (scriptedFailures.TryDequeue(out var reason))
        {
            Fail(product.Id, reason);
            return;
        }

        var transactionId = $"local-{Guid.NewGuid():N}";
        var text = new JsonObject { ["store"] = "local", ["product"] = product.Id, ["transaction"] = transactionId };
        // Must precede the report: the listener may acknowledge within that call, and an id added
        // afterwards would stay and make the next purchase a duplicate.
        unacknowledged.Add(product.Id);
        listener?.OnPurchaseCompleted(new(product.Id, transactionId, text.ToJson(), product.Price, product.Currency));
    }

    private void Fail(string productId, PurchaseFailure reason)
    {
        if (reason is PurchaseFailure.ProductUnavailable or PurchaseFailure.PaymentDeclined)
        {
            Messages.Show(Language.Get("store_failed"), MessageSeconds);
        }

        listener?.OnPurchaseFailed(productId, reason);
    }
}
