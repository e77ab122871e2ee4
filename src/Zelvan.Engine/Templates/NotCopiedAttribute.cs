namespace Zelvan.Engine;

/// <summary>Marks a field or property that holds run-time state, which a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
