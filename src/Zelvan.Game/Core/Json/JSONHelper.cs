using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

/// <summary>Typed reads that fall back to a default, so that old or damaged data never stops a load.</summary>
public static class JSONHelper
{
    [return: NotNullIfNotNull(nameof(_default))]
    public static T? Get<T>(this JsonObject? _obj, string _key, T? _default = default) =>
        _obj is not null && _obj.TryGetValue(_key, out var value) ? ExSystemObject.Cast(value, _default) : _default;

    /// <summary>Overwrites the variable only when the key holds something that converts.</summary>
    public static void Get<T>(this JsonObject? _obj, string _key, ref T _value) => _value = _obj.Get(_key, _value)!;

    public static T GetForced<T>(this JsonObject? _obj, string _key)
        where T : new() =>
        ExSystemObject.CastNew<T>(_obj.GetOrDefault(_key));
}
