/*
 * Checks how much of the screen is drawn again when something in a canvas changes, and that the
 * picture is still right. The constructor stacks a blue square on a red one in the middle of the
 * screen and draws two frames, so that each test starts from a settled picture. A test then makes
 * its change and calls NextFrame, which steps the app before drawing, and reads colours,
 * DrawnPixels and IsUnchanged from the surface. Whatever is set up inside a test needs frames of
 * its own first, or its cost would count towards the change.
 */
namespace Zelvan.Engine.Tests;

public sealed class FrameChangesTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestApp app = new();
    private readonly Image lower;
    private readonly Image upper;

    public FrameChangesTests()
    {
        var canvas = app.Add(SceneObject.UI("Canvas")).Add<Canvas>();
        (lower, upper) = (Square(new Color(1, 0, 0)), Square(new Color(0, 0, 1)));
        NextFrame();
        NextFrame();

        Image Square(Color color)
        {
            var image = canvas.SceneObject.AddChild(SceneObject.UI("Square")).Add(new Image { Color = color });
            image.Rect.Size = new Vector2(100);
            return image;
        }
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AStillSceneDrawsNothingAndNeedNotBeShownAgain()
    {
        var frame = NextFrame();
        Assert.Equal((0, true), (frame.DrawnPixels, frame.IsUnchanged));
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("move")]
    [InlineData("reorder")]
    [InlineData("recolour")]
    [InlineData("material")]
    public void AChangeShowsAtOnceAndCostsOnlyItsArea(string change)
    {
        upper.Material = new Material(Shader.Silhouette) { Color = upper.Color };
        // This frame takes in the new material, so that the next one is charged only for the
        // change under test.
        Assert.Equal(upper.Color, NextFrame().ColorAt(Middle));
        // Each case ends with the lower square's red in the middle, whether the upper one is
        // hidden, moved 300 aside, put beneath or turned red itself.
        Action act = change switch
        {
            "hide" => () => upper.Enabled = false,
            "move" => () => upper.Rect.AnchoredPosition = new Vector2(300, 0),
            "reorder" => upper.Transform.MoveToFirst,
            "recolour" => () => (upper.Material, upper.Color) = (null, lower.Color),
            _ => () => upper.Material.Color = lower.Color,
        };

        act();

        var frame = NextFrame();
        Assert.Equal(lower.Color, frame.ColorAt(Middle));
        // A change in place touches one square of 10,000 pixels and a move touches two, old and
        // new; the rest of the allowance is for edges. The whole screen would be 921,600.
        Assert.InRange(frame.DrawnPixels, 100 * 100, 3 * 100 * 100);
        Assert.False(frame.IsUnchanged);
    }

    [Fact]
    public void ThingsThatMoveApartAreDrawnEachInItsOwnAreaAndLeaveNoTrail()
    {
        var canvas = lower.SceneObject.Parent!;
        var crowd = Enumerable.Range(0, 24).Select(n =>
        {
            var walker = canvas.AddChild(SceneObject.UI("Walker")).Add(new Image { Color = Color.White });
            walker.Rect.Size = new Vector2(20);
            // Six columns 200 apart and four rows 150 apart: walker 7 stands at (-300, -75).
            walker.Rect.AnchoredPosition = new Vector2((n % 6 * 200) - 500, (n / 6 * 150) - 225);
            return walker;
        }).ToList();
        NextFrame();
        NextFrame();

        crowd.ForEach(walker => walker.Rect.AnchoredPosition += new Vector2(6, 0));
        // The bounds below come to 12,480 and 25,920 pixels.
        var frame = NextFrame();

        // Each walker changes 26 by 20 pixels, and a fringe around them: drawn in a few boxes, they would cover rows
        // of the screen.
        Assert.InRange(frame.DrawnPixels, 24 * 26 * 20, 24 * 30 * 24 * 3 / 2);
        foreach (var walker in crowd)
        {
            var at = Middle + walker.Rect.AnchoredPosition;
            // A walker reaches 10 to each side of its centre. Before the move of 6 it reached only
            // 4 to the right of the new centre, so 7 is newly covered, while 12 to the left was
            // covered and must be black again.
            Assert.Equal(Color.White, frame.ColorAt(at + new Vector2(7, 0)));
            Assert.Equal(Color.Black, frame.ColorAt(at - new Vector2(12, 0)));
        }
    }

    [Fact]
    public void BehindWhatHidesTheWholeScreenChangesCostNothingTillTheyComeOutOrItGoes()
    {
        var cover = upper.SceneObject.Parent!.AddChild(SceneObject.UI("Cover")).Add(new Image { Color = Color.White });
        cover.Rect.Size = new Vector2(1280, 720);
        // The square starts above the cover, so that sending it behind is itself a visible change.
        upper.Transform.MoveToLast();
        NextFrame();
        NextFrame();

        // Sent behind the cover, the square leaves white where it was.
        upper.Transform.MoveToFirst();
        Assert.Equal(Color.White, NextFrame().ColorAt(Middle));
        NextFrame();

        // Both changes happen behind the cover, so nothing may be drawn, yet they must not be
        // forgotten.
        lower.Color = Color.Black;
        upper.Rect.AnchoredPosition = new Vector2(300, 0);
        Assert.Equal(0, NextFrame().DrawnPixels);

        cover.Enabled = false;
        // The upper square has moved away, so the middle must show the lower one's new black and
        // not its earlier red.
        Assert.Equal(Color.Black, NextFrame().ColorAt(Middle));
    }

    private DrawSurface NextFrame()
    {
        app.Step();
        return app.Draw();
    }
}
