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
    public void ARepairedTileIsLaidOnTheDeviceAgainOverItsOldPixelsWhichItKeepsItself()
    {
        using var device = new OffscreenDevice();
        using var sheet = DeviceSheet.TryCreate(device.Device, 2, 2)!;
        using var tile = Rendered(SKColors.Red);
        sheet.Lay((0, 0), tile.Image!, tile.Stamp!.Value);
        Assert.True(sheet.Holds((0, 0), tile.Stamp.Value));
        Assert.Equal([SKColors.Red, SKColors.Red], Shown(device, sheet, new CellRange(0, 0, 0, 0), (0, 0), (200, 200)));

        tile.Damage(SKRectI.Create(128, 128, 128, 128));
        tile.Repair(Filled(SKColors.Blue));
        tile.Collect(wait: true);
        Assert.False(tile.Image!.IsTextureBacked);
        Assert.False(sheet.Holds((0, 0), tile.Stamp!.Value));
        sheet.Lay((0, 0), tile.Image, tile.Stamp.Value);
        Assert.Equal([SKColors.Red, SKColors.Blue], Shown(device, sheet, new CellRange(0, 0, 0, 0), (0, 0), (200, 200)));
    }

    [Fact]
    public void CellsThatShareASlotTakeTurnsAndABlockAcrossTheEdgeOfTheTextureShowsInItsPlace()
    {
        using var device = new OffscreenDevice();
        using var sheet = DeviceSheet.TryCreate(device.Device, 2, 1)!;
        using Tile red = Rendered(SKColors.Red), blue = Rendered(SKColors.Blue), green = Rendered(SKColors.Lime);
        sheet.Lay((0, 0), red.Image!, red.Stamp!.Value);
        sheet.Lay((2, 0), green.Image!, green.Stamp!.Value);
        Assert.False(sheet.Holds((0, 0), red.Stamp.Value));
        Assert.True(sheet.Fits(new CellRange(1, 0, 2, 0)));
        Assert.False(sheet.Fits(new CellRange(0, 0, 2, 0)));

        // Cell 1 lies in the last slot and cell 2 in the first, so the block is drawn in two parts.
        sheet.Lay((1, 0), blue.Image!, blue.Stamp!.Value);
        Assert.Equal(
            [SKColors.Blue, SKColors.Lime],
            Shown(device, sheet, new CellRange(1, 0, 2, 0), (10, 10), (TileSheet.TileSize + 10, 10)));
    }

    private static Tile Rendered(SKColor color)
    {
        Tile tile = new();
        tile.Repair(Filled(color));
        tile.Collect(wait: true);
        return tile;
    }

    // The colours at points of a device canvas on which the cells are drawn side by side from its corner.
    private static List<SKColor> Shown(OffscreenDevice device, DeviceSheet sheet, CellRange cells, params (int X, int Y)[] points)
    {
        var size = TileSheet.TileSize;
        var info = new SKImageInfo(2 * size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(device.Device, budgeted: false, info)!;
        surface.Canvas.Clear(SKColors.White);
        var place = (Func<(int X, int Y), SKRect>)(cell => SKRect.Create((cell.X - cells.Left) * size, (cell.Y - cells.Top) * size, size, size));
        sheet.Draw(surface.Canvas, cells, place, SkiaConversions.Exact);
        using var image = surface.Snapshot();
        return [.. points.Select(point => PixelOf(image, point.X, point.Y))];
    }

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
