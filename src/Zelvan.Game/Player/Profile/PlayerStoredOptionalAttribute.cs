namespace Zelvan.SDK;

/// <summary>Marks a saved component that a player has only where the scene or code places it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlayerStoredOptionalAttribute : Attribute;
