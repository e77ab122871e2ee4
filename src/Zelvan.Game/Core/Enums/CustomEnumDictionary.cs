namespace Zelvan.SDK.Core;

/// <summary>A table keyed by a <see cref="CustomEnum{T}"/>.</summary>
public class CustomEnumDictionary<TEnum, TValue, TResult> : IEnumDictionary<TEnum, TValue, TResult>
    where TEnum : IEnum<TValue>
    where TValue : notnull;
