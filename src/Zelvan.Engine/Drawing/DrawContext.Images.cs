using SkiaSharp;

namespace Zelvan.Engine;

internal sealed partial class DrawContext
{
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, Material? material)
    {
        var imagePaint = Tinted(tint, material);
        if (AsVectors(sprite, tint, material) is { } art)
        {
            BeginTopDown(rect, 1);
            art.Draw(Canvas, rect.Width, rect.Height);
            Canvas.Restore();
            return;
        }

        DrawImage(RasterOver(sprite, rect.Size), rect, sprite.UV, SkiaConversions.Smooth, imagePaint);
    }

    /// <summary>Draws the part of a texture that <paramref name="uv"/> names; a negative size mirrors it.</summary>
    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color tint, Material? material) =>
        DrawImage(texture.Raster, rect, uv, SkiaConversions.Reducing, Tinted(tint, material));

    /// <summary>Stretches the middle of a sprite; its border keeps its size unless it has to shrink to fit.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float unitsPerPixel, Color tint, Material? material)
    {
        var border = sprite.Border;
        if (border == Vector4.Zero || rect.Width <= 0 || rect.Height <= 0)
        {
            DrawSprite(sprite, rect, tint, material);
            return;
        }

        var fitting = Math.Min(rect.Width / (border.X + border.Z), rect.Height / (border.Y + border.W));
        var units = Math.Min(unitsPerPixel, fitting);
        if (AsVectors(sprite, tint, material) is { } art)
        {
            BeginTopDown(rect, units);
            art.DrawSliced(Canvas, rect.Size / units, border);
            Canvas.Restore();
            return;
        }

        var raster = sprite.RasterFor(units * PixelScale, device);
        var frame = raster.Frame;
        var density = frame.Width / sprite.TextureSize.X;
        border = Vector4.Round(border * density);
        var (left, top) = (Math.Min((int)border.X, frame.Width - 1), Math.Min((int)border.W, frame.Height - 1));
        var right = Math.Max(frame.Width - (int)border.Z, left + 1);
        var bottom = Math.Max(frame.Height - (int)border.Y, top + 1);

        // The nine patches of the picture's frame, which may lie in an image shared with others.
        var patches = new SKLattice
        {
            XDivs = [frame.Left + left, frame.Left + right],
            YDivs = [frame.Top + top, frame.Top + bottom],
            Bounds = frame,
        };

        var scale = units / density;
        BeginTopDown(rect, scale);
        var area = SKRect.Create(rect.Width / scale, rect.Height / scale);
        Canvas.DrawImageLattice(raster.Image, patches, area, SKFilterMode.Linear, Tinted(tint, material));
        Canvas.Restore();
    }

    // Tiles are rendered in the background; a raster for their scale would have to be made while the frame waits.
    private VectorArt? AsVectors(Sprite sprite, Color tint, Material? material) =>
        Purpose == DrawPurpose.Cache && material is null && tint == Color.White ? sprite.Art : null;

    private Raster RasterOver(Sprite sprite, Vector2 size)
    {
        var scale = Vector2.Abs(size) * AxisScale / sprite.Size;
        return sprite.RasterFor(Math.Max(scale.X, scale.Y), device);
    }

    private void DrawImage(Raster raster, Rect rect, Rect uv, SKSamplingOptions sampling, SKPaint imagePaint)
    {
        var frame = raster.Frame;
        var (width, height) = (frame.Width, frame.Height);
        var source = SKRect.Create(
            frame.Left + (uv.X * width), frame.Top + ((1 - uv.Y - uv.Height) * height), uv.Width * width, uv.Height * height);
        BeginTopDown(rect, 1);
        Canvas.Scale(MathF.CopySign(1, uv.Width), MathF.CopySign(1, uv.Height), rect.Width / 2, rect.Height / 2);
        var area = SKRect.Create(rect.Width, rect.Height);
        Canvas.DrawImage(raster.Image, source.Standardized, area, sampling, imagePaint);
        Canvas.Restore();
    }

    // Images count their rows from the top.
    private void BeginTopDown(Rect rect, float scale)
    {
        Canvas.Save();
        Canvas.Concat(SKMatrix.CreateScaleTranslation(scale, -scale, rect.X, rect.Y + rect.Height));
    }
}
