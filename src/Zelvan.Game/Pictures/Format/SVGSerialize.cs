using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zelvan.Game;

/// <summary>The text forms of a picture file's numbers, vectors, rectangles and colours.</summary>
public static class SVGSerialize
{
    public static float getFloat(string? pText) => ParseFloat(pText);

    public static Vector3 LoadVector(string? pText) => LoadParts(pText).AsVector3();

    /// <summary>Reads the edges in the order left, right, bottom, top.</summary>
    public static Rect LoadRect(string? pText)
    {
        var edges = LoadParts(pText);
        return new Rect(edges[0], edges[2], edges[1] - edges[0], edges[3] - edges[2]);
    }

    [return: NotNullIfNotNull(nameof(pArray))]
    public static Vector3[]? LoadV3Array(JsonArray? pArray) =>
        pArray?.Select(text => text is null ? default : LoadVector(Expect<string>(text, "A vertex"))).ToArray();

    [return: NotNullIfNotNull(nameof(pArray))]
    public static int[]? LoadIntArray(JsonArray? pArray) => pArray?.Select(LoadInt).ToArray();

    public static string SerializeFloat(float pValue) => pValue.ToString("G7", CultureInfo.InvariantCulture);

    public static string SerializeVector(Vector3 pVector) => Join(pVector.X, pVector.Y);

    public static string SerializeRect(Rect pRect) => Join(pRect.XMin, pRect.XMax, pRect.YMin, pRect.YMax);

    public static JsonArray? SerializeV3Array(Vector3[]? pArray) =>
        pArray is null ? null : new JsonArray(pArray.Select(SerializeVector));

    public static JsonArray? SerializeIntArray(int[]? pArray) => pArray is null ? null : new JsonArray(pArray);

    internal static string SerializeColor(Color color) => $"#{color.ToArgb() & 0xFFFFFF:X6}";

    internal static Color? ParseColor(string? text) => Color.TryParse(text, out var color) ? color : null;

    /// <summary>Null for a missing key; transparent for a text that is no colour.</summary>
    internal static Color? LoadColor(JsonObject data, string key) =>
        data.Get<string>(key) is { } text ? ParseColor(text) ?? default(Color) : null;

    internal static IEnumerable<JsonObject> LoadObjects(JsonObject data, string key) =>
        data.Get<JsonArray>(key)?.Select(element => Expect<JsonObject>(element, "A colour or fragment")) ?? [];

    internal static T Expect<T>(object? value, string what)
        where T : class => value as T ?? throw new FormatException($"{what} must be a {typeof(T).Name}.");

    private static string Join(params float[] parts) => string.Join(':', parts.Select(SerializeFloat));

    // Pictures hold vectors by the hundred thousand, so the parts are read in place.
    private static Vector4 LoadParts(ReadOnlySpan<char> text)
    {
        Vector4 parts = default;
        var ranges = text.Split(':');
        for (int i = 0; i < 4 && ranges.MoveNext(); i++)
        {
            parts[i] = ParseFloat(text[ranges.Current]);
        }

        return parts;
    }

    private static float ParseFloat(ReadOnlySpan<char> text)
    {
        var digits = text.Contains(',') ? text.ToString().Replace(',', '.') : text;
        bool read = float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float value);
        return read && float.IsFinite(value) ? value : 0;
    }

    private static int LoadInt(object? element) => element switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        _ => int.TryParse(ExSystemObject.Cast<string>(element), CultureInfo.InvariantCulture, out int read) ? read : 0,
    };
}
