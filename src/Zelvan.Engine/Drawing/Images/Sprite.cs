using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// A picture with a pivot: vector art, or a rectangle of a texture. Its measures are in pixels, y up.
/// </summary>
public sealed class Sprite : Asset
{
    private Texture? texture;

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
    public Texture Texture => texture ??= Art!.ToTexture();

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
    /// that first shows it would otherwise wait for.
    /// </summary>
    public void Prepare(float scale)
    {
        if (Art is { } art)
        {
            RasterCache.Prepare(art, scale);
        }
    }

    /// <summary>An image fine enough for showing each sprite pixel on so many screen pixels.</summary>
    internal Raster RasterFor(float scale, GRContext? device) =>
        Art is null ? Texture.Raster : RasterCache.Get(Art, scale, device);
}
