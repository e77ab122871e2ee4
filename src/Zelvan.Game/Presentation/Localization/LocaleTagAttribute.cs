namespace Zelvan.SDK.Presentation;

/// <summary>Marks a string field that holds a localization key, which the content check then looks up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocaleTagAttribute : Attribute;
