namespace Zelvan.Engine;

/// <summary>
/// Marks static state, such as a cache, that stays valid from one run of the game to the next in a process.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class ProcessWideAttribute : Attribute;
