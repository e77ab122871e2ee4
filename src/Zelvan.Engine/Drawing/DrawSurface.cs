using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Where frames are drawn; it follows the size of the <see cref="Screen"/>.</summary>
public abstract class DrawSurface : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    internal SKSurface Surface
    {
        get
        {
            var wanted = new SKSizeI(Screen.Width, Screen.Height);
            if (surface is null || size != wanted)
            {
                surface?.Dispose();
                surface = Create(size = wanted);
            }

            return surface;
        }
    }

    /// <summary>Draws the scene as it stands.</summary>
    public void Draw()
    {
        Rendering.Draw(Surface.Canvas);
        Surface.Flush();
    }

    public void SavePng(string path)
    {
        using SKImage image = Surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The colour last drawn at a screen point.</summary>
    public unsafe Color ColorAt(Vector2 point)
    {
        byte* rgba = stackalloc byte[4];
        var pixel = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Surface.ReadPixels(pixel, (nint)rgba, 4, (int)point.X, size.Height - 1 - (int)point.Y);
        return Color.FromBytes(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    public virtual void Dispose()
    {
        surface?.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected abstract SKSurface Create(SKSizeI size);
}
