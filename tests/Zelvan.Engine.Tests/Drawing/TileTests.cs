using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class TileTests
{
    [Fact]
    public async Task AQueuedRepairWaitsToBeStartedAndStartsWhenItsTileIsWaitedFor()
    {
        using Tile queued = new(), waited = new();
        queued.Repair(Filled(SKColors.Red), isQueued: true);
        waited.Repair(Filled(SKColors.Blue), isQueued: true);

        Thread.Sleep(50);
        queued.Collect(wait: false);
        Assert.Null(queued.Image);

        await Task.Run(() => waited.Collect(wait: true)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(waited.IsOpaque);

        Tile.StartQueued();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                queued.Collect(wait: false);
                return queued.Image is not null;
            },
            TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void ATileLetGoDuringARepairLeavesTheRenderingThePixelsThatItReads()
    {
        for (var round = 0; round < 200; round++)
        {
            var tile = new Tile();
            tile.Repair(Filled(SKColors.Red));
            tile.Collect(wait: true);
            tile.Damage(SKRectI.Create(10, 10));
            tile.Repair(Filled(SKColors.Blue));
            tile.Dispose();
        }
    }

    [Fact]
    public void ARepairedTileShowsItsNewPixelsOnTheDeviceToo()
    {
        using var device = new OffscreenDevice();
        using var tile = RedOn(device, out _);
        Assert.True(tile.IsOnDevice);
        Assert.True(tile.Image!.IsTextureBacked);
        Assert.Equal(SKColors.Red, CornerOf(tile.Image));

        tile.Damage(Tile.Whole);
        tile.Repair(Filled(SKColors.Blue));
        tile.Collect(wait: true);
        Assert.False(tile.IsOnDevice);
        Assert.Equal(SKColors.Blue, CornerOf(tile.Image!));

        tile.MoveTo(device.Device);
        Assert.True(tile.Image!.IsTextureBacked);
        Assert.Equal(SKColors.Blue, CornerOf(tile.Image));
    }

    [Fact]
    public void ATileOnTheDeviceKeepsNoOtherCopyAndARepairOfPartOfItKeepsTheRest()
    {
        using var device = new OffscreenDevice();
        using var tile = RedOn(device, out var rendered);
        Assert.True(tile.Image!.IsTextureBacked);
        Assert.Equal(rendered, tile.Stamp);

        tile.Damage(SKRectI.Create(128, 128, 128, 128));
        tile.Repair(Filled(SKColors.Blue));
        tile.Collect(wait: true);
        Assert.Equal(SKColors.Red, PixelOf(tile.Image!, 0, 0));
        Assert.Equal(SKColors.Blue, PixelOf(tile.Image!, 200, 200));
        Assert.NotEqual(rendered, tile.Stamp);
    }

    // A tile rendered red and then moved to the device, with the stamp it had when it was rendered.
    private static Tile RedOn(OffscreenDevice device, out uint? rendered)
    {
        Tile tile = new();
        tile.Repair(Filled(SKColors.Red));
        tile.Collect(wait: true);
        rendered = tile.Stamp;
        tile.MoveTo(device.Device);
        return tile;
    }

    private static SKColor CornerOf(SKImage image) => PixelOf(image, 0, 0);

    private static SKColor PixelOf(SKImage image, int x, int y)
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, y));
        return pixel.GetPixel(0, 0);
    }

    private static SKPicture Filled(SKColor color)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(Tile.Whole).DrawColor(color);
        return recorder.EndRecording();
    }
}
