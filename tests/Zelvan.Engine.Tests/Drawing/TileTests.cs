/*
 * Follows a tile from its rendering to its slot in a texture on the device. Repair renders a
 * recorded picture, Collect takes the result in, Lay draws it into a DeviceSheet, and Laid lets
 * the tile drop its own copy. The first tests use single tiles, and the later ones use a
 * TileSheet, which renders the cells of a cached layer itself. Cells outnumber slots, so stamps
 * tell whose pixels a slot holds. Colours are read back through Shown and PixelOf.
 */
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

        // The pause gives a repair that was started too early time to finish, so that the null
        // below means that it is still waiting in the queue.
        Thread.Sleep(50);
        queued.Collect(wait: false);
        Assert.Null(queued.Image);

        // Waiting has to start the queued repair itself, or it would block for good. It runs on
        // another thread under a time limit so that such a block fails the test instead of hanging
        // it.
        await Task.Run(() => waited.Collect(wait: true)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(waited.IsOpaque);

        Tile.StartQueued();
        // The repair finishes in its own time, so the tile is asked again and again without
        // waiting until its image is there.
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
        // Whether the repair is still running when the tile is let go depends on timing, so the
        // test tries many times.
        for (var round = 0; round < 200; round++)
        {
            var tile = new Tile();
            tile.Repair(Filled(SKColors.Red));
            tile.Collect(wait: true);
            // Only a corner is damaged, so the blue repair has the tile's earlier pixels to start
            // from and may still be reading them when the tile is laid or disposed.
            tile.Damage(SKRectI.Create(10, 10));
            tile.Repair(Filled(SKColors.Blue));
            if (round % 2 == 0)
            {
                // Even rounds lay the tile during the repair and still expect a complete result.
                // Odd rounds go straight to Dispose with the repair perhaps unfinished.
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
        // The pixels move to the device: once the copy is made the tile gives up its image in
        // memory.
        Assert.True(tile.CopyTo(device.Device));
        Assert.Null(tile.Image);

        sheet.Lay((0, 0), tile.Copy!, tile.Stamp!.Value);
        tile.Laid();
        // After Laid the tile keeps neither image nor copy, yet it still counts as having pixels,
        // since the slot holds them.
        Assert.True(tile is { Image: null, Copy: null, HasPixels: true, IsOpaque: true });
        Assert.Equal([SKColors.Red, SKColors.Red], Shown(device, sheet, new CellRange(0, 0, 0, 0), (0, 0), (200, 200)));

        // With no pixels at hand to start from, a damaged corner brings the whole tile anew.
        tile.Damage(SKRectI.Create(128, 128, 128, 128));
        Assert.Equal(Tile.Whole, tile.Stale);
        tile.Repair(Filled(SKColors.Blue));
        tile.Collect(wait: true);
        // The new rendering lies in memory again and is not in the sheet yet.
        Assert.True(tile is { IsLaid: false, Image.IsTextureBacked: false });
        // The repair gave the tile a new stamp, so the red pixels still in the slot no longer pass
        // for its content.
        Assert.False(sheet.Holds((0, 0), tile.Stamp!.Value));
        sheet.Lay((0, 0), tile.Image!, tile.Stamp.Value);
        Assert.Equal([SKColors.Blue, SKColors.Blue], Shown(device, sheet, new CellRange(0, 0, 0, 0), (0, 0), (200, 200)));
    }

    [Fact]
    public void ATileThatAnotherPushesOutOfItsSlotIsRenderedAgainFromTheScene()
    {
        using var scene = new DrawnScene();
        var layer = scene.Add<CachedLayer>();
        // At 100 pixels to a unit, cell 0 covers x from 0 to 2.56. The squares left of x 3 are
        // red, so that cell shows red alone, and the far cell that shares its slot is blue.
        for (var x = -1; x < 30; x++)
        {
            _ = scene.Square(x < 3 ? DrawnScene.Red : DrawnScene.Blue, new(x, -2, 0), layer.SceneObject);
        }

        scene.Shown(0, 0);
        using var device = new OffscreenDevice();
        using var tiles = new TileSheet(layer, scene.Camera, scale: 100);
        var laid = tiles.OnDevice(device.Device)!;
        // A cell's slot repeats after the sheet's number of columns, so these two cells compete
        // for the same one.
        var (near, far) = ((0, 0), (laid.Columns, 0));
        tiles.Complete(new CellRange(0, 0, laid.Columns, 0), missingToo: true);
        tiles.Lay(laid, near);
        // Laying the far tile overwrites the near one's only pixels, so the near cell counts as
        // missing from here on.
        tiles.Lay(laid, far);
        Assert.False(tiles.Has(near));
        Assert.True(tiles.Has(far));

        tiles.Complete(new CellRange(0, 0, 0, 0), missingToo: true);
        Assert.True(tiles.Has(near));
        tiles.Lay(laid, near);
        Assert.False(tiles.Has(far));
        // Pixel (10, 150) is the world point (0.1, -1.5), inside the red row. Blue here would mean
        // that the far tile's pixels were still in the slot.
        Assert.Equal([SKColors.Red], Shown(device, laid, new CellRange(0, 0, 0, 0), (10, 150)));
    }

    [Fact]
    public void ASheetThatTakesOverLaysItsTilesIntoTheTextureOfTheOneThatItReplaces()
    {
        using var scene = new DrawnScene();
        var layer = scene.Add<CachedLayer>();
        _ = scene.Square(DrawnScene.Red, new(0, -2, 0), layer.SceneObject);
        scene.Shown(0, 0);
        using var device = new OffscreenDevice();
        using TileSheet going = new(layer, scene.Camera, scale: 100), coming = new(layer, scene.Camera, scale: 100);
        var texture = going.OnDevice(device.Device)!;
        going.Complete(new CellRange(0, 0, 0, 0), missingToo: true);
        going.Lay(texture, (0, 0));

        // The texture changes hands: the new sheet uses the very same one, and the old sheet loses
        // the tile that it had laid there.
        coming.TakeDeviceSheetOf(going);
        Assert.Same(texture, coming.OnDevice(device.Device));
        Assert.False(going.Has((0, 0)));

        // The slot counts as empty, so the tile that follows is laid over the pixels left there.
        coming.Complete(new CellRange(0, 0, 0, 0), missingToo: true);
        var allowance = 0;
        // The allowance is how many tiles may still be laid. At 0 the tile is not put into its
        // slot, and at 1 it is.
        Assert.False(coming.LiesIn(texture, (0, 0), ref allowance));
        allowance = 1;
        Assert.True(coming.LiesIn(texture, (0, 0), ref allowance));
        Assert.Equal([SKColors.Red], Shown(device, texture, new CellRange(0, 0, 0, 0), (10, 150)));
    }

    [Fact]
    public void AMovingFrameLaysAFewTilesAndDrawsTheOthersByThemselvesWhereTheyBelong()
    {
        using var scene = new DrawnScene();
        var layer = scene.Add<CachedLayer>();
        for (var x = 0; x < 11; x++)
        {
            for (var y = -6; y < 0; y++)
            {
                // The colours run in diagonals, so a tile drawn in another's place would change
                // the picture. The squares cover 1100 by 600 pixels, more than the 1024 by 512 of
                // the view, so no white should show.
                _ = scene.Square((x + y) % 3 == 0 ? DrawnScene.Red : DrawnScene.Blue, new(x, y, 0), layer.SceneObject);
            }
        }

        scene.Shown(0, 0);
        using var device = new OffscreenDevice();
        var cells = new CellRange(0, 0, 3, 1);
        var view = new Viewport(SKMatrix.CreateScale(100, -100), new Vector2(1024, 512));
        var laidCount = 0;
        List<SKColor> Drawn(DrawPurpose purpose)
        {
            // A new sheet for each purpose starts with no tile laid, so the counts of the two runs
            // do not mix.
            using var tiles = new TileSheet(layer, scene.Camera, scale: 100);
            tiles.Complete(cells, missingToo: true);
            var texture = tiles.OnDevice(device.Device)!;
            var info = new SKImageInfo(1024, 512, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(device.Device, budgeted: false, info)!;
            surface.Canvas.Clear(SKColors.White);
            var context = new DrawContext();
            context.Begin(surface.Canvas, scene.Camera, Matrix4x4.Identity, purpose);
            view.Draw(context, tiles, cells);
            using var image = surface.Snapshot();
            // What the texture holds of each cell: a slot that no tile was laid into shows nothing over the white.
            laidCount = new[] { (X: 0, Y: 0), (X: 2, Y: 0), (X: 0, Y: 1), (X: 2, Y: 1) }
                .SelectMany(pair => Shown(device, texture, new(pair.X, pair.Y, pair.X + 1, pair.Y), (128, 128), (384, 128)))
                .Count(color => color != SKColors.White);
            // Takes 16 points across, 63 pixels apart, and 4 down, 125 apart. They reach (953,
            // 383) and so touch all eight tiles.
            return [.. Enumerable.Range(0, 64).Select(i => PixelOf(image, 8 + (i % 16 * 63), 8 + (i / 16 * 125)))];
        }

        var still = Drawn(DrawPurpose.Still);
        Assert.Equal(8, laidCount);
        var moving = Drawn(DrawPurpose.Frame);
        // laidCount now belongs to the second run. A moving frame lays at most half of the eight
        // tiles, and the equal colours below show that the rest were drawn all the same.
        Assert.InRange(laidCount, 1, 4);
        Assert.Equal(still, moving);
        Assert.Contains(SKColors.Red, still);
        Assert.DoesNotContain(SKColors.White, still);
    }

    [Fact]
    public void CellsThatShareASlotTakeTurnsAndABlockAcrossTheEdgeOfTheTextureShowsInItsPlace()
    {
        using var device = new OffscreenDevice();
        // With two columns a cell's slot is its column modulo 2, so cells 0 and 2 share the first
        // slot.
        using var sheet = DeviceSheet.TryCreate(device.Device, 2, 1)!;
        using Tile red = Rendered(SKColors.Red), blue = Rendered(SKColors.Blue), green = Rendered(SKColors.Lime);
        sheet.Lay((0, 0), red.Image!, red.Stamp!.Value);
        sheet.Lay((2, 0), green.Image!, green.Stamp!.Value);
        Assert.False(sheet.Holds((0, 0), red.Stamp.Value));
        // A block fits when no two of its cells need the same slot: two neighbours do, wherever
        // they start, but three columns do not.
        Assert.True(sheet.Fits(new CellRange(1, 0, 2, 0)));
        Assert.False(sheet.Fits(new CellRange(0, 0, 2, 0)));

        // Cell 1 lies in the last slot and cell 2 in the first, so the block is drawn in two parts.
        sheet.Lay((1, 0), blue.Image!, blue.Stamp!.Value);
        Assert.Equal(
            [SKColors.Blue, SKColors.Lime],
            Shown(device, sheet, new CellRange(1, 0, 2, 0), (10, 10), (TileSheet.TileSize + 10, 10)));
    }

    /// <summary>
    /// Renders a tile in one colour and waits for it, so that its image and stamp can be used at
    /// once. The caller disposes it.
    /// </summary>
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
        // The canvas is two tiles wide and one high, so the range may hold no more than two cells
        // side by side.
        var info = new SKImageInfo(2 * size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(device.Device, budgeted: false, info)!;
        // White is the mark for nothing drawn, since an empty slot lets it show through.
        surface.Canvas.Clear(SKColors.White);
        // Places a cell by its distance from the range's first one, so cell 1 of the range 1 to 2
        // lands at x 0 and not at 256.
        var place = (Func<(int X, int Y), SKRect>)(cell => SKRect.Create((cell.X - cells.Left) * size, (cell.Y - cells.Top) * size, size, size));
        sheet.Draw(surface.Canvas, cells, place, SkiaConversions.Exact);
        using var image = surface.Snapshot();
        return [.. points.Select(point => PixelOf(image, point.X, point.Y))];
    }

    private static SKColor PixelOf(SKImage image, int x, int y)
    {
        // A single pixel is read into memory, which also works for an image that lies on the
        // device.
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
