using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A recorded drawing that can be rendered at any size.</summary>
internal sealed class VectorArt(SKPicture picture)
{
    // A frame waits for the rendering, so large art is shared out among the processors.
    private const int PixelsPerBand = 150_000;

    private readonly SKRect frame = picture.CullRect;

    public Vector2 Size => new(frame.Width, frame.Height);

    /// <summary>Whether its last rendering left nothing to show through, as that of a backdrop does.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Draws the art over the rectangle from the origin to (width, height), y down.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        var (x, y) = (width / frame.Width, height / frame.Height);
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(x, y, -frame.Left * x, -frame.Top * y));
    }

    /// <summary>Draws the art over a size by stretching all but its left, bottom, right and top border.</summary>
    public void DrawSliced(SKCanvas canvas, Vector2 size, Vector4 border)
    {
        for (var patch = 0; patch < 9; patch++)
        {
            var (from, to) = (Patch(Size, border, patch), Patch(size, border, patch));
            if (from.Width <= 0 || from.Height <= 0 || canvas.QuickReject(to))
            {
                continue;
            }

            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Location);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            Draw(canvas, Size.X, Size.Y);
            canvas.Restore();
        }
    }

    /// <summary>Renders the art at a scale and notes whether it left anything to show through.</summary>
    public SKImage Render(float scale) => Keep(Rasterize(scale));

    /// <summary>Takes over a rendering made by <see cref="Rasterize"/>.</summary>
    public SKImage Keep((SKImage Image, bool IsOpaque) rendering)
    {
        IsOpaque = rendering.IsOpaque;
        return rendering.Image;
    }

    /// <summary>The pixels of a rendering at a scale.</summary>
    public SKSizeI SizeAt(float scale) =>
        new(Math.Max(1, (int)MathF.Ceiling(frame.Width * scale)), Math.Max(1, (int)MathF.Ceiling(frame.Height * scale)));

    /// <summary>Renders the art at a scale and changes nothing, so that a worker may do it.</summary>
    public (SKImage Image, bool IsOpaque) Rasterize(float scale)
    {
        var size = SizeAt(scale);
        var (width, height) = (size.Width, size.Height);
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, height));
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(Environment.ProcessorCount, height));
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            Draw(canvas, width, height);
        });
        using var pixels = bitmap.PeekPixels();
        var isOpaque = pixels.ComputeIsOpaque();
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), isOpaque);
    }

    public Texture ToTexture()
    {
        using var image = Render(1);
        return Texture.From(image);
    }

    private static SKRect Patch(Vector2 size, Vector4 border, int patch)
    {
        ReadOnlySpan<float> xs = [0, border.X, size.X - border.Z, size.X];
        ReadOnlySpan<float> ys = [0, border.W, size.Y - border.Y, size.Y];
        var (row, column) = Math.DivRem(patch, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }
}
