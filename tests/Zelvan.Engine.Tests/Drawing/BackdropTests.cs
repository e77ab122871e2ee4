/*
 * Checks that a scene kept behind a veil, instead of being drawn again in each frame, cannot be
 * told from one drawn afresh. Two tests run a scene through fades, moves and changes on one
 * lasting surface, and after each frame compare it with a new surface that has nothing to reuse.
 * The third drives Backdrop directly, calling Follow and then Prepare until the sheet is complete,
 * and measures how many rows each round drew.
 */
using SkiaSharp;
using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

public sealed class BackdropTests
{
    [Fact]
    public void TheSceneBehindAFadingVeilLooksAsIfDrawnAfreshAndFollowsItsChanges()
    {
        using var scene = new DrawnScene();
        var canvas = scene.Add(SceneObject.UI("Canvas")).Add<Canvas>();
        var tiles = Enumerable.Range(0, 12).Select(place => Square(place * 30, new Color(0, 1, 0))).ToList();
        var veil = Square(0, Color.Black);
        veil.Rect.Size = new Vector2(1280, 720);
        var mover = Square(0, Red);
        using MemorySurface kept = new();

        for (var frame = 0; frame < 16; frame++)
        {
            // While the veil rests, only the mover is drawn again; then the veil fades on over the same scene.
            veil.Color = Color.Black.WithAlpha(0.05f * (frame is >= 9 and < 12 ? 9 : frame));
            mover.Rect.AnchoredPosition = new Vector2(frame * 20, 60);
            // This tile changes while the veil is fading, and another goes in frame 14, after the
            // fade has resumed, so a scene kept from earlier frames must be brought up to date in
            // both cases.
            tiles[3].Color = frame < 6 ? new Color(0, 1, 0) : Blue;
            tiles[7].Enabled = frame < 14;
            scene.Step();
            kept.Draw();
            AssertLooksAsIfDrawnAfresh(kept, Enumerable.Range(60, 40).Select(step => step * 10));
        }

        Image Square(int x, Color color)
        {
            var square = canvas.SceneObject.AddChild(SceneObject.UI("Square")).Add<Image>();
            (square.Color, square.Rect.Size, square.Rect.AnchoredPosition) = (color, new Vector2(50), new Vector2(x, 0));
            return square;
        }
    }

    [Fact]
    public void AWindowMovingOverAVeilAtRestAndThenRestingLooksAsIfDrawnAfresh()
    {
        using var scene = new DrawnScene();
        var canvas = scene.Add(SceneObject.UI("Canvas")).Add<Canvas>();
        var tiles = Enumerable.Range(0, 12).Select(place => Box((place * 60) - 330, 0, 50, new Color(0, 1, 0))).ToList();
        var veil = Box(0, 0, 1280, Color.Black);
        var window = Box(0, 0, 600, Blue);
        window.Rect.Size = new Vector2(600, 400);
        using MemorySurface kept = new();

        for (var frame = 0; frame < 14; frame++)
        {
            // The veil comes to rest first, the window after it, as something behind both changes.
            veil.Color = Color.Black.WithAlpha(0.1f * Math.Min(frame, 4));
            window.Rect.AnchoredPosition = new Vector2(40 * Math.Min(frame, 9), 0);
            // The veil stops at 0.4 in frame 4 and the window at 360 in frame 9. In frame 10 this
            // tile is therefore the only thing that changes, beneath two layers at rest.
            tiles[1].Color = frame < 10 ? new Color(0, 1, 0) : Red;
            scene.Step();
            kept.Draw();
            AssertLooksAsIfDrawnAfresh(kept, Enumerable.Range(0, 64).Select(step => 10 + (step * 20)));
        }

        Image Box(int x, int y, int side, Color color)
        {
            var box = canvas.SceneObject.AddChild(SceneObject.UI("Box")).Add<Image>();
            (box.Color, box.Rect.Size, box.Rect.AnchoredPosition) = (color, new Vector2(side), new Vector2(x, y));
            return box;
        }
    }

    [Fact]
    public void ASheetForFramesNotShownIsDrawnInFourBandsNarrowerWhereMoreIsDrawn()
    {
        using var app = new TestApp();
        var canvas = app.AddCanvas();
        Ui.Make(new Image { Color = Color.White }, 1280, 720).Under(canvas);
        for (var i = 0; i < 10; i++)
        {
            Ui.Make(new Image { Color = Blue }, 1280, 40).Under(canvas);
        }

        var list = app.Draw().LastFrame;
        using var sheet = SKSurface.Create(SkiaConversions.Premultiplied(1280, 720));
        // Red marks rows not yet drawn, as nothing in the scene has that colour.
        sheet.Canvas.Clear(SKColors.Red);
        var backdrop = new Backdrop();
        List<int> drawnTo = [];
        do
        {
            backdrop.Follow(list.Items, list.Items.Count, list.Items.Count);
            // No shown frame is given to take the scene from, so the rows have to be drawn from
            // the list.
            Assert.True(backdrop.Prepare(list, sheet, shown: null));
            drawnTo.Add(RowsDrawn(sheet));
        }
        while (backdrop.IsPartial);

        // The strips lie across rows 340 to 380, where a quarter of all that is drawn takes fewer rows than elsewhere.
        Assert.Equal(4, drawnTo.Count);
        Assert.Equal(720, drawnTo[^1]);
        // The entries are running totals, so pairing each with the one before gives the bands.
        // Counting rows times layers, the white square is 720 and the ten strips add 400, so a
        // quarter is 280. That puts the ends near 280, 360, 440 and 720: the two bands that meet
        // the strips take about 80 rows, under the even share of 180, and the outer two take more.
        foreach (var (start, end) in drawnTo.Prepend(0).Zip(drawnTo))
        {
            Assert.True((start < 380 && end > 340) == (end - start < 720 / 4), string.Join(", ", drawnTo));
        }

        using var pixels = Pixels(sheet);
        Assert.Equal((Color.White, Blue), (pixels.GetPixel(640, 100).ToColor(), pixels.GetPixel(640, 360).ToColor()));

        // Counts from the top down one column and stops at the first red row, which relies on the
        // bands being filled in that order and across the full width.
        static int RowsDrawn(SKSurface sheet)
        {
            using var pixels = Pixels(sheet);
            var row = 0;
            while (row < 720 && pixels.GetPixel(640, row) != SKColors.Red)
            {
                row++;
            }

            return row;
        }

        static SKBitmap Pixels(SKSurface sheet)
        {
            using var image = sheet.Snapshot();
            return SKBitmap.FromImage(image);
        }
    }

    // Along the middle row of the screen.
    private static void AssertLooksAsIfDrawnAfresh(MemorySurface kept, IEnumerable<int> columns)
    {
        using MemorySurface afresh = new();
        // Draws the scene without stepping it, so both surfaces show the same moment. The kept
        // surface must have been drawn since the last step.
        afresh.Draw();
        foreach (var x in columns)
        {
            var (a, b) = (kept.ColorAt(new(x, 360)), afresh.ColorAt(new(x, 360)));
            // Allows a distance of about five steps of 255 over the three channels together, since
            // blending through a kept sheet may round differently from drawing directly.
            Assert.InRange(Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)), 0, 0.02f);
        }
    }
}
