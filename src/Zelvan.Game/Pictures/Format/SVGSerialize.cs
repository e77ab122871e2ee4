using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zelvan.Game.Pictures;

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

    /// <summary>Reads a vector from the bytes of plain ASCII text, as <see cref="LoadVector"/> reads it.</summary>
    internal static Vector3 ReadVector(ReadOnlySpan<byte> text) => ReadParts(text).AsVector3();

    internal static Rect ReadRect(ReadOnlySpan<byte> text)
    {
        var edges = ReadParts(text);
        return new Rect(edges[0], edges[2], edges[1] - edges[0], edges[3] - edges[2]);
    }

    /// <summary>Reads a number from the bytes of plain ASCII text, as the text forms read it.</summary>
    internal static float ReadFloat(ReadOnlySpan<byte> text)
    {
        if (TryReadPlain(text, out var plain))
        {
            return plain;
        }

        Span<byte> digits = text.Length <= 64 ? stackalloc byte[text.Length] : new byte[text.Length];
        text.CopyTo(digits);
        digits.Replace((byte)',', (byte)'.');
        bool read = float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float value);
        return read && float.IsFinite(value) ? value : 0;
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

    private static Vector4 ReadParts(ReadOnlySpan<byte> text)
    {
        Vector4 parts = default;
        var ranges = text.Split((byte)':');
        for (int i = 0; i < 4 && ranges.MoveNext(); i++)
        {
            parts[i] = ReadFloat(text[ranges.Current]);
        }

        return parts;
    }

    // A decimal of up to seven figures, as pictures are written, reads by one division: its digits and the power of ten
    // are both floats, and their quotient rounded to a double and then to a float is the float nearest the decimal.
    private static bool TryReadPlain(ReadOnlySpan<byte> text, out float value)
    {
        const int MostDigits = 9;
        const int MostDecimals = 10;
        const long LargestExact = 1 << 24;
        value = 0;
        var (negative, at, digits, decimals, whole) = (text is [(byte)'-', ..], 0, 0, -1, 0L);
        for (at = negative ? 1 : 0; at < text.Length; at++)
        {
            var character = text[at];
            if (character == '.' && decimals < 0)
            {
                decimals = 0;
            }
            else if (character is >= (byte)'0' and <= (byte)'9' && digits < MostDigits)
            {
                whole = (whole * 10) + (character - '0');
                digits++;
                decimals += decimals >= 0 ? 1 : 0;
            }
            else
            {
                return false;
            }
        }

        decimals = Math.Max(decimals, 0);
        if (digits == 0 || whole > LargestExact || decimals > MostDecimals)
        {
            return false;
        }

        var magnitude = (float)(whole / PowersOfTen[decimals]);
        value = negative ? -magnitude : magnitude;
        return true;
    }

    private static readonly double[] PowersOfTen = [1, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10];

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
