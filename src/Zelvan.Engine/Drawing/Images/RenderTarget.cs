using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A texture that cameras draw into. It lives in main memory, so it is never lost and cheap to read.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    private SKSurface? surface;

    private SKSurface Surface => surface ??= SKSurface.Create(SkiaConversions.Premultiplied(Width, Height));

    /// <summary>Frees the memory at once; the target is transparent when it is next used.</summary>
    public void Release()
    {
        ForgetPixels();
        surface?.Dispose();
        surface = null;
    }

    internal SKCanvas BeginDrawing()
    {
        ForgetPixels();
        return Surface.Canvas;
    }

    private protected override byte[] ReadPixels() => PixelsOf(Raster.Image);

    private protected override SKImage MakeImage() => Surface.Snapshot();
}
