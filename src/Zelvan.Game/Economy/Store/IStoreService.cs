namespace Zelvan.SDK.Economy;

/// <summary>A platform's in-app purchase service; it answers on the main thread.</summary>
public interface IStoreService
{
    void Connect(IReadOnlyList<string> productIds, IStoreListener listener);

    void Purchase(string productId);

    /// <summary>Tells the store that a paid product was granted.</summary>
    void Acknowledge(StoreReceipt receipt);

    /// <summary>The seconds that a timed product just bought will last; negative for other products.</summary>
    long GetTermLeft(string productId);
}
