/*
 * Wraps lookups and writes on maps; Request and GetOrNew also store a value for an absent key,
 * while GetOrDefault leaves the map as it is.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

/// <summary>Reads with a default and one-time writes on maps.</summary>
public static class ExDictionary
{
    /// <summary>
    /// An existing entry wins, and the caller is not told.
    /// </summary>
    public static void AddOnce<K, V>(this IDictionary<K, V> _dict, K _key, V _value) => _dict.TryAdd(_key, _value);

    public static void Replace<K, V>(this IDictionary<K, V> _dict, K _key, V _value) => _dict[_key] = _value;

    /// <summary>The stored value; an absent key is given <paramref name="_new"/> first.</summary>
    public static V Request<K, V>(this IDictionary<K, V> _dict, K _key, V _new) =>
        _dict.TryGetValue(_key, out var value) ? value : _dict[_key] = _new;

    /// <summary>
    /// The key is tested before the lookup because Dictionary throws on a null key.
    /// </summary>
    [return: NotNullIfNotNull(nameof(_default))]
    public static V? GetOrDefault<K, V>(this IReadOnlyDictionary<K, V>? _dict, K? _key, V? _default = default) =>
        _dict is not null && _key is not null && _dict.TryGetValue(_key, out var value) ? value : _default;

    /// <summary>
    /// The object is built only for an absent key, and stored so that later calls return the same
    /// one.
    /// </summary>
    public static V GetOrNew<K, V>(this IDictionary<K, V> _dict, K _key)
        where V : new() =>
        _dict.TryGetValue(_key, out var value) ? value : _dict[_key] = new V();
}
