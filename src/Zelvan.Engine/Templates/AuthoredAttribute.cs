namespace Zelvan.Engine;

/// <summary>
/// Marks a non-public field that copies of a component or asset take over, as they do the public ones.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
