namespace Zelvan.SDK.Profiles;

/// <summary>Marks a saved component that a player has only where the scene or code places it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlayerStoredOptionalAttribute : Attribute;
