using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A drawable image, with the shader that lays it over texture coordinates.</summary>
internal sealed class Raster(SKImage image, bool repeat = false) : IDisposable
{
    private SKShader? shader;

    public SKImage Image => image;

    public long Bytes => 4L * image.Width * image.Height;

    /// <summary>Shows the image on the unit square, its bottom row at y = 0.</summary>
    public SKShader Shader => shader ??= MakeShader();

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }

    private SKShader MakeShader()
    {
        var beyond = repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var toUnitSquare = SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1);
        return image.ToShader(beyond, beyond, SkiaConversions.Smooth, toUnitSquare);
    }
}
