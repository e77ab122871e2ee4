using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Draws in software, for tests and for machines without OpenGL.</summary>
public sealed class MemorySurface : DrawSurface
{
    /// <summary>
    /// The address of the frame's pixels: blue, green, red and alpha bytes, top row first, without padding.
    /// </summary>
    public nint Pixels
    {
        get
        {
            using SKPixmap pixels = Surface.PeekPixels();
            return pixels.GetPixels();
        }
    }

    private protected override SKSurface Create(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
