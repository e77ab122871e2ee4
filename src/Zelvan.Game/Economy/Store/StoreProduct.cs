namespace Zelvan.SDK.Economy;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreProduct(
    string Id,
    bool IsAvailable,
    string Title = "",
    string Description = "",
    decimal Price = 0,
    string PriceText = "",
    string Currency = "")
{
    /// <summary>The product id of the good with that tag.</summary>
    public static string IdOf(string tag) => $"{tag}.{CurrentBundle.identifier}";
}
