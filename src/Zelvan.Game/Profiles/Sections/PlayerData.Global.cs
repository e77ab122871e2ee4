namespace Zelvan.SDK.Profiles;

public partial class PlayerData
{
    public const string GlobalKey = "cdt_global";

    private static readonly OrderedDictionary<string, Func<object?>?> CustomGlobalSerializers = [];
    private static JsonObject? _currentGlobalData;

    /// <summary>Writes a section that does not depend on the player.</summary>
    public delegate T GlobalSerializatorDelegate<out T>();

    /// <summary>The sections that belong to the device rather than to a profile.</summary>
    public static JsonObject currentGlobalData =>
        _currentGlobalData ??= JsonObject.FromJson(Preferences.GetString(GlobalKey)) ?? [];

    /// <summary>Registers a global section, unless any section has its key, and gives its stored value.</summary>
    public static T? GlobalSerializationSubscribe<T>(string _key, GlobalSerializatorDelegate<T>? _onSerialize)
    {
        if (!CustomSerializers.ContainsKey(_key))
        {
            CustomGlobalSerializers.TryAdd(_key, _onSerialize == null ? null : () => _onSerialize());
        }

        return GetGlobal<T>(_key);
    }

    public static void GlobalSerializationUnsubscribe(string _key) => CustomGlobalSerializers.Remove(_key);

    public static T? GetGlobal<T>(string _key, bool _refresh = false) =>
        _refresh && CustomGlobalSerializers.GetValueOrDefault(_key) is { } serialize
            ? ExSystemObject.Cast<T>(serialize())
            : currentGlobalData.Get<T>(_key);

    public static void SetGlobal(string _key, object? _object) => currentGlobalData[_key] = _object;

    public static void ClearGlobalData(string? _key = null) => Clear(_currentGlobalData, _key);

    /// <summary>
    /// Puts the global sections into the preferences; the profile store flushes them with the profile.
    /// </summary>
    public static void SerializeGlobal()
    {
        if (_currentGlobalData == null)
        {
            return;
        }

        foreach (var (key, serialize) in CustomGlobalSerializers.Where(each => each.Value != null))
        {
            _currentGlobalData[key] = serialize!();
        }

        Preferences.SetString(GlobalKey, _currentGlobalData.ToJson());
    }

    private static void TrySerializeGlobal()
    {
        try
        {
            SerializeGlobal();
        }
        catch (Exception error)
        {
            Log.Error("Failed to encode to JSON. Custom structures and classes can't be serialized - "
                + "use JsonObjects and JsonArrays instead.\n" + error);
        }
    }
}
