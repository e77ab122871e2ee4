namespace Zelvan.SDK.Core;

/// <summary>A table, filled by data, from the values of an open enumeration to anything.</summary>
public abstract class IEnumDictionary<TEnum, TValue, TResult>
    where TEnum : IEnum<TValue>
    where TValue : notnull
{
    public TValue[] keys = [];
    public TResult[] values = [];

    [NotCopied]
    private Dictionary<TValue, TResult>? references;

    public TResult? Get(TEnum? _enum) => _enum is null ? default : Get(_enum.Value);

    /// <summary>The entry for the value, or the default; the arrays are read once, at the first lookup.</summary>
    public TResult? Get(TValue? _value)
    {
        references ??= keys.Index().ToDictionary(key => key.Item, key => values[key.Index]);
        return references.GetOrDefault(_value);
    }
}
