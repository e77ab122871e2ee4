using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class HiddenDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestApp app = new();
    private readonly Canvas canvas;

    public HiddenDrawingTests() => canvas = app.AddCanvas();

    public void Dispose() => app.Dispose();

    // A tall pill hides all of its width between its round ends.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatLiesWhollyBehindAnOpaqueShapeIsNotDrawnAndWhatPeeksOutIs(bool pill)
    {
        var beneath = Ui.Make(new Image { Color = Red }, 40, 40).Under(canvas);
        var peeking = Ui.Make(new Image { Color = Red }, 40, 40, x: 40, y: 100).Under(canvas);
        Ui.Make(new Image { Color = Color.White, Shape = pill ? RoundedShape.Pill : null }, 90, 500).Under(canvas);

        var counts = DrawsPerPixel(app.Draw().LastFrame);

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
        for (var frame = 0; frame < 600; frame += 3)
        {
            // A frame that follows no other is drawn whole, which is when art unseen for long is let go.
            app.Step(3);
            app.Draw();
        }

        Assert.True(ReferenceEquals(rendered, RasterCache.Get(painting, 1, device: null)));
    }

    private static VectorArt Painting()
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Teal };
        recorder.BeginRecording(SKRect.Create(1000, 600)).DrawRect(SKRect.Create(1000, 600), paint);
        return new VectorArt(recorder.EndRecording());
    }

    // Each thing drawn over a pixel adds one to its count.
    private static SKBitmap DrawsPerPixel(DrawList frame)
    {
        var counts = new SKBitmap(new SKImageInfo(frame.Whole.Width, frame.Whole.Height, SKColorType.Alpha8));
        using var target = new SKCanvas(counts);
        using var overdraw = new SKOverdrawCanvas(target);
        frame.Play(overdraw, frame.Whole, ground: null);
        return counts;
    }
}
