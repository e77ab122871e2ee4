/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers, hex text and
 * vectors. Arithmetic goes through Vector4 and does not clamp, so channels may leave 0..1 until
 * ToByte holds them there on the way to packed or text form.
 */
using System.Globalization;

namespace Zelvan.Engine;

/// <summary>Red, green, blue and straight alpha, each 0..1; equality is exact.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        string digits = text?.TrimStart('#') ?? "";
        // Doubles each digit of a short form, and the next line adds an opaque alpha: "F80"
        // becomes "FF8800", then "FF8800FF".
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        // Fewer digits also parse as a number, so the length check is what rejects "12345", or the
        // empty text that null became.
        bool parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba)
            && digits.Length == 8;
        // The upper 24 bits are the colour, which Hex makes opaque; the lowest byte then replaces
        // its alpha.
        color = parsed ? Hex(rgba >> 8).WithAlpha((byte)rgba / 255f) : default;
        return parsed;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public readonly uint ToArgb() => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    /// <summary>"#RRGGBBAA".</summary>
    public override readonly string ToString() => $"#{BitOperations.RotateLeft(ToArgb(), 8):X8}";

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Maths.Clamp01(channel) * 255) + 0.5f);
}
