using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class DeviceUploadTests : IDisposable
{
    // A frame holds on for at most 12 frames before it draws what it has.
    private const int MostFramesHeld = 11;

    private readonly TestApp app = new();
    private readonly OffscreenDevice device = new();

    public void Dispose()
    {
        device.Dispose();
        app.Dispose();
    }

    // Art of 1601 × 1001 is some 6 MB; its last band is shorter than the others.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LargeArtReachesTheDeviceOverSeveralHeldFramesAndLooksAsTheRenderingDoes(bool stopsWaiting)
    {
        var art = Stripes(1601, 1001);
        var rendering = RasterCache.Prepare(art, 1);
        Assert.True(SpinWait.SpinUntil(() => rendering.IsCompleted, TimeSpan.FromSeconds(10)));

        var held = 0;
        Raster? raster = null;
        while (raster is null && held <= MostFramesHeld && !(stopsWaiting && held == 2))
        {
            app.Step();
            RasterCache.BeginGathering();
            var taken = RasterCache.Get(art, 1, device.Device);
            var isWanting = RasterCache.EndGathering();
            (held, raster) = isWanting ? (held + 1, null) : (held, taken);
        }

        // A frame that stops waiting takes the rest at once.
        raster ??= RasterCache.Get(art, 1, device.Device);
        Assert.InRange(held, 2, MostFramesHeld);
        Assert.True(raster.Image.IsTextureBacked);
        using var rendered = art.Render(1);
        Assert.Equal(PixelsOf(rendered), PixelsOf(raster.Image));
    }

    // Rows of colours that differ from each row to the next, so that a band out of place shows.
    private static VectorArt Stripes(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        using var paint = new SKPaint();
        for (var row = 0; row < height; row++)
        {
            paint.Color = new SKColor((byte)row, (byte)(row >> 8), (byte)(row * 7), (byte)(128 + (row % 128)));
            canvas.DrawRect(SKRect.Create(row % 13, row, width - (row % 13), 1), paint);
        }

        return new VectorArt(recorder.EndRecording());
    }

    private static byte[] PixelsOf(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap.Bytes;
    }
}
