using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A drawable image, with the shader that lays it over texture coordinates.</summary>
internal class Raster : IDisposable
{
    private readonly SKImage? image;
    private readonly bool repeat;
    private SKShader? shader;

    public Raster(SKImage image, bool repeat = false) => (this.image, this.repeat) = (image, repeat);

    /// <summary>For a picture that shares its image with others.</summary>
    private protected Raster()
    {
    }

    public virtual SKImage Image => image!;

    /// <summary>Where the picture lies in <see cref="Image"/>: all of it, unless it shares the image.</summary>
    public virtual SKRectI Frame => SKRectI.Create(Image.Width, Image.Height);

    public long Bytes => 4L * Frame.Width * Frame.Height;

    /// <summary>Shows the image on the unit square, its bottom row at y = 0.</summary>
    public SKShader Shader => shader ??= MakeShader();

    public virtual void Dispose()
    {
        shader?.Dispose();
        image?.Dispose();
    }

    // Beyond its frame, a shared image shows other pictures, where an image of its own repeats or stretches its edge.
    private SKShader MakeShader()
    {
        if (image is null)
        {
            throw new InvalidOperationException("A picture that shares its image has no shader of its own.");
        }

        var beyond = repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var toUnitSquare = SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1);
        return image.ToShader(beyond, beyond, SkiaConversions.Smooth, toUnitSquare);
    }
}
