using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// A grid of RGBA pixels with row 0 at the bottom; its memory is reclaimed once nothing refers to it.
/// </summary>
public partial class Texture : Asset
{
    private const int BytesPerPixel = 4;

    private byte[]? pixels;
    private Raster? raster;
    private int revision;

    /// <summary>Makes a fully transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates outside 0..1 tile the texture instead of stretching its edge.</summary>
    public bool Repeat
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Four bytes a pixel (red, green, blue, straight alpha), bottom row first.</summary>
    public Span<byte> Pixels => pixels ??= ReadPixels();

    /// <summary>Differs between textures, and whenever one shows new pixels.</summary>
    internal int Stamp => HashCode.Combine(this, revision, IsDestroyed);

    internal Raster Raster => raster ??= new Raster(MakeImage(), Repeat);

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color GetPixel(int x, int y)
    {
        var pixel = At(x, y);
        return new SKColor(pixel[0], pixel[1], pixel[2], pixel[3]).ToColor();
    }

    public void SetPixel(int x, int y, Color color)
    {
        var value = color.ToSkia();
        var pixel = At(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (value.Red, value.Green, value.Blue, value.Alpha);
    }

    /// <summary>Shows the pixels written since the texture was last drawn.</summary>
    public void Apply()
    {
        raster?.Dispose();
        raster = null;
        revision++;
    }

    /// <summary>A plain texture with the pixels that this one has now.</summary>
    public Texture Snapshot()
    {
        var copy = new Texture(Width, Height) { Name = Name, Repeat = Repeat };
        Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    private protected virtual byte[] ReadPixels() => new byte[checked(Width * Height * BytesPerPixel)];

    private protected virtual SKImage MakeImage()
    {
        using var straight = SKImage.FromPixelCopy(Layout, Flipped(Pixels));
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(Width, Height));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private protected void ForgetPixels()
    {
        pixels = null;
        Apply();
    }

    private protected unsafe byte[] PixelsOf(SKImage image)
    {
        var topFirst = new byte[Layout.BytesSize];
        fixed (byte* start = topFirst)
        {
            image.ReadPixels(Layout, (nint)start);
        }

        return Flipped(topFirst);
    }

    private Span<byte> At(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width);
        return Pixels.Slice((y * Width + x) * BytesPerPixel, BytesPerPixel);
    }

    private byte[] Flipped(ReadOnlySpan<byte> rows)
    {
        var flipped = new byte[rows.Length];
        var stride = Width * BytesPerPixel;
        for (var y = 0; y < Height; y++)
        {
            rows.Slice(y * stride, stride).CopyTo(flipped.AsSpan((Height - 1 - y) * stride));
        }

        return flipped;
    }
}
