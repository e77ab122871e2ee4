namespace Zelvan.SDK.Core;

/// <summary>A value of an open enumeration.</summary>
public interface IEnum<out T>
{
    T Value { get; }

    /// <summary>The C# expression that constructs this value.</summary>
    string GetDefinitionLine();
}
