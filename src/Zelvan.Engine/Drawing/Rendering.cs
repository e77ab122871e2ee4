using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Draws a frame.</summary>
internal static class Rendering
{
    public static void Draw(SKCanvas canvas) => canvas.Clear(SKColors.Black);
}
