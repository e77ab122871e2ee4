/*
 * Checks how a surface that waits for art holds its picture while vector art is rendered on a
 * worker. The tests change the scene, then call Draw until it returns false, sleeping between
 * frames to give the worker time. While a frame is held the old picture must stay; the first frame
 * not held must show the scene as it is by then. Two tests compare that frame with one from a new
 * surface, which has no earlier frames to reuse.
 */
using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class ArtWaitTests : IDisposable
{
    /// <summary>
    /// The same bytes as SKColors.Teal, which the paintings are filled with, so colours read back
    /// can be compared for equality.
    /// </summary>
    private static readonly Color Teal = Color.FromBytes(0, 128, 128, 255);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestApp app = new();
    private readonly MemorySurface waiting = new() { WaitsForArt = true };

    public void Dispose()
    {
        waiting.Dispose();
        app.Dispose();
    }

    [Fact]
    public void AFrameThatWouldRenderArtKeepsTheScreenAsItWasUntilAWorkerHasRenderedIt()
    {
        var backdrop = Ui.Make(new Image { Sprite = Painting(SKColors.Teal) }, 1000, 600).Under(app.AddCanvas());
        backdrop.Enabled = false;
        Draw();
        Assert.False(waiting.IsHeld);

        backdrop.Enabled = true;
        Assert.True(Draw());
        Assert.Equal(Color.Black, waiting.ColorAt(new(640, 360)));

        // The frame asserted above already counts as held, so the loop adds only the ones after
        // it.
        var held = 1;
        while (Draw())
        {
            held++;
            Thread.Sleep(5);
        }

        Assert.InRange(held, 1, 11);
        // The backdrop is 1000 wide and centred on a 1280 wide screen, so it spans 140 to 1140 and
        // leaves the point at 100 black.
        Assert.Equal((Teal, Color.Black), (waiting.ColorAt(new(640, 360)), waiting.ColorAt(new(100, 360))));
        Assert.False(Draw());
    }

    [Fact]
    public void ArtAlreadyRenderedIsShownAtOnceAndAChangeElsewhereIsDrawnInTheFrameAfterTheWait()
    {
        var canvas = app.AddCanvas();
        var sprite = Painting(SKColors.Teal);
        Ui.Make(new Image { Sprite = sprite }, 400, 300, x: -300).Under(canvas);
        while (Draw())
        {
            Thread.Sleep(5);
        }

        var mover = Ui.Make(new Image { Color = Red }, 50, 50, x: 300).Under(canvas);
        var again = Ui.Make(new Image { Sprite = sprite }, 400, 300, y: 200).Under(canvas);
        // The sprite was already rendered at this size for the first image, so a second image of
        // it needs no wait.
        Assert.False(Draw());

        // While the frame is held the screen stays as it was; the frame after shows all that changed meanwhile.
        again.Rect.SizeDelta = new(1000, 700);
        mover.Rect.AnchoredPosition = new(300, -250);
        while (Draw())
        {
            Assert.Equal((Color.Black, Red), (waiting.ColorAt(new(940, 110)), waiting.ColorAt(new(940, 360))));
            Thread.Sleep(5);
        }

        // The mover went from (940, 360) to (940, 110). The enlarged image spans 210 upwards, so
        // it covers the mover's old place but not its new one.
        Assert.Equal((Red, Teal), (waiting.ColorAt(new(940, 110)), waiting.ColorAt(new(940, 360))));
    }

    [Fact]
    public void TheSceneBehindDrawnWhileTheFrameWaitsIsTheOneShownUnderTheNewArt()
    {
        var canvas = app.AddCanvas();
        var tiles = Enumerable.Range(0, 12)
            .Select(place => Ui.Make(new Image { Color = Red }, 50, 50, x: (place * 60) - 330, y: -300).Under(canvas))
            .ToList();
        Draw();
        var veil = Ui.Make(new Image { Color = Color.Black.WithAlpha(0.5f) }, 1280, 720).Under(canvas);
        Ui.Make(new Image { Sprite = Painting(SKColors.Teal) }, 400, 300).Under(canvas);
        // The tile changes in the same frame as the veil and the art appear, so the picture on the
        // screen no longer matches the scene behind the veil.
        tiles[3].Color = Blue;

        var held = 0;
        while (Draw())
        {
            held++;
            // The veil changes in each held frame, so the frame shown at last must use its latest
            // alpha and not the one the wait began with.
            veil.Color = Color.Black.WithAlpha(0.5f + (0.02f * held));
            Thread.Sleep(5);
        }

        using MemorySurface afresh = new();
        afresh.Draw();
        // In order: the art, the tile turned blue, a red tile, and a spot with only the veil over
        // the background.
        foreach (var point in new Vector2[] { new(640, 360), new(490, 60), new(310, 60), new(100, 300) })
        {
            Assert.Equal(afresh.ColorAt(point), waiting.ColorAt(point));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSceneBehindTakenFromTheFrameShownLeavesNoTraceOfWhatMovedWhileTheFrameWaits(bool moves)
    {
        var canvas = app.AddCanvas();
        var tiles = Enumerable.Range(0, 12)
            .Select(place => Ui.Make(new Image { Color = Red }, 50, 50, x: (place * 60) - 330, y: -300).Under(canvas))
            .ToList();
        var veil = Ui.Make(new Image { Color = Color.Black.WithAlpha(0.5f) }, 1280, 720).Under(canvas);
        var art = Ui.Make(new Image { Sprite = Painting(SKColors.Teal) }, 400, 300).Under(canvas);
        (veil.Enabled, art.Enabled) = (false, false);
        Draw();
        Draw();

        // The frame shown has all the tiles, which are behind the veil as it fades in, and the last of them may move.
        (veil.Enabled, art.Enabled) = (true, true);
        var held = 0;
        while (Draw())
        {
            held++;
            veil.Color = Color.Black.WithAlpha(0.5f + (0.02f * held));
            // After one held frame the last tile is at 270, on top of its neighbour of the same
            // colour, and it goes 60 further left with each one after that.
            tiles[^1].Rect.AnchoredPosition = new(moves ? 330 - (60 * held) : 330, -300);
            Thread.Sleep(5);
        }

        using MemorySurface afresh = new();
        afresh.Draw();
        foreach (var point in tiles.Select(tile => ScreenPoint(tile.Rect.AnchoredPosition)).Append(new(640, 360)))
        {
            Assert.Equal(afresh.ColorAt(point), waiting.ColorAt(point));
        }

        // The loop looks where the tiles are now; this is the place the last tile started from,
        // where a stale copy of it would show.
        Assert.Equal(afresh.ColorAt(ScreenPoint(new(330, -300))), waiting.ColorAt(ScreenPoint(new(330, -300))));
        static Vector2 ScreenPoint(Vector2 anchored) => new(640 + anchored.X, 360 + anchored.Y);
    }

    /// <summary>
    /// Records a filled rectangle as a picture rather than as pixels, so that drawing the sprite
    /// first needs a rendering at the size shown.
    /// </summary>
    private static Sprite Painting(SKColor color)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = color };
        recorder.BeginRecording(SKRect.Create(1000, 600)).DrawRect(SKRect.Create(1000, 600), paint);
        return new Sprite(new VectorArt(recorder.EndRecording()));
    }

    /// <summary>Steps and draws a frame, and tells whether it was held.</summary>
    private bool Draw()
    {
        app.Step();
        waiting.Draw();
        return waiting.IsHeld;
    }
}
