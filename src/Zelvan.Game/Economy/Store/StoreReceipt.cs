namespace Zelvan.SDK.Economy;

/// <summary>The store's word that a product was paid for.</summary>
public sealed record StoreReceipt(string ProductId, string TransactionId, string Text, decimal Price, string Currency);
