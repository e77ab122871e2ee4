/*
 * Paints and clips rounded rectangles for the interface's graphics, keeping costly wedge paths and
 * blurred shadow images in static caches. Shadow looks up or renders a small nine-part image and
 * stretches it to the size wanted, while ClipWedge does the same for paths without stretching. The
 * stroke paint and clip shape are shared and overwritten by each use, so calls must not overlap.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Rounded rectangles, their clips and their shadows; a shadow is blurred once, then stretched.</summary>
[ProcessWide]
internal static class ShapePainter
{
    public static readonly Color LipShade = new(0.8f, 0.73f, 0.64f);

    // Shadows of shapes that grow and shrink share a few radii.
    private const int RadiusStep = 4;
    private const int MostWedges = 64;

    private static readonly Dictionary<(Rect Area, float Turn), SKPath> Wedges = [];
    private static readonly Dictionary<(int Radius, int Blur, SKColor Color), Patches> Shadows = [];
    private static readonly SKRoundRect ClipShape = new();
    private static readonly SKPaint StrokePaint =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Draw with the result at once, because the next call changes the same paint.
    /// </summary>
    public static SKPaint Stroke(Color color, float width)
    {
        (StrokePaint.Color, StrokePaint.StrokeWidth) = (color.ToSkia(), width);
        return StrokePaint;
    }

    public static void Fill(SKCanvas canvas, Rect area, float radius, SKPaint paint) =>
        canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);

    /// <summary>
    /// Narrows the canvas's clip until its next Restore, so the caller has to save first.
    /// </summary>
    public static void Clip(SKCanvas canvas, Rect area, float radius)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        ClipShape.SetRect(ToSkia(area), radius, radius);
        canvas.ClipRoundRect(ClipShape, antialias: radius > 0);
    }

    /// <summary>Keeps the part of a full turn that lies clockwise from the top.</summary>
    public static void ClipWedge(SKCanvas canvas, Rect area, float turn)
    {
        var key = (area, turn);
        if (!Wedges.TryGetValue(key, out var wedge))
        {
            // An animated fill brings a new key with each step, so the cache is emptied whole once
            // it holds 64 paths.
            if (Wedges.Count == MostWedges)
            {
                Wedges.Values.ToList().ForEach(old => old.Dispose());
                Wedges.Clear();
            }

            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center.X, area.Center.Y);
            // The ellipse is twice the area's size, so that the wedge reaches past the corners.
            // With y upwards, 90 degrees is the top and a negative sweep runs clockwise: a turn of
            // 0.25 goes from 90 to 0 and keeps the upper right quarter.
            builder.ArcTo(ToSkia(Rect.FromCenter(area.Center, area.Size * 2)), 90, -360 * turn, false);
            Wedges[key] = wedge = builder.Detach();
        }

        canvas.ClipPath(wedge, antialias: true);
    }

    /// <param name="isCovered">Leaves out the middle, which is most of the work, under an opaque shape.</param>
    public static void Shadow(
        SKCanvas canvas, Rect area, float radius, (Color Color, float Blur, float) look, SKPaint paint, bool isCovered)
    {
        // Rounding keeps the keys few: radius 11 becomes 8, and blur 5.2 becomes 6.
        var (corner, blur) = ((int)(radius / RadiusStep) * RadiusStep, (int)MathF.Ceiling(look.Blur));
        var key = (corner, blur, look.Color.ToSkia());
        if (!Shadows.TryGetValue(key, out var patches))
        {
            Shadows[key] = patches = new Patches(Blurred(corner, blur, look.Color.ToSkia()));
        }

        paint.IsAntialias = false;
        var lattice = isCovered ? patches.Rim : patches.Whole;
        // The image has a margin of one blur on each side, so the target grows by as much.
        canvas.DrawImageLattice(patches.Image, lattice, ToSkia(area.Inflate(blur)), SKFilterMode.Linear, paint);
    }

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    private static SKImage Blurred(int radius, int blur, SKColor color)
    {
        // Radius 8 and blur 6 give an inner square of 17 in an image of 29. Its central pixel lies
        // at least a blur from each edge, where the shadow is nearly even and can stretch unseen.
        var inner = 2 * Math.Max(radius, blur) + 1;
        using var surface = SKSurface.Create(SkiaConversions.Premultiplied(inner + 2 * blur, inner + 2 * blur));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f);
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = filter };
        surface.Canvas.DrawRoundRect(blur, blur, inner, inner, radius, radius, paint);
        return surface.Snapshot();
    }

    /// <summary>A square image cut into nine, of which the middle row and column stretch.</summary>
    private sealed class Patches(SKImage image)
    {
        public SKImage Image => image;

        public SKLattice Whole { get; } = Cut(image.Width / 2, SKLatticeRectType.Default);

        public SKLattice Rim { get; } = Cut(image.Width / 2, SKLatticeRectType.Transparent);

        /// <summary>
        /// The stretching row and column are the single central pixel line: an image 29 wide is cut
        /// at 14 and 15. The fifth of the nine types is the middle.
        /// </summary>
        private static SKLattice Cut(int at, SKLatticeRectType middle) => new()
        {
            XDivs = [at, at + 1],
            YDivs = [at, at + 1],
            RectTypes = [default, default, default, default, middle, default, default, default, default],
            Colors = new SKColor[9],
        };
    }
}
