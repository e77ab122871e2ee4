using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly OffscreenDevice device = new();
    private readonly List<IDisposable> made = [];

    public void Dispose()
    {
        made.ForEach(thing => thing.Dispose());
        device.Dispose();
        app.Dispose();
    }

    // Drawn smaller, larger, between pixels and turned, the picture's edge must find what an image of its own has
    // beyond it, and never its neighbours' colours. Turned, the device filters the page at coordinates that differ in
    // their last bits from those of an image of its own, which may round a channel one step the other way.
    [Theory]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(1, 0.37, 0.61, 0, 0)]
    [InlineData(0.36, 0.25, 0.5, 0, 0)]
    [InlineData(2.7, 0.4, 0.1, 0, 0)]
    [InlineData(0.8, 0.3, 0.7, 21, 1)]
    public void ASpriteFromThePageLooksAsFromAnImageOfItsOwn(float scale, float x, float y, float degrees, int steps)
    {
        // Neighbours all round, of colours the sprite does not have.
        var neighbours = Enumerable.Range(0, 6).Select(_ => Place(Solid(37, 23, SKColors.Magenta))).ToList();
        using var own = Edged(41, 29);
        var cell = Place(own, keep: true);
        neighbours.AddRange(Enumerable.Range(0, 6).Select(_ => Place(Solid(29, 41, SKColors.Lime))));
        Assert.All(neighbours, neighbour => Assert.Same(cell.Image, neighbour.Image));

        var placing = SKMatrix.Concat(
            SKMatrix.CreateTranslation(30 + x, 30 + y),
            SKMatrix.Concat(SKMatrix.CreateRotationDegrees(degrees), SKMatrix.CreateScale(scale, scale)));
        var whole = SKRect.Create(own.Width, own.Height);
        var fromPage = Drawn(canvas => canvas.DrawImage(cell.Image, cell.Frame, whole, SkiaConversions.Smooth, Smooth), placing);
        var fromOwn = Drawn(canvas => canvas.DrawImage(own, whole, whole, SkiaConversions.Smooth, Smooth), placing);

        var apart = fromOwn.Zip(fromPage, (own, page) => Math.Abs(own - page)).ToList();
        Assert.True(apart.Max() <= steps, $"{apart.Count(step => step > 0)} channels apart, by up to {apart.Max()}");
    }

    [Fact]
    public void SmallArtForTheDeviceIsDrawnFromAPageAndLargeArtFromAnImageOfItsOwn()
    {
        var small = Art(Edged(60, 90));

        // Not large enough to be kept on the device alone.
        var large = Art(Edged(Atlas.LargestSide + 1, 20));

        var cell = RasterCache.Get(small, 1, device.Device);
        var alone = RasterCache.Get(large, 1, device.Device);

        Assert.True(cell.Image.IsTextureBacked);
        Assert.True(SKRectI.Create(cell.Image.Width, cell.Image.Height).Contains(cell.Frame));
        Assert.NotEqual(SKRectI.Create(cell.Image.Width, cell.Image.Height), cell.Frame);
        Assert.Equal(SKRectI.Create(alone.Image.Width, alone.Image.Height), alone.Frame);
        Assert.False(alone.Image.IsTextureBacked);
        Assert.Same(cell, RasterCache.Get(small, 1, device.Device));
    }

    [Fact]
    public void PicturesNeverOverlapKeepTheirPixelsAsThePageGrowsAndTheRoomOfOneGivenBackIsTakenAgain()
    {
        var random = new Random(5);
        var pages = Atlas.PageCount;
        using var first = Edged(50, 40);
        var cells = new List<Raster> { Place(first, keep: true) };
        var (before, pixels) = (cells[0].Image.Width * cells[0].Image.Height, PixelsOf(cells[0].Image, cells[0].Frame));
        cells.AddRange(Enumerable.Range(0, 300)
            .Select(_ => Place(Solid(random.Next(1, Atlas.LargestSide / 3), random.Next(1, 90), SKColors.Blue))));

        Assert.Equal(pages + 1, Atlas.PageCount);
        Assert.True(cells[0].Image.Width * cells[0].Image.Height > before);
        Assert.Equal(pixels, PixelsOf(cells[0].Image, cells[0].Frame));
        AssertApart(cells);

        var givenBack = cells[140];
        givenBack.Dispose();
        var taker = Place(Solid(givenBack.Frame.Width, givenBack.Frame.Height, SKColors.Red));
        Assert.Equal(givenBack.Frame, taker.Frame);
        cells[140] = taker;
        AssertApart(cells);

        // A page that holds nothing any more is freed.
        cells.ForEach(cell => cell.Dispose());
        Assert.Equal(pages, Atlas.PageCount);
    }

    // Art of the largest side lies three to a row of the first page, whose second row needs the page grown.
    [Fact]
    public void AFrameThatWaitsForArtMakesOrGrowsAPageOfTheAtlasOnlyWhereItMovesNothingElse()
    {
        var art = Enumerable.Range(0, 5).Select(_ => Art(Edged(Atlas.LargestSide, Atlas.LargestSide))).ToList();
        var renderings = art.Select(one => RasterCache.Prepare(one, 1)).ToList();
        Assert.True(SpinWait.SpinUntil(() => renderings.All(task => task.IsCompleted), TimeSpan.FromSeconds(10)));

        var laid = new List<Raster>();
        var frames = new List<int>();
        for (var frame = 0; laid.Count < art.Count && frame < 8; frame++)
        {
            app.Step();
            RasterCache.BeginGathering();
            foreach (var one in art.Skip(laid.Count))
            {
                var raster = RasterCache.Get(one, 1, device.Device);
                if (!raster.Image.IsTextureBacked)
                {
                    break;
                }

                laid.Add(raster);
                frames.Add(frame);
            }

            _ = RasterCache.EndGathering();
        }

        // The first makes the page in a frame of its own. The fourth has its larger sheet made in one frame that lays
        // nothing, and grows the page in the next, that lays nothing else.
        Assert.Equal([0, 1, 1, 3, 4], frames);
        Assert.All(laid, raster => Assert.Same(laid[^1].Image, raster.Image));
    }

    // A window that closes in the frame between leaves the larger sheet made for its art unused: it goes once art
    // would count as out of sight, and one made lately stays for the frame that grows the page.
    [Fact]
    public void ALargerSheetMadeAheadForArtThatIsNoLongerAskedForIsFreed()
    {
        var side = new SKSizeI(Atlas.LargestSide, Atlas.LargestSide);
        for (var i = 0; i < 3; i++)
        {
            Place(Solid(side.Width, side.Height, SKColors.Blue));
        }

        Assert.Equal(Atlas.Growth.Sheet, Atlas.GrowthFor(device.Device, side));
        Assert.True(Atlas.PrepareGrowth(device.Device));
        app.Step();
        RasterCache.DropUnseen();
        Assert.Equal(Atlas.Growth.Copy, Atlas.GrowthFor(device.Device, side));

        app.Step(DrawList.FramesBetweenKeepingArt + 1);
        RasterCache.DropUnseen();
        Assert.Equal(Atlas.Growth.Sheet, Atlas.GrowthFor(device.Device, side));
    }

    private static SKPaint Smooth { get; } = new() { IsAntialias = true };

    private static void AssertApart(List<Raster> cells)
    {
        var padded = cells.Select(cell => SKRectI.Inflate(cell.Frame, Atlas.Padding, Atlas.Padding)).ToList();
        var page = SKRectI.Create(cells[0].Image.Width, cells[0].Image.Height);
        for (var i = 0; i < padded.Count; i++)
        {
            Assert.True(page.Contains(padded[i]), $"{padded[i]} is off the page");
            for (var j = i + 1; j < padded.Count; j++)
            {
                Assert.False(padded[i].IntersectsWith(padded[j]), $"{padded[i]} overlaps {padded[j]}");
            }
        }
    }

    // A picture whose edges differ in colour from each other and from its inside, and are in part clear.
    private static SKImage Edged(int width, int height)
    {
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, height));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            canvas.Clear(SKColors.Transparent);
            (SKColor Color, SKRect Rect)[] parts =
            [
                (SKColors.Orange, SKRect.Create(0, 0, width, height)),
                (SKColors.Red, SKRect.Create(0, 0, 1, height)),
                (SKColors.Navy, SKRect.Create(width - 1, 0, 1, height)),
                (SKColors.Teal, SKRect.Create(0, 0, width, 1)),
                (SKColors.Black.WithAlpha(90), SKRect.Create(0, height - 1, width, 1)),
            ];
            foreach (var (color, rect) in parts)
            {
                paint.Color = color;
                canvas.DrawRect(rect, paint);
            }

            paint.BlendMode = SKBlendMode.Clear;
            canvas.DrawRect(SKRect.Create(width / 2, height - 1, width / 2, 1), paint);
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Solid(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, height));
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    private static VectorArt Art(SKImage image)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, SkiaConversions.Exact);
        image.Dispose();
        return new VectorArt(recorder.EndRecording());
    }

    private static byte[] PixelsOf(SKImage image, SKRectI frame)
    {
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, frame.Left, frame.Top));
        return bitmap.Bytes;
    }

    private Raster Place(SKImage rendering, bool keep = false)
    {
        var cell = Atlas.Place(device.Device, rendering) ?? throw new InvalidOperationException("No room.");
        made.Add(cell);
        if (!keep)
        {
            rendering.Dispose();
        }

        return cell;
    }

    private byte[] Drawn(Action<SKCanvas> draw, SKMatrix placing)
    {
        var info = new SKImageInfo(200, 200, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var screen = SKSurface.Create(device.Device, budgeted: false, info);
        screen.Canvas.Clear(SKColors.White);
        screen.Canvas.SetMatrix(placing);
        draw(screen.Canvas);
        using var image = screen.Snapshot();
        return PixelsOf(image, SKRectI.Create(200, 200));
    }
}
