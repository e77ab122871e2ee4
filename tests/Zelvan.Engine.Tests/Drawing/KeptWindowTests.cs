using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class KeptWindowTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Corner = new(20, 20);
    private static readonly Color Ground = new(0, 1, 0);

    private readonly TestApp app = new();
    private readonly KeptWindow window = new();
    private readonly Image square;

    public KeptWindowTests()
    {
        var canvas = app.Add(SceneObject.UI("Canvas")).Add<Canvas>();
        var ground = canvas.SceneObject.AddChild(SceneObject.UI("Ground")).Add(new Image { Color = Ground });
        ground.Rect.Size = new Vector2(1280, 720);
        square = canvas.SceneObject.AddChild(SceneObject.UI("Square")).Add(new Image { Color = new Color(1, 0, 0) });
        square.Rect.Size = new Vector2(100);
        NextFrame();
        NextFrame();
    }

    public void Dispose()
    {
        window.Dispose();
        app.Dispose();
    }

    [Fact]
    public void AWindowThatKeepsItsPixelsIsCopiedOnlyWhatChanged()
    {
        square.Rect.AnchoredPosition = new Vector2(300, 0);
        NextFrame();

        // Where the square was and where it is, each with its smoothed edge.
        Assert.Equal(2, window.DrawnAreas.Count);
        Assert.InRange(window.DrawnAreas.Sum(FrameChanges.PixelsIn), 2 * 100 * 100, 2 * 110 * 110);
        Assert.Equal((Ground, square.Color), (window.ColorAt(Middle), window.ColorAt(Middle + new Vector2(300, 0))));
    }

    [Fact]
    public void AWindowDrawnOverIsCopiedWholeOnceAndThenOnlyWhatChanges()
    {
        window.Surface.Canvas.Clear(SKColors.Blue);
        window.DrawnOver();
        NextFrame();
        Assert.Equal([SKRectI.Create(1280, 720)], window.DrawnAreas);
        Assert.Equal((square.Color, Ground), (window.ColorAt(Middle), window.ColorAt(Corner)));

        Assert.True(NextFrame().IsUnchanged);
        square.Color = Color.Black;
        Assert.True(FrameChanges.PixelsIn(Assert.Single(NextFrame().DrawnAreas)) < 200 * 200);
        Assert.Equal((Color.Black, Ground), (window.ColorAt(Middle), window.ColorAt(Corner)));
    }

    private KeptWindow NextFrame()
    {
        app.Step();
        window.Draw();
        return window;
    }

    // A window whose pixels last from one frame to the next, shown from a sheet of its own, as a window on a device is.
    private sealed class KeptWindow : DrawSurface
    {
        private protected override SKSurface Keeper => Spare;

        private protected override bool KeepsWindow => true;

        private protected override SKSurface Create(SKSizeI size) =>
            SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }
}
