namespace Zelvan.SDK.Economy;

/// <summary>Marks a field that holds the id of a bank bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BankBundleAttribute : Attribute;
