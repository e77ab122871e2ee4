namespace Zelvan.SDK.Profiles;

/// <summary>Tells authoring tools that an entry does not take this field from its parent entry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParantedIgnoreAttribute : Attribute;
