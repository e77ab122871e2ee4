/*
 * Carries the results of Connect and Purchase, which return nothing themselves, back to the
 * caller.
 */
namespace Zelvan.SDK.Economy;

/// <summary>What a store reports back.</summary>
public interface IStoreListener
{
    void OnStoreLoaded(IReadOnlyList<StoreProduct> products);

    void OnPurchaseCompleted(StoreReceipt receipt);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}
