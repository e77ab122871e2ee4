/*
 * Checks that drawing hidden behind opaque shapes is left out, and how long RasterCache keeps
 * renderings that are out of sight. The first test counts the draws over single pixels by
 * replaying the frame through DrawsPerPixel. The others compare object references: the same raster
 * from Get means that it was kept, another one that it was rendered again. The cache is static, so
 * each test makes its own Painting to have a key that nothing else uses.
 */
using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class HiddenDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestApp app = new();
    private readonly Canvas canvas;

    public HiddenDrawingTests() => canvas = app.AddCanvas();

    public void Dispose() => app.Dispose();

    // A tall pill hides all of its width between its round ends; two halves hide together what neither hides alone.
    [Theory]
    [InlineData("box")]
    [InlineData("pill")]
    [InlineData("halves")]
    public void WhatLiesWhollyBehindOpaqueShapesIsNotDrawnAndWhatPeeksOutIs(string cover)
    {
        var beneath = Ui.Make(new Image { Color = Red }, 40, 40).Under(canvas);
        // It spans x 660 to 700 while each cover ends at 685, so a strip 15 wide peeks out.
        var peeking = Ui.Make(new Image { Color = Red }, 40, 40, x: 40, y: 100).Under(canvas);
        if (cover == "halves")
        {
            Ui.Make(new Image { Color = Color.White }, 45, 500, x: -22.5f).Under(canvas);
            Ui.Make(new Image { Color = Color.White }, 45, 500, x: 22.5f).Under(canvas);
        }
        else
        {
            Ui.Make(new Image { Color = Color.White, Shape = cover == "pill" ? RoundedShape.Pill : null }, 90, 500)
                .Under(canvas);
        }

        using var counts = DrawsPerPixel(app.Draw().LastFrame);

        // The bitmap's rows run downwards and ColorAt's upwards, so row 260 here is y 460 below.
        // In the middle only the cover is drawn; at 680 both it and the peeking square are; at 692
        // only the square is.
        Assert.Equal([1, 2, 1], [counts.GetPixel(640, 360).Alpha, counts.GetPixel(680, 260).Alpha,
            counts.GetPixel(692, 260).Alpha]);
        Assert.Equal([Color.White, Red], [app.Draw().ColorAt(new(640, 360)), app.Draw().ColorAt(new(692, 460))]);
        Assert.Equal(Red, beneath.Color);
    }

    [Fact]
    public void ArtHiddenForLongIsStillAtHandWhenWhatHidItGoes()
    {
        var painting = Painting();
        Ui.Make(new Image { Sprite = new Sprite(painting) }, 1000, 600).Under(canvas);
        app.Step();
        app.Draw();
        var rendered = RasterCache.Get(painting, 1, device: null);

        Ui.Make(new Image { Color = Color.White }, 1100, 700).Under(canvas);
        // 600 frames pass in 200 draws, with the painting covered throughout.
        for (var frame = 0; frame < 600; frame += 3)
        {
            // A frame that follows no other is drawn whole, which is when art unseen for long is let go.
            app.Step(3);
            app.Draw();
        }

        Assert.True(ReferenceEquals(rendered, RasterCache.Get(painting, 1, device: null)));
    }

    // Two backdrops of 1600 × 1000 fill more than the two screens of large art that are kept out of sight.
    [Fact]
    public void OfLargeArtGoneFromTheScreenOnlyTheLastSeenIsKeptForLater()
    {
        var (first, second) = (Painting(1600, 1000), Painting(1600, 1000));
        var image = Ui.Make(new Image { Sprite = new Sprite(first) }, 1600, 1000).Under(canvas);
        app.Step();
        app.Draw();
        var firstRendered = RasterCache.Get(first, 1, device: null);
        // Replacing the first backdrop puts it out of sight before the second, which makes the
        // second the last seen.
        image.Sprite = new Sprite(second);
        app.Step();
        app.Draw();
        var secondRendered = RasterCache.Get(second, 1, device: null);

        // Now neither is on screen. One has 1.6 million pixels, under the 1,843,200 of two screens
        // of 1280 × 720; both together have 3.2 million.
        image.Sprite = null;
        for (var frame = 0; frame < 90; frame += 3)
        {
            app.Step(3);
            app.Draw();
        }

        // The second is asked for first, because asking for the first renders it anew and could
        // disturb what is kept.
        Assert.Same(secondRendered, RasterCache.Get(second, 1, device: null));
        Assert.NotSame(firstRendered, RasterCache.Get(first, 1, device: null));
    }

    [Fact]
    public void ArtTakenOnceRenderedIsKeptAndNotRenderedAgain()
    {
        var painting = Painting();
        RasterCache.Prepare(painting, 1);
        // The rendering is made in the background, so the test polls until TakeReady reports it.
        Assert.True(SpinWait.SpinUntil(() => RasterCache.TakeReady(painting, 1, device: null), TimeSpan.FromSeconds(10)));
        var taken = RasterCache.Get(painting, 1, device: null);

        // Preparing it again, as the first scene does once the window is open, starts no rendering.
        RasterCache.Prepare(painting, 1);
        // TakeReady would turn true if a new rendering finished, so this passes only by waiting
        // out the full 200 ms.
        Assert.False(SpinWait.SpinUntil(
            () => RasterCache.TakeReady(painting, 1, device: null), TimeSpan.FromMilliseconds(200)));
        Assert.Same(taken, RasterCache.Get(painting, 1, device: null));
    }

    private static VectorArt Painting(float width = 1000, float height = 600)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Teal };
        recorder.BeginRecording(SKRect.Create(width, height)).DrawRect(SKRect.Create(width, height), paint);
        return new VectorArt(recorder.EndRecording());
    }

    /// <summary>How many things the frame draws over each pixel.</summary>
    internal static SKBitmap DrawsPerPixel(DrawList frame)
    {
        var counts = new SKBitmap(new SKImageInfo(frame.Whole.Width, frame.Whole.Height, SKColorType.Alpha8));
        using var target = new SKCanvas(counts);
        using var overdraw = new SKOverdrawCanvas(target);
        // The overdraw canvas adds one to a pixel's alpha for each draw that touches it, so alpha
        // is the count. Without a ground, the background is not counted.
        frame.Play(overdraw, frame.Whole, ground: null);
        return counts;
    }
}
