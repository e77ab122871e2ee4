namespace Zelvan.SDK.Production;

/// <summary>What a collection may give besides the product.</summary>
public enum ExtraDropMode
{
    Item = 0,
    Task = 1,
}
