using NetTopologySuite.Geometries;
using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>A picture's sheet, in pixels with y down, as the cameras and previews assume it.</summary>
internal sealed record Page(int Height)
{
    public const int Width = 1024;
    public const int PixelsPerUnit = 100;

    /// <summary>The top edge's height in the world, in pixels.</summary>
    public const int Top = 512;

    public SKRect Area => new(0, 0, Width, Height);

    public static Page For(SKRect drawing) => new(drawing.Height / drawing.Width < 0.875f ? 768 : 1024);

    public static Vector3 ToWorld(Coordinate pixel, Coordinate origin) =>
        new(ToUnits(pixel.X - origin.X), ToUnits(origin.Y - pixel.Y), 0);

    /// <summary>Centres the drawing on the page, as large as fits.</summary>
    public SKMatrix Fit(SKRect drawing)
    {
        float scale = Math.Min(Width / drawing.Width, Height / drawing.Height);
        return SKMatrix.CreateScaleTranslation(
            scale, scale, Area.MidX - (drawing.MidX * scale), Area.MidY - (drawing.MidY * scale));
    }

    private static float ToUnits(double pixels) => (float)Math.Round(pixels / PixelsPerUnit, 5);
}
