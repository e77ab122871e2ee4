namespace Zelvan.SDK.Core;

/// <summary>A JSON array, holding the same kinds of values as a <see cref="JsonObject"/>.</summary>
public class JsonArray : List<object?>
{
    public JsonArray()
    {
    }

    public JsonArray(IEnumerable values)
        : base(values.Cast<object?>())
    {
    }

    public JsonArray(int capacity)
        : base(capacity)
    {
    }

    /// <summary>The parsed array; null for a text that is empty, malformed or something else than an array.</summary>
    public static JsonArray? FromJson(string? _jsonString) => JsonReader.Read(_jsonString) as JsonArray;

    public static string ToJson(JsonArray? _array) => JsonWriter.Write(_array);

    public string ToJson() => ToJson(this);
}
