namespace Zelvan.SDK.Core;

/// <summary>A JSON object whose keys keep their order of insertion.</summary>
/// <remarks>Parsed values are string, long, double, bool, null, object or array.</remarks>
public class JsonObject : OrderedDictionary<string, object?>
{
    public JsonObject()
    {
    }

    public JsonObject(IEnumerable<KeyValuePair<string, object?>> _dictionary)
        : base(_dictionary)
    {
    }

    public object? this[string _key, object? _default] => this.Get(_key, _default);

    /// <summary>The parsed object; null for a text that is empty, malformed or something else than an object.</summary>
    public static JsonObject? FromJson(string? _jsonString) => JsonReader.Read(_jsonString) as JsonObject;

    public static string ToJson(JsonObject? _object) => JsonWriter.Write(_object);

    public void Set(string _key, object? _value) => this[_key] = _value;

    public string ToJson() => ToJson(this);

    public override string ToString() => JsonWriter.Write(this, indented: true);
}
