namespace Zelvan.Engine;

/// <summary>Marks a plain class whose instances copies refer to, as they do to assets, rather than duplicate.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
