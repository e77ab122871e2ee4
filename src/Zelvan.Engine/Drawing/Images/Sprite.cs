using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// A picture with a pivot: vector art, or a rectangle of a texture. Its measures are in pixels, y up.
/// </summary>
public sealed class Sprite : Asset
{
    // The longer side of the coarse copy of vector art that tells where it lets the ground show through.
    private const int CoverageSide = 64;

    private Texture? texture;
    private (byte[] Alpha, int Width, int Height)? coverage;

    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Sprite(Texture texture, Rect rect)
        : this(rect) => this.texture = texture;

    internal Sprite(VectorArt art)
        : this(new Rect(0, 0, art.Size.X, art.Size.Y)) => Art = art;

    private Sprite(Rect rect)
    {
        Rect = rect;
        TrimmedRect = rect;
        Pivot = Size / 2;
    }

    /// <summary>Where the sprite lies in its texture.</summary>
    public Rect Rect { get; }

    /// <summary>The part of <see cref="Rect"/> inside its transparent border.</summary>
    public Rect TrimmedRect { get; init; }

    /// <summary>The texture coordinates of the outline, for a sprite packed tightly into an atlas.</summary>
    public IReadOnlyList<Vector2>? TightUVs { get; init; }

    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>Measured from the bottom left corner; the centre unless set.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is drawn sliced.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>For vector art, a rendering at its natural size.</summary>
    /// <remarks>Workers may ask for it side by side: each gets the one texture that is kept.</remarks>
    public Texture Texture => texture ?? LazyInitializer.EnsureInitialized(ref texture, Art!.ToTexture);

    public Vector2 TextureSize => Art?.Size ?? Texture.Size;

    /// <summary>The rectangle that the sprite covers in world units, around its pivot.</summary>
    public Rect Area =>
        new(-Pivot.X / PixelsPerUnit, -Pivot.Y / PixelsPerUnit, Size.X / PixelsPerUnit, Size.Y / PixelsPerUnit);

    internal VectorArt? Art { get; }

    internal int Stamp => HashCode.Combine(this, Art is null ? Texture.Stamp : 0);

    internal Rect UV =>
        new(Rect.X / TextureSize.X, Rect.Y / TextureSize.Y, Size.X / TextureSize.X, Size.Y / TextureSize.Y);

    /// <summary>
    /// Starts rendering vector art on a worker for showing each sprite pixel on so many screen pixels, which the frame
    /// that first shows it would otherwise wait for. The task ends with the rendering.
    /// </summary>
    public Task Prepare(float scale) => Art is { } art ? RasterCache.Prepare(art, scale) : Task.CompletedTask;

    /// <summary>
    /// How opaque the sprite is at a point given in its own pixels from the bottom left corner of <see cref="Rect"/>,
    /// from 0 (clear, or outside) to 1.
    /// </summary>
    public float OpacityAt(Vector2 point)
    {
        if (point.X < 0 || point.Y < 0 || point.X >= Size.X || point.Y >= Size.Y)
        {
            return 0;
        }

        if (Art is null)
        {
            var (x, y) = ((int)(Rect.X + point.X), (int)(Rect.Y + point.Y));
            return Texture.GetPixel(Math.Min(x, Texture.Width - 1), Math.Min(y, Texture.Height - 1)).A;
        }

        var (alpha, width, height) = coverage ??= Cover(Art);
        var column = Math.Min((int)(point.X / Size.X * width), width - 1);
        var row = Math.Min((int)((1 - (point.Y / Size.Y)) * height), height - 1);
        return alpha[(row * width) + column] / 255f;
    }

    /// <summary>An image fine enough for showing each sprite pixel on so many screen pixels.</summary>
    internal Raster RasterFor(float scale, GRContext? device) =>
        Art is null ? Texture.Raster : RasterCache.Get(Art, scale, device);

    private static (byte[] Alpha, int Width, int Height) Cover(VectorArt art)
    {
        using var image = art.Rasterize(CoverageSide / Math.Max(1, Math.Max(art.Size.X, art.Size.Y))).Image;
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var rows = bitmap.GetPixelSpan();
        var alpha = new byte[image.Width * image.Height];
        for (var row = 0; row < image.Height; row++)
        {
            rows.Slice(row * bitmap.RowBytes, image.Width).CopyTo(alpha.AsSpan(row * image.Width));
        }

        return (alpha, image.Width, image.Height);
    }
}
