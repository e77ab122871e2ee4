using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

public sealed class CachedLayerTests : IDisposable
{
    private readonly DrawnScene scene = new();
    private readonly CachedLayer layer;
    private readonly MeshRenderer[] squares;

    public CachedLayerTests()
    {
        layer = scene.Add<CachedLayer>();
        squares = [.. Enumerable.Range(0, 400)
            .Select(i => scene.Square(Red, new(i % 20 - 10, i / 20 - 10, 0), layer.SceneObject))];
        scene.Shown(0, 0);
    }

    private MeshRenderer AtOrigin => squares[210];

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AChangeRedrawsOnlyItsNeighbourhoodAndNoChangeNothing()
    {
        var drawn = layer.DrawnCount;
        scene.Draw();
        Assert.Equal(drawn, layer.DrawnCount);

        AtOrigin.Material = new Material { Color = Blue };
        scene.Draw();

        Assert.InRange(layer.DrawnCount - drawn, 1, 30);
        Assert.Equal([Blue, Red], [scene.Shown(0.5f, 0.5f), scene.Shown(1.02f, 0.5f)]);
    }

    [Fact]
    public void AMovingCameraSeesNoGapsAndNothingStale()
    {
        for (var frame = 0; frame < 40; frame++)
        {
            scene.Camera.Size = 3 + 2.5f * MathF.Sin(frame / 3f);
            scene.Camera.Transform.Position = new Vector3(0.5f + 0.3f * MathF.Cos(frame), 0.5f, -5);
            AtOrigin.Enabled = frame % 2 == 0;

            Assert.Equal(AtOrigin.Enabled ? Red : Color.White, scene.Shown(0.5f, 0.5f));
            Assert.True(AtOrigin.Enabled is false || scene.Shown(0.5f, 0.5f + scene.Camera.Size * 0.95f) == Red);
        }
    }

    [Fact]
    public void AViewThatPansAsItZoomsKeepsTheTilesAroundItAndNoTrailBehind()
    {
        // Zoomed a little more in each frame as it circles faster than tiles are made, the view never lets the sheet
        // that is to take over cover it.
        var most = 0;
        for (var frame = 0; frame < 80; frame++)
        {
            scene.Camera.Size = 3.6f - (0.01f * frame);
            scene.Camera.Transform.Position = new Vector3(7 * MathF.Cos(frame / 7f), 7 * MathF.Sin(frame / 7f), -5);
            scene.Shown(0, 0);
            most = Math.Max(most, layer.TileCount);
        }

        // The view shows some 6 × 4 tiles of a sheet: with their margin the sheet shown and the one to take over keep
        // about 20 each, the overview 16. Tiles left behind on the circle would have added up to some 80.
        Assert.InRange(most, 20, 45);
    }

    [Fact]
    public void OpaqueTilesHideWhatLiesBeneathAndAHoleLetsItShow()
    {
        var beneath = scene.Square(Blue);
        beneath.SortingOrder = -1;
        scene.Shown(0, 0);
        var whole = scene.Draw().LastFrame;
        Assert.True(whole.Items.Single(item => item.Owner == layer).Solid.Contains(whole.Whole));

        AtOrigin.Enabled = false;
        for (var frame = 0; frame < 20; frame++)
        {
            scene.Camera.Transform.Position = new Vector3(0.5f + (0.1f * frame), 0.5f, -5);
            Assert.Equal(Blue, scene.Shown(0.5f, 0.5f));
        }
    }

    [Fact]
    public void ChangesUnderAnOpaqueCoverAreRepairedInTheBackgroundAndShowOnceItGoes()
    {
        var cover = Ui.Make(new Image { Color = Color.White }, 1280, 720).Under(scene.AddCanvas());
        scene.Shown(0, 0);
        var drawn = layer.DrawnCount;
        Array.ForEach(squares[1..], square => square.Material = new Material { Color = Blue });

        scene.Step();
        scene.Draw();
        Assert.InRange(layer.DrawnCount - drawn, 0, 60);

        cover.Enabled = false;
        Assert.Equal([Blue, Blue, Blue], [scene.Shown(0.5f, 0.5f), scene.Shown(-5.5f, 2.5f), scene.Shown(5.5f, -2.5f)]);
    }

    [Fact]
    public void ChangesUnderAnOpaqueCoverAreRepairedInTheBackgroundWhileTheViewZooms()
    {
        var cover = Ui.Make(new Image { Color = Color.White }, 1280, 720).Under(scene.AddCanvas());
        scene.Shown(0, 0);
        Array.ForEach(squares[1..], square => square.Material = new Material { Color = Blue });

        // The view zooms in slowly behind the cover, as a picture does while the curtain before it opens, until the
        // background has nothing left to do.
        var (frame, quiet) = (0, 0);
        while (quiet < 3 && ++frame < 400)
        {
            var drawn = layer.DrawnCount;
            scene.Camera.Size = 3.6f - (0.002f * frame);
            scene.Shown(0, 0);
            quiet = layer.DrawnCount == drawn && !layer.IsRendering ? quiet + 1 : 0;
            Thread.Sleep(1);
        }

        var before = layer.DrawnCount;
        cover.Enabled = false;
        scene.Camera.Size -= 0.002f;
        var shown = scene.Shown(0.5f, 0.5f);

        Assert.InRange(layer.DrawnCount - before, 0, 30);
        Assert.Equal([Blue, Blue, Blue], [shown, scene.Shown(-4.5f, 2.5f), scene.Shown(4.5f, -2.5f)]);
    }

    [Fact]
    public void TilesThatOpaqueThingsHideBetweenThemAreNotDrawn()
    {
        var canvas = scene.AddCanvas();
        Ui.Make(new Image { Color = Color.White }, 330, 720, x: -475).Under(canvas);
        Ui.Make(new Image { Color = Color.White }, 330, 720, x: -145).Under(canvas);
        scene.Shown(0, 0);

        using var counts = HiddenDrawingTests.DrawsPerPixel(scene.Draw().LastFrame);

        // Under the halves the cover takes the place of a tile; a tile that reaches out from under them is drawn.
        Assert.Equal(counts.GetPixel(1000, 360).Alpha, counts.GetPixel(100, 360).Alpha);
        Assert.Equal(counts.GetPixel(1000, 360).Alpha + 1, counts.GetPixel(650, 360).Alpha);
    }

    [Fact]
    public void ZoomingOutPastItsTilesShowsAllAndWhatAHoleLetsThrough()
    {
        var beneath = scene.Square(Blue);
        beneath.SortingOrder = -1;
        AtOrigin.Enabled = false;

        // Moving about first leaves time for the overview, which a view beyond its tiles shows.
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Camera.Transform.Position = new Vector3(0.01f * frame, 0, -5);
            scene.Shown(0, 0);
        }

        for (var frame = 1; frame <= 4; frame++)
        {
            scene.Camera.Size = 3.6f * MathF.Pow(1.5f, frame);
            scene.Step();
            var surface = scene.Draw();
            Color At(float x, float y) => surface.ColorAt(scene.Camera.WorldToScreen(new Vector3(x, y, 0)).AsVector2());

            Assert.Equal([Blue, Red, Red, Red], [At(0.5f, 0.5f), At(1.5f, 0.5f), At(-6.5f, 0.5f), At(6.5f, -3.5f)]);
        }
    }

    [Fact]
    public void AfterZoomingInEdgesBecomeSharpAgain()
    {
        AtOrigin.Enabled = false;
        scene.Shown(0, 0);
        scene.Camera.Size = 0.1f;
        scene.Camera.Transform.Position = new Vector3(1, 0.5f, -5);
        Assert.NotEqual(Color.White, scene.Shown(0.999f, 0.5f));

        Assert.True(SpinWait.SpinUntil(() => scene.Shown(0.999f, 0.5f) == Color.White, TimeSpan.FromSeconds(30)));
        Assert.Equal(Red, scene.Shown(1.001f, 0.5f));
    }
}
