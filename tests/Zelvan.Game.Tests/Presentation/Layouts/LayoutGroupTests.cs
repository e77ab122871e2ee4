/*
 * Lays out children of a single UI row and checks where the layout components put them. The
 * constructor puts the row on a canvas, Child adds elements to it, and a Step lets the layout run
 * before positions are read. Sizes asked for directly from an element need no Step.
 */
namespace Zelvan.Game.Tests;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject row = SceneObject.UI("Row");

    public LayoutGroupTests() => app.AddCanvas(row);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The middles are multiples of 45. Caps of 60 leave 380 of 500, or 8.44 tiles: Round and Floor
    /// take 8 (360), Ceil takes 9 (405). The caps share the rest, (500 - 405) / 2 = 47.5, and the
    /// start is that minus the preferred 60, so -12.5. A row of 90 has no room for a tile, and caps
    /// of 0 stay 0 with 2.5 left at the start.
    /// </summary>
    [Theory]
    [InlineData(TiledLayoutGroup.PreferedRounding.Round, 500, 60, 10, 70, 360)]
    [InlineData(TiledLayoutGroup.PreferedRounding.Floor, 500, 60, 10, 70, 360)]
    [InlineData(TiledLayoutGroup.PreferedRounding.Ceil, 500, 60, -12.5f, 47.5f, 405)]
    [InlineData(TiledLayoutGroup.PreferedRounding.Round, 90, 60, -15, 45, 0)]
    [InlineData(TiledLayoutGroup.PreferedRounding.Round, 500, 0, 2.5f, 0, 495)]
    public void TheMiddleOfATiledRowIsWholeTiles(
        TiledLayoutGroup.PreferedRounding rounding, float width, float preferred, float start, float cap, float middle)
    {
        row.Rect.Width = width;
        row.Add(new TiledLayoutGroup { Rounding = rounding, Alignment = Anchor.MiddleCenter });
        UIRect[] parts =
        [
            Child(new() { PreferredWidth = preferred }),
            Child(new() { FlexibleWidth = 1 }),
            Child(new() { PreferredWidth = preferred }),
        ];
        parts[1].Height = 40;
        app.Step();

        Assert.Equal(start, parts[0].OffsetMin.X, 0.01f);
        Assert.Equal([cap, middle, cap], parts.Select(part => MathF.Round(part.Width, 2)));
        // The middle part keeps the height of 40 it was given and is centred, 30 below the top of
        // the row.
        Assert.Equal((-30, 40), (parts[1].OffsetMax.Y, parts[1].Height));
    }

    [Fact]
    public void ATiledElementRemembersItsRowsLastWidth()
    {
        var element = new TiledLayoutElement { parent = row.Rect, MinWidth = 7 };
        row.Rect.Width = 400;
        // MinWidth is the value set by hand and minWidth the one worked out. Without a flexible
        // width the two agree.
        Assert.Equal(7, element.minWidth);

        element.FlexibleWidth = 1;
        Assert.Equal(390, Layout.SizeOf(Child(element), 0).Min);
        // A row with no width, as before its first layout, must not shrink the element to nothing,
        // so the last good result of 390 is kept.
        row.Rect.Width = 0;
        Assert.Equal(390, element.minWidth);
    }

    [Fact]
    public void ChildrenBeyondTheMarkersShareTheLast()
    {
        // The markers ignore layout, otherwise the group would move the very objects it reads
        // positions from.
        UIRect[] markers = [Child(new() { IgnoreLayout = true }), Child(new() { IgnoreLayout = true })];
        (markers[0].AnchoredPosition, markers[1].AnchoredPosition) = (new(-30, 0), new(50, 20));
        markers[1].LocalEuler = new(0, 0, 30);
        row.Add(new FixedLayoutGroup { Positions = markers });
        UIRect[] children = [Child(new()), Child(new()), Child(new())];
        app.Step();

        Assert.Equal(
            [markers[0].Position, markers[1].Position, markers[1].Position],
            children.Select(each => each.Position));
        // A child takes its marker's rotation as well as its position, and the third child repeats
        // the second marker.
        Assert.Equal(30, children[2].Euler.Z, 0.01f);
    }

    private UIRect Child(LayoutElement element) => row.AddChild(SceneObject.UI("Child")).Add(element).Rect;
}
