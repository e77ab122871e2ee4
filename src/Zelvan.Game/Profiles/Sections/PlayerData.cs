using System.Text;

namespace Zelvan.SDK.Profiles;

/// <summary>The saved component in which any module may keep a small JSON value under a key of its own.</summary>
public partial class PlayerData : PlayerStored<PlayerData>
{
    public new const string NameShort = "cdt";
    public new const string NameFull = "Custom Data";

    private static readonly OrderedDictionary<string, Serializator> CustomSerializers = [];

    private JsonObject currentData = [];

    /// <summary>Writes a module's section of a profile.</summary>
    public delegate T SerializatorDelegate<out T>(Player _player);

    /// <summary>Reads a module's section of a profile, which may be missing.</summary>
    public delegate void DeserializatorDelegate<in T>(Player _player, T? _data);

    private sealed record Serializator(
        bool CallBeforeDeserialize, Func<Player, object?>? Serialize, Action<Player, object?>? Deserialize);

    /// <summary>Registers a section, false when its key is taken; after the load it gets its value at once.</summary>
    public static bool SerializationSubscribe<T>(
        string _key,
        SerializatorDelegate<T?>? _onSerialize,
        DeserializatorDelegate<T>? _onDeserialize,
        bool _callBeforeDeserialize = false)
    {
        var section = new Serializator(
            _callBeforeDeserialize,
            _onSerialize == null ? null : player => _onSerialize(player),
            _onDeserialize == null ? null : (player, value) => _onDeserialize(player, ExSystemObject.Cast<T>(value)));
        if (!CustomSerializers.TryAdd(_key, section))
        {
            return false;
        }

        if (Player.Current is { Loaded: true })
        {
            _onDeserialize?.Invoke(Player.Current, Get<T>(_key));
        }

        return true;
    }

    /// <summary>Ends a registration; the stored value stays.</summary>
    public static void SerializationUnsubscribe(string _key) => CustomSerializers.Remove(_key);

    /// <summary>
    /// A section's stored value or, with <paramref name="_refresh"/>, what its module would save now.
    /// </summary>
    public static T? Get<T>(string _key, bool _refresh = false, Player? _player = null)
    {
        if (Of(_player) is not { } data)
        {
            return default;
        }

        return _refresh && CustomSerializers.GetValueOrDefault(_key)?.Serialize is { } serialize
            ? ExSystemObject.Cast<T>(serialize(data.Player))
            : data.currentData.Get<T>(_key);
    }

    public static void Set(string _key, object? _object, Player? _player = null) =>
        Of(_player)?.currentData.Set(_key, _object);

    /// <summary>Forgets one section's value, or every section's when no key is given.</summary>
    public static void ClearData(string? _key = null, Player? _player = null) => Clear(Of(_player)?.currentData, _key);

    public override JsonObject Serialize()
    {
        foreach (var (key, section) in CustomSerializers.Where(each => each.Value.Serialize != null).ToArray())
        {
            currentData[key] = section.Serialize!(Player);
        }

        if (Player.IsCurrent())
        {
            TrySerializeGlobal();
        }

        return currentData;
    }

    public override void BeforeDeserialize(JsonObject? _data) => RunPass(_data, first: true);

    public override void Deserialize(JsonObject? _data) => RunPass(_data, first: false);

    private static PlayerData? Of(Player? player) => Get(player ?? Player.Current);

    private static void Clear(JsonObject? values, string? key)
    {
        if (key == null)
        {
            values?.Clear();
        }
        else
        {
            values?.Remove(key);
        }
    }

    private void RunPass(JsonObject? data, bool first)
    {
        currentData = data ?? [];
        var errors = new StringBuilder();
        var due = CustomSerializers.Where(each => each.Value.CallBeforeDeserialize == first).ToArray();
        foreach (var (key, section) in due)
        {
            try
            {
                section.Deserialize?.Invoke(Player, currentData.GetValueOrDefault(key));
            }
            catch (Exception error)
            {
                errors.Append("Error deserializing " + key + ": " + error.Message + "\n" + error.StackTrace + "\n");
            }
        }

        if (errors.Length > 0)
        {
            throw new InvalidDataException(errors.ToString());
        }
    }
}
