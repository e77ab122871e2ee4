using SkiaSharp;

namespace Zelvan.Engine;

internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Keeps thin lines whole in an image that is drawn at less than half its size.</summary>
    public static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Draws pixels over what is there instead of blending them with it.</summary>
    [ProcessWide]
    public static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    public static SKColor ToSkia(this Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    public static Color ToColor(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static SKPoint ToSkia(this Vector3 point) => new(point.X, point.Y);

    /// <summary>What the matrix does to the plane z = 0, perspective included.</summary>
    public static SKMatrix Flatten(this in Matrix4x4 m) =>
        new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44);

    /// <summary>The box as seen along z.</summary>
    public static SKRect Flatten(this Bounds box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKImageInfo Premultiplied(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
