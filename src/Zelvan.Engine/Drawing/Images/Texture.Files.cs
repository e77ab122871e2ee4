using SkiaSharp;

namespace Zelvan.Engine;

public partial class Texture
{
    // Downloaded files may claim any size; this is what one of them may unpack to.
    private const long MostDecodedPixels = 64_000_000;

    /// <summary>Reads a PNG, a JPEG or the first frame of a GIF; null when the data is damaged or no image.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) => DecodeFrames(file, 1).FirstOrDefault()?.Texture;

    /// <summary>Reads the frames of an animated image, up to the first damaged one.</summary>
    public static List<TextureFrame> DecodeFrames(ReadOnlySpan<byte> file, int most = int.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return [];
        }

        var frames = new List<TextureFrame>();
        var affordable = MostDecodedPixels / ((long)codec.Info.Width * codec.Info.Height);
        var count = Math.Min(Math.Clamp(codec.FrameCount, 1, most), affordable);
        for (var index = 0; index < count && DecodeFrame(codec, index) is { } texture; index++)
        {
            var delay = codec.GetFrameInfo(index, out var info) ? info.Duration / 1000f : 0;
            frames.Add(new TextureFrame(texture, delay));
        }

        return frames;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Flipped(Pixels));
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    internal static Texture From(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        texture.pixels = texture.PixelsOf(image);
        return texture;
    }

    private static Texture? DecodeFrame(SKCodec codec, int index)
    {
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        using var bitmap = new SKBitmap(texture.Layout);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(index)) != SKCodecResult.Success)
        {
            return null;
        }

        texture.pixels = texture.Flipped(bitmap.GetPixelSpan());
        return texture;
    }
}
