/*
 * Fills the screen with layers, replays the recorded frame onto a bitmap and counts how often Play
 * calls back to hand over the drawing done so far.
 */
using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class HandOverTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Canvas canvas;

    public HandOverTests() => canvas = app.AddCanvas();

    public void Dispose() => app.Dispose();

    // Translucent veils over the whole screen hide nothing; what is drawn last is handed over with the frame.
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(3, false, 2)]
    [InlineData(3, true, 3)]
    public void TheDrawingIsHandedOverAfterEachScreenfulButTheLast(int veils, bool isBadgeLast, int handOvers)
    {
        for (var i = 0; i < veils; i++)
        {
            // Each veil covers exactly one screenful, so the number of veils is the number of
            // screenfuls.
            Ui.Make(new Image { Color = Color.White.WithAlpha(0.25f) }, Screen.Width, Screen.Height).Under(canvas);
        }

        if (isBadgeLast)
        {
            // With the small badge on top, the third veil is no longer the last thing drawn, so it
            // is handed over too: three instead of two.
            Ui.Make(new Image { Color = Color.Black }, 40, 40).Under(canvas);
        }

        var frame = app.Draw().LastFrame;
        using var bitmap = new SKBitmap(frame.Whole.Width, frame.Whole.Height);
        using var target = new SKCanvas(bitmap);
        var count = 0;
        frame.Play(target, frame.Whole, SKColors.Black, .., () => count++);

        Assert.Equal(handOvers, count);
    }
}
