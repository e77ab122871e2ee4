namespace Zelvan.SDK.Economy;

/// <summary>Marks a field that holds the id of a bonus bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BonusBundleAttribute : Attribute;
