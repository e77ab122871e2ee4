namespace Zelvan.SDK.Presentation;

/// <summary>Marks a field that holds the code of an available language.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LanguageCodeFilterAttribute : Attribute;
