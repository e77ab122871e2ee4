namespace Zelvan.SDK;

/// <summary>Marks a string field that holds a localization key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocaleTagAttribute : Attribute;
