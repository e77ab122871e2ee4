namespace Zelvan.SDK.Economy;

/// <summary>Why a purchase did not complete.</summary>
public enum PurchaseFailure
{
    Cancelled,
    ProductUnavailable,
    PaymentDeclined,

    /// <summary>Another purchase is still waiting for the player's answer.</summary>
    PurchasePending,

    /// <summary>The store holds an earlier payment for the product that was never acknowledged.</summary>
    DuplicateTransaction,
}
