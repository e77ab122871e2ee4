/*
 * Checks a scroll list that shows many data rows on a few pooled visuals. Build makes a 300 x 300
 * view with 100 x 100 elements, stores the panel in the shared field and puts it on a canvas, so
 * it has to run before Content, Visuals, Shown or Center is used. Tests then set data, scroll,
 * drag or replace it, and compare which data is bound and where its visuals lie.
 */
namespace Zelvan.Game.Tests;

public sealed class PooledScrollPanelTests : IDisposable
{
    private readonly TestApp app = new();
    private PooledScrollPanel panel = null!;

    private UIRect Content => panel.Scroller.Content;

    private IEnumerable<PooledScrollPanelItem> Visuals => Content.GetAllInChildren<PooledScrollPanelItem>();

    /// <summary>
    /// Sorted, because pooled visuals sit under Content in no useful order. The cast needs int data
    /// on each visual in use.
    /// </summary>
    private int[] Shown => [.. Visuals.Select(visual => (int)visual.Data!).Order()];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(ContentDirection.Down)]
    [InlineData(ContentDirection.Up)]
    [InlineData(ContentDirection.Right)]
    [InlineData(ContentDirection.Left)]
    public void AnyRowOfTenThousandComesIntoViewOnAHandfulOfVisuals(ContentDirection direction)
    {
        Build(direction).Set(Enumerable.Range(0, 10_000));

        // Covers the first row, a far jump, the last row and a jump back.
        foreach (var row in new[] { 0, 7_000, 9_999, 12 })
        {
            panel.ScrollTo(row);
            app.Step(3);
            var visual = panel.Find<int>(data => data == row)!;
            // An element's centre lies 50 from its edge, so a centre inside the view shrunk by 49
            // means that the element is in full view, give or take one unit.
            Assert.True(panel.Rect.Area.Inflate(-49).Contains(Center(visual)), $"row {row} at {Center(visual)}");
        }

        // Three elements fill the view, and the small margin covers spares. More children would
        // mean that scrolling creates objects instead of reusing them.
        Assert.InRange(Content.ChildCount, 3, 5);
    }

    [Fact]
    public void DraggingBindsOnlyTheRowsThatEnter()
    {
        Build().Set(Enumerable.Range(0, 10_000));
        List<object?> bound = [];
        // Subscribed after Set, so the first rows, 0 to 3, are not counted.
        panel.OnItemShow += visual => bound.Add(visual.Data);
        // Without inertia the content stops where the drag ends. 280 units put the view over about
        // 280 to 580, which is rows 2 to 5.
        panel.Scroller.Inertia = false;

        var middle = app.ScreenPoint(panel);
        app.Drag(middle - new Vector2(0, 140), middle + new Vector2(0, 140), frames: 20);

        Assert.Equal([4, 5], bound);
        Assert.Equal([2, 3, 4, 5], Shown);
    }

    [Fact]
    public void AGridCountsItsLastShortRow()
    {
        Build(setUp: list => list.numColumns = 3).Set(Enumerable.Range(0, 10));

        // Ten elements in three columns need four rows, the last holding one, so the content is
        // 400 high. Element 7 is 2 x 3 + 1: row 2 at -200, column 1 at 100.
        Assert.Equal(new Vector2(300, 400), Content.Size);
        Assert.Equal(new Vector2(100, -200), panel.Find<int>(data => data == 7)!.Rect.AnchoredPosition);
    }

    [Fact]
    public void RemovingBindsTheElementThatSlidesIn()
    {
        Build().Set(Enumerable.Range(0, 10));

        panel.Remove(1);

        Assert.Equal([0, 2, 3, 4], Shown);
        // Element 2 now fills slot 1, the middle of the three in view, so its centre is the view's
        // centre.
        Assert.Equal(new Vector2(0, 0), Center(panel.Find<int>(data => data == 2)!));
    }

    [Fact]
    public void ReplacingKeepsVisualsAndForcedRows()
    {
        var header = SceneObject.UI("Header");
        Build(setUp: list => list.ForcedItems = [header]).Set([1, 2, 3]);
        var visual = panel.Find<int>(data => data == 1)!;

        panel.Replace([3, 1, 8]);

        // A forced row takes a place in the data list as null. It sits first, so element 1 moves
        // from slot 1 to slot 2, at -200, on the same visual.
        Assert.Equal([null, 3, 1, 8], panel.GetDataList());
        Assert.Equal([1, 3, 8], Shown);
        Assert.Same(visual, panel.Find<int>(data => data == 1));
        Assert.Equal((-200, true), (visual.Rect.AnchoredPosition.Y, header.Active));
    }

    [Fact]
    public void WithATimeoutElementsAppearOneByOneUnlessForced()
    {
        // A timeout of 0 still means one element per frame: none right after Set, two after two
        // steps.
        Build(setUp: list => list.ShowTimeout = 0).Set(Enumerable.Range(0, 50));
        Assert.Empty(Shown);
        app.Step(2);
        Assert.Equal([0, 1], Shown);

        Assert.Null(panel.Find<int>(data => data == 30));
        // A forced Find brings the row into view and binds it at once. Its neighbours 31 to 33
        // then follow one by one.
        Assert.NotNull(panel.Find<int>(data => data == 30, _forced: true));
        Assert.Equal([30], Shown);
        app.Step(10);
        Assert.Equal([30, 31, 32, 33], Shown);
    }

    [Fact]
    public void ShortContentIsCentredUntilItOutgrowsTheView()
    {
        Build(ContentDirection.Right, list => list.CenterOnSmallContent = true).Set([0]);
        // One element of 100 fits into 300, so it is centred and scrolling is off. Four need 400,
        // so the first goes to the left edge, its centre at -150 + 50 = -100.
        Assert.Equal((Vector2.Zero, false), (Center(Visuals.Single()), panel.Scroller.Enabled));

        panel.Replace([0, 1, 2, 3]);
        app.Step();
        Assert.Equal((-100, true), (Center(panel.Find<int>(data => data == 0)!).X, panel.Scroller.Enabled));
    }

    [Fact]
    public void SwitchingOffEmptiesTheList()
    {
        Build().Set([1, 2]);
        panel.Enabled = false;
        Assert.Empty(panel.GetDataList());
        // Passing true includes inactive visuals, so the pooled ones must have let go of their
        // data as well.
        Assert.All(Content.GetAllInChildren<PooledScrollPanelItem>(true), visual => Assert.Null(visual.Data));
    }

    /// <summary>
    /// The view's edge is at 150. At 145 the dot is 5 from it and half size, and at -170 it is
    /// outside and shrinks to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(145, 0.5f)]
    [InlineData(-170, 0)]
    public void ObjectsShrinkTowardsTheEdges(float x, float scale)
    {
        var dot = Build().SceneObject.AddChild(SceneObject.UI("Dot"));
        dot.Rect.AnchoredPosition = new Vector2(x, 0);
        dot.Add<ScrollbarEdgeScaling>();
        Assert.Equal(new Vector3(scale, scale, 1), dot.Transform.LocalScale);
    }

    /// <summary>
    /// Gives the visual's centre in the panel's own space, where (0, 0) is the middle of the view.
    /// </summary>
    private Vector2 Center(IPooledScrollPanelItem visual) =>
        panel.Rect.ToLocal(visual.Rect.ToWorld(new(visual.Rect.Area.Center, 0))).AsVector2();

    // A view of 300 x 300 with elements of 100 x 100.
    private PooledScrollPanel Build(
        ContentDirection direction = ContentDirection.Down, Action<PooledScrollPanel>? setUp = null)
    {
        // The edge where content starts, indexed by direction: top for Down, bottom for Up, left
        // for Right, right for Left. The order must match the ContentDirection values, as must the
        // test for vertical directions below.
        Vector2[] starts = [new(0.5f, 1), new(0.5f, 0), new(0, 0.5f), new(1, 0.5f)];
        var view = SceneObject.UI("View");
        view.Rect.SizeDelta = new Vector2(300);
        view.Add<Image>();
        var content = view.AddChild(SceneObject.UI("Content")).Rect;
        var element = content.SceneObject.AddChild(SceneObject.UI("Element")).Add<PooledScrollPanelItem>().Rect;
        content.AnchorMin = content.AnchorMax = content.Pivot = starts[(int)direction];
        element.AnchorMin = element.AnchorMax = element.Pivot = content.Pivot;

        var isVertical = direction <= ContentDirection.Up;
        var scroller = view.Add(new ScrollView { Content = content, Vertical = isVertical, Horizontal = !isVertical });
        panel = view.Add(
            new PooledScrollPanel { Scroller = scroller, ElementPrefab = element.SceneObject, Direction = direction });
        // Options are applied before the view joins the canvas, so the panel is first enabled with
        // them in place.
        setUp?.Invoke(panel);
        app.AddCanvas(view);
        return panel;
    }
}
