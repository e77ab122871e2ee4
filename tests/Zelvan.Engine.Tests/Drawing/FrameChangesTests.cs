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
        Assert.Equal(upper.Color, NextFrame().ColorAt(Middle));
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
        Assert.InRange(frame.DrawnPixels, 100 * 100, 3 * 100 * 100);
        Assert.False(frame.IsUnchanged);
    }

    [Fact]
    public void BehindWhatHidesTheWholeScreenChangesCostNothingTillTheyComeOutOrItGoes()
    {
        var cover = upper.SceneObject.Parent!.AddChild(SceneObject.UI("Cover")).Add(new Image { Color = Color.White });
        cover.Rect.Size = new Vector2(1280, 720);
        upper.Transform.MoveToLast();
        NextFrame();
        NextFrame();

        // Sent behind the cover, the square leaves white where it was.
        upper.Transform.MoveToFirst();
        Assert.Equal(Color.White, NextFrame().ColorAt(Middle));
        NextFrame();

        lower.Color = Color.Black;
        upper.Rect.AnchoredPosition = new Vector2(300, 0);
        Assert.Equal(0, NextFrame().DrawnPixels);

        cover.Enabled = false;
        Assert.Equal(Color.Black, NextFrame().ColorAt(Middle));
    }

    private DrawSurface NextFrame()
    {
        app.Step();
        return app.Draw();
    }
}
