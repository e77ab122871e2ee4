namespace Zelvan.SDK.Profiles;

/// <summary>Tells authoring tools not to list the entities of a class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideEntitiesAttribute : Attribute;
