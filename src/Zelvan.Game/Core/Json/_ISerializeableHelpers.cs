/*
 * Converts between lists and JSON arrays along two paths: plain values go through a lenient cast,
 * while ISerializable elements write themselves to JSON objects and are rebuilt from them.
 */
namespace Zelvan.SDK.Core;

/// <summary>Turns lists into JSON arrays and back; a missing list or array counts as an empty one.</summary>
public static class _ISerializeableHelpers
{
    public static JsonArray ToJsonArray<T>(this IEnumerable<T>? _list) => _list is null ? [] : new JsonArray(_list);

    public static T[] FromJsonArray<T>(this JsonArray? _list) =>
        ExList.Select(_list, value => ExSystemObject.Cast<T>(value)!);

    /// <summary>
    /// OfType drops null elements, so the array can be shorter than the list.
    /// </summary>
    public static JsonArray Serialize<T>(this IEnumerable<T?>? _list)
        where T : ISerializable<JsonObject> =>
        (_list?.OfType<T>().Select(element => element.Serialize())).ToJsonArray();

    public static T[] Deserialize<T>(this JsonArray? _array)
        where T : ISerializable<JsonObject>, new() =>
        _array is null ? [] : [.. _array.Select(Restore<T>)];

    public static T[] Deserialize<T>(this JsonObject? _object, string _key)
        where T : ISerializable<JsonObject>, new() =>
        _object.Get<JsonArray>(_key).Deserialize<T>();

    private static T Restore<T>(object? data)
        where T : ISerializable<JsonObject>, new()
    {
        var restored = new T();
        // A null entry passes this cast and reaches Deserialize; one of another class throws
        // InvalidCastException.
        restored.Deserialize((JsonObject)data!);
        return restored;
    }
}
