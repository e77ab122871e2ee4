using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A recorded drawing that can be rendered at any size.</summary>
internal sealed class VectorArt(SKPicture picture)
{
    private readonly SKRect frame = picture.CullRect;

    public Vector2 Size => new(frame.Width, frame.Height);

    /// <summary>Draws the art over the rectangle from the origin to (width, height), y down.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        var (x, y) = (width / frame.Width, height / frame.Height);
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(x, y, -frame.Left * x, -frame.Top * y));
    }

    public SKImage Render(float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(frame.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(frame.Height * scale));
        using var surface = SKSurface.Create(SkiaConversions.Premultiplied(width, height));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public Texture ToTexture()
    {
        using var image = Render(1);
        return Texture.From(image);
    }
}
