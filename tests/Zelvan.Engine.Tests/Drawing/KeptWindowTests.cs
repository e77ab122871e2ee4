using System.Runtime.InteropServices;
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

    [Fact]
    public void PartsShownStraightFromTheKeptFrameLeaveTheWindowBehindUntilItIsDrawnWholeAgain()
    {
        window.ShowsKeptStraight = true;
        var moved = Middle + new Vector2(300, 0);
        square.Rect.AnchoredPosition = new Vector2(300, 0);
        NextFrame();

        // The screen is shown the parts from the kept frame; the window's own pixels still show the frame before.
        Assert.True(window.IsWindowBehind);
        Assert.Equal(2, window.DrawnAreas.Count);
        Assert.Equal((Ground, square.Color), (KeptAt(Middle), KeptAt(moved)));
        Assert.Equal((square.Color, Ground), (window.ColorAt(Middle), window.ColorAt(moved)));
        Assert.True(NextFrame().IsUnchanged);
        Assert.True(window.IsWindowBehind);

        // Drawn over, the window is drawn whole and shown from its own pixels again.
        window.Surface.Canvas.Clear(SKColors.Blue);
        window.DrawnOver();
        Assert.False(window.IsWindowBehind);
        NextFrame();
        Assert.False(window.IsWindowBehind);
        Assert.Equal([SKRectI.Create(1280, 720)], window.DrawnAreas);
        Assert.Equal((Ground, square.Color), (window.ColorAt(Middle), window.ColorAt(moved)));
    }

    // The colour of the kept frame at a screen point, whose rows run upwards.
    private Color KeptAt(Vector2 point)
    {
        var rgba = new byte[4];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var pixel = SKRectI.Create((int)point.X, 719 - (int)point.Y, 1, 1);
            Assert.True(window.ReadKept(pixel, pinned.AddrOfPinnedObject(), 4));
            return Color.FromBytes(rgba[0], rgba[1], rgba[2], rgba[3]);
        }
        finally
        {
            pinned.Free();
        }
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
