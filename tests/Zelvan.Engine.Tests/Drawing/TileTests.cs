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
    public void ATileLetGoOrLaidDuringARepairLeavesTheRenderingThePixelsThatItReads()
    {
        for (var round = 0; round < 200; round++)
        {
            var tile = new Tile();
            tile.Repair(Filled(SKColors.Red));
            tile.Collect(wait: true);
            tile.Damage(SKRectI.Create(10, 10));
            tile.Repair(Filled(SKColors.Blue));
            if (round % 2 == 0)
            {
                tile.Laid();
                tile.Collect(wait: true);
                Assert.True(tile.IsOpaque);
            }

            tile.Dispose();
        }
    }

    [Fact]
    public void ATileKeepsItsPixelsInOnePlaceAndOnceOnTheDeviceIsRenderedWholeWhenRepaired()
    {
        using var device = new OffscreenDevice();
        using var sheet = DeviceSheet.TryCreate(device.Device, 2, 2)!;
        using var tile = Rendered(SKColors.Red);
        Assert.True(tile.CopyTo(device.Device));
        Assert.Null(tile.Image);

        sheet.Lay((0, 0), tile.Copy!, tile.Stamp!.Value);
        tile.Laid();
        Assert.True(tile is { Image: null, Copy: null, HasPixels: true, IsOpaque: true });
        Assert.Equal([SKColors.Red, SKColors.Red], Shown(device, sheet, new CellRange(0, 0, 0, 0), (0, 0), (200, 200)));

        // With no pixels at hand to start from, a damaged corner brings the whole tile anew.
        tile.Damage(SKRectI.Create(128, 128, 128, 128));
        Assert.Equal(Tile.Whole, tile.Stale);
        tile.Repair(Filled(SKColors.Blue));
        tile.Collect(wait: true);
        Assert.True(tile is { IsLaid: false, Image.IsTextureBacked: false });
        Assert.False(sheet.Holds((0, 0), tile.Stamp!.Value));
        sheet.Lay((0, 0), tile.Image!, tile.Stamp.Value);
        Assert.Equal([SKColors.Blue, SKColors.Blue], Shown(device, sheet, new CellRange(0, 0, 0, 0), (0, 0), (200, 200)));
    }

    [Fact]
    public void ATileThatAnotherPushesOutOfItsSlotIsRenderedAgainFromTheScene()
    {
        using var scene = new DrawnScene();
        var layer = scene.Add<CachedLayer>();
        for (var x = -1; x < 30; x++)
        {
            _ = scene.Square(x < 3 ? DrawnScene.Red : DrawnScene.Blue, new(x, -2, 0), layer.SceneObject);
        }

        scene.Shown(0, 0);
        using var device = new OffscreenDevice();
        using var tiles = new TileSheet(layer, scene.Camera, scale: 100);
        var laid = tiles.OnDevice(device.Device)!;
        var (near, far) = ((0, 0), (laid.Columns, 0));
        tiles.Complete(new CellRange(0, 0, laid.Columns, 0), missingToo: true);
        tiles.Lay(laid, near);
        tiles.Lay(laid, far);
        Assert.False(tiles.Has(near));
        Assert.True(tiles.Has(far));

        tiles.Complete(new CellRange(0, 0, 0, 0), missingToo: true);
        Assert.True(tiles.Has(near));
        tiles.Lay(laid, near);
        Assert.False(tiles.Has(far));
        Assert.Equal([SKColors.Red], Shown(device, laid, new CellRange(0, 0, 0, 0), (10, 150)));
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
