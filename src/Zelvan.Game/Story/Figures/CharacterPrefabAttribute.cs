namespace Zelvan.SDK.Story;

/// <summary>Marks a text that holds one of the names in <see cref="CharacterPrefabs"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CharacterPrefabAttribute : Attribute;
