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

        DrawImage(RasterOver(sprite, rect.Size).Image, rect, sprite.UV, SkiaConversions.Smooth, imagePaint);
    }

    /// <summary>Draws the part of a texture that <paramref name="uv"/> names; a negative size mirrors it.</summary>
    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color tint, Material? material) =>
        DrawImage(texture.Raster.Image, rect, uv, SkiaConversions.Reducing, Tinted(tint, material));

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

        var image = sprite.RasterFor(units * PixelScale, device).Image;
        var density = image.Width / sprite.TextureSize.X;
        border = Vector4.Round(border * density);
        var (left, top) = (Math.Min((int)border.X, image.Width - 1), Math.Min((int)border.W, image.Height - 1));
        var middle = new SKRectI(
            left,
            top,
            Math.Max(image.Width - (int)border.Z, left + 1),
            Math.Max(image.Height - (int)border.Y, top + 1));

        var scale = units / density;
        BeginTopDown(rect, scale);
        var area = SKRect.Create(rect.Width / scale, rect.Height / scale);
        Canvas.DrawImageNinePatch(image, middle, area, SKFilterMode.Linear, Tinted(tint, material));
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

    private void DrawImage(SKImage image, Rect rect, Rect uv, SKSamplingOptions sampling, SKPaint imagePaint)
    {
        var (width, height) = (image.Width, image.Height);
        var source = SKRect.Create(uv.X * width, (1 - uv.Y - uv.Height) * height, uv.Width * width, uv.Height * height);
        BeginTopDown(rect, 1);
        Canvas.Scale(MathF.CopySign(1, uv.Width), MathF.CopySign(1, uv.Height), rect.Width / 2, rect.Height / 2);
        var area = SKRect.Create(rect.Width, rect.Height);
        Canvas.DrawImage(image, source.Standardized, area, sampling, imagePaint);
        Canvas.Restore();
    }

    // Images count their rows from the top.
    private void BeginTopDown(Rect rect, float scale)
    {
        Canvas.Save();
        Canvas.Concat(SKMatrix.CreateScaleTranslation(scale, -scale, rect.X, rect.Y + rect.Height));
    }
}
