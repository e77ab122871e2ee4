/*
 * Decodes small GIF and JPEG files held in memory and checks the sizes, pixels and delays that
 * come out, including for a GIF that is cut short or claims a huge size. Texture rows count from
 * the bottom, so GetPixel(0, 1) is the upper pixel of the GIF.
 */
using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class ImageFileTests
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    // One pixel wide and two high: all red for 0.1 s, then for 0.25 s a blue pixel drawn over the upper one only.
    private static readonly byte[] Gif = Convert.FromHexString(
        "474946383961" + "01000200800000" + "FF00000000FF"
        + "21F904040A000000" + "2C000000000100020000" + "0202040A00"
        + "21F9040419000000" + "2C000000000100010000" + "02024C0100"
        + "3B");

    [Fact]
    public void AGifGivesWholeFramesWithTheirDelays()
    {
        var frames = Texture.DecodeFrames(Gif)
            .Select(frame => (frame.Texture.GetPixel(0, 0), frame.Texture.GetPixel(0, 1), frame.Delay));

        Assert.Equal([(Red, Red, 0.1f), (Red, Blue, 0.25f)], frames);
    }

    [Fact]
    public void AGifIsReadUpToWhereItIsCutAndNotAtAllWhenItClaimsAHugeSize()
    {
        // Without its last five bytes the second frame is incomplete, and only the first is given.
        Assert.Single(Texture.DecodeFrames(Gif.AsSpan(..^5)));
        // Bytes 6 to 9 of a GIF hold its width and height, low byte first, so this one claims
        // 32767 × 32767.
        Assert.Empty(Texture.DecodeFrames([.. Gif[..6], 0xFF, 0x7F, 0xFF, 0x7F, .. Gif[10..]]));
    }

    [Fact]
    public void AJpegIsReadOpaqueWithItsBottomRowFirst()
    {
        using var bitmap = new SKBitmap(16, 32);
        bitmap.Erase(SKColors.Red);
        // Skia counts rows from the top, so blue fills the upper half and red stays in the lower.
        bitmap.Erase(SKColors.Blue, SKRectI.Create(16, 16));
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 100);

        var texture = Texture.Decode(file.AsSpan())!;

        Assert.Equal((16, 32), (texture.Width, texture.Height));
        // JPEG is lossy, hence the tolerance. Alpha is part of the distance, so this checks
        // opacity too.
        Assert.InRange(Vector4.Distance(Red.ToVector(), texture.GetPixel(8, 0).ToVector()), 0, 0.03f);
        Assert.InRange(Vector4.Distance(Blue.ToVector(), texture.GetPixel(8, 31).ToVector()), 0, 0.03f);
    }
}
