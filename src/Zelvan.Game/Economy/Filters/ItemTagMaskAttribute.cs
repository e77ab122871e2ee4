namespace Zelvan.SDK.Economy;

/// <summary>Marks an int field as a mask over the item database's tags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ItemTagMaskAttribute : Attribute;
