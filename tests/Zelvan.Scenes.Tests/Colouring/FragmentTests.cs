/*
 * Follows fragments from blank to coloured, in the mesh lists of a MeshPicture and in the pixels
 * drawn. StagedPicture shows a picture without the whole game, and Load swaps in a generated one
 * where a test needs many fragments. Paint starts a sweep that takes a number of steps, during
 * which a FragmentPainter holds the fragment; Step, Show and Draw move time on or give the surface
 * to read. The texture test alone runs in a TestGame.
 */
namespace Zelvan.Scenes.Tests;

public sealed class FragmentTests : IDisposable
{
    private readonly StagedPicture app = new();

    private MeshPicture Picture => app.Picture;

    /// <summary>
    /// Colour 3 has three fragments, so a test can paint one and still have others to count or
    /// paint next.
    /// </summary>
    private MeshGroup Third => Picture.groups.Single(group => group.myNumber == 3);

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyFragmentsToColourAreNumberedCountedAndSought()
    {
        var decoration = Assert.Single(app.Items, item => !item.CanSelect);

        // Group 0 holds the decoration, which has nothing to colour, so its Active is 0. The
        // others have as many active fragments as their number.
        Assert.Equal(
            [(0, 0), (1, 1), (2, 2), (3, 3)],
            Picture.groups.Select(group => (group.myNumber, group.Active)).Order());
        Assert.All(app.Items, item => Assert.Equal(item.CanSelect, item.myDigit is not null));
        Assert.Equal(Third.items.MinBy(item => item.Node.square), Picture.Seek(Third.color));
        Assert.Null(Picture.Seek(decoration.Color));
    }

    [Fact]
    public void AFragmentPassesFromTheBlankMeshThroughItsPainterToTheColouredOne()
    {
        var item = Third.items[0];
        app.Select(Third.color);
        // The baseline for the counts below: blank goes from 3 to 2 when painting starts, and
        // coloured from 4 to 5 only when it ends. In between the fragment is in neither list.
        Assert.Equal((3, 4), (Picture.blankMeshes.Count, Picture.coloredMeshes.Count));

        app.Paint(item);
        // After twenty steps the sweep is still running and the next step ends it. The number is
        // hidden and Active lowered before that.
        app.Step(20);
        Assert.Equal((MeshItem.PaintType.Process, 2), (item.Painted, Third.Active));
        Assert.False(item.myDigit!.SceneObject.Active);
        Assert.Equal((2, 4), (Picture.blankMeshes.Count, Picture.coloredMeshes.Count));

        app.Step();
        Assert.Equal((MeshItem.PaintType.Painted, 1), (item.Painted, item.Node.paintNum));
        Assert.Equal(5, Picture.coloredMeshes.Count);
        Assert.Equal(item.Color, app.Draw().ColorAt(app.OnScreen(StagedPicture.Middle(item))));
    }

    [Fact]
    public void APaintedFragmentOfATexturedColourShowsTheTexture()
    {
        using var game = TestGame.InPicture("sunflowers");
        var textured = SVGGameController.Colors.First(group => group.Textured && group.myNumber > 0);
        var fragment = textured.items.Where(item => item.CanSelect).MaxBy(item => item.Node.square)!;
        game.Select(textured.myNumber);
        game.Click(game.PointOf(fragment));
        game.Wait(2);

        // Asked for again after the wait, since the view may have moved since the tap.
        var centre = game.PointOf(fragment);
        var surface = game.Draw();
        // Counts the different colours in a square of 21 by 21 pixels around the fragment's point.
        var shown = (from x in Enumerable.Range(-10, 21)
                     from y in Enumerable.Range(-10, 21)
                     select surface.ColorAt(centre + new Vector2(x, y))).Distinct().Count();

        // Around its number a fragment of one colour is filled evenly; its texture is not.
        Assert.Equal(MeshItem.PaintType.Painted, fragment.Painted);
        Assert.InRange(shown, 2, int.MaxValue);
    }

    [Fact]
    public void HidingThePictureFinishesItsPaintersAndClearingDropsThem()
    {
        var finished = 0;
        void Paint(int index) => Picture.PaintFragment(Third.items[index], Third.color, default, () => finished++);

        // The first painter is running when the picture is hidden and the second starts while it
        // is hidden. Both must finish at once, without a step, or their callbacks would be missing
        // from the count.
        Paint(0);
        Picture.SceneObject.Active = false;
        Paint(1);
        Assert.Equal(2, finished);

        Picture.SceneObject.Active = true;
        Paint(2);
        // Clearing drops the third painter unfinished. Its callback must not come even a second
        // later, and nothing may reach the coloured meshes.
        Picture.Clear();
        app.Wait(1);
        Assert.Equal((2, 0), (finished, Picture.coloredMeshes.Count));
    }

    [Fact]
    public void ColoursSpreadingAtOnceStartFromTheirOwnPoints()
    {
        app.Load(GeneratedPicture.Json(12));
        var items = app.Items.Take(2).ToList();
        var aside = new Vector3(0.8f, 0, 0);
        // The sweep starts 0.8 to the right of the fragment's own middle. Three frames later that
        // side has its colour while the opposite side is still white, which fails if the two
        // sweeps share a starting point.
        items.ForEach(item => app.Paint(item, item.Transform.Position + aside));

        var screen = app.Show(3);

        Assert.All(items, item => Assert.Equal(
            [item.Color, Color.White],
            new[] { aside, -aside }.Select(side => screen.ColorAt(app.OnScreen(item.Transform.Position + side)))));
    }

    [Fact]
    public void FragmentsBeyondTheSweepsShownArePaintedAtOnceAndLeaveNoPainter()
    {
        app.Load(GeneratedPicture.Json(60));
        var items = app.Items.Take(50).ToList();
        var finished = 0;
        items.ForEach(item => Picture.PaintFragment(item, item.Color, StagedPicture.Middle(item), () => finished++));

        // Of 50 fragments, 48 get a sweep and the last two are painted inside the call, so their
        // callbacks have come before any step.
        Assert.Equal(2, finished);
        Assert.Equal(
            [.. Enumerable.Repeat(MeshItem.PaintType.Process, 48), MeshItem.PaintType.Painted, MeshItem.PaintType.Painted],
            items.Select(item => item.Painted));
        Assert.Equal(48, Picture.GetAllInChildren<FragmentPainter>(includeInactive: false).Count);

        // A sweep ends within 22 steps, so the other 48 callbacks follow here.
        app.Step(22);
        Assert.Equal(50, finished);
        Assert.All(items, item => Assert.Equal(MeshItem.PaintType.Painted, item.Painted));
    }

    [Fact]
    public void TheSelectedColourIsHatchedAndPaintedFragmentsLeaveNoSeams()
    {
        app.Load(GeneratedPicture.Json(300, colours: 1));
        var colour = Picture.groups[0].color;
        app.Camera.zoom = 0;
        app.Camera.scrollOffset = app.Items.ElementAt(150).Transform.Position;
        app.Select(colour);
        // Plain fill and outline would give two colours at most along this row of 40 pixels; more
        // than two show the hatching.
        Assert.True(Row(app.Show(), 620, 660, y: 460).Distinct().Count() > 2);

        app.Items.ToList().ForEach(item => app.Paint(item));
        app.Camera.zoom = 0.2f;
        app.Step(25);

        // A seam would let something lighter through and raise the red of a pixel, so along 800
        // pixels red may exceed the colour's own by no more than 0.03.
        Assert.All(Row(app.Draw(), 200, 1000, y: 333), pixel => Assert.True(pixel.R < colour.R + 0.03f));

        static IEnumerable<Color> Row(DrawSurface screen, int from, int to, int y) =>
            Enumerable.Range(from, to - from).Select(x => screen.ColorAt(new Vector2(x, y)));
    }

    [Fact]
    public void ATapRedrawsLittleOfALargePictureAndRestAllocatesNothing()
    {
        app.Load(GeneratedPicture.Json(2000));
        var layer = Picture.Require<CachedLayer>();
        app.Draw();
        // DrawnCount keeps adding up, so the cost of the tap is the difference from this value. If
        // the whole picture took 2000, the tap might take up to 40.
        var whole = layer.DrawnCount;

        app.Paint(app.Items.First());
        app.Step(25);
        app.Draw();
        Assert.InRange(layer.DrawnCount - whole, 1, whole / 50);

        // Rest begins once the tiles around the view are there, however long a busy machine takes over them.
        do
        {
            Thread.Sleep(1);
            app.Show(10);
        }
        while (layer.IsRendering);

        // Ten more frames run before measuring, so that one-off allocations after the last tile
        // are not counted.
        app.Show(10);
        // Counts this thread's allocations only, so work on other threads neither hides nor spoils
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Show(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
