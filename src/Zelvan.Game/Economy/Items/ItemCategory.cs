namespace Zelvan.SDK.Economy;

/// <summary>The broad kinds of item that designers sort definitions by.</summary>
public enum ItemCategory : byte
{
    None,
    Currency,
    Tool,
    Resource,
    Product,
    Unique,
    Seed,
}
