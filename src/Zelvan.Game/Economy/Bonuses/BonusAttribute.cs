namespace Zelvan.SDK.Economy;

/// <summary>Marks a field that holds the id of a bonus.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BonusAttribute : Attribute;
