namespace Zelvan.Scenes.Tests;

/// <summary>What a new player meets in every shipped picture: fragments in plain sight, and paint that shows.</summary>
public class PictureContentTests
{
    private const string TestPicture = "three-colours";

    // The largest circle inside a fragment, in pixels of an 800 x 450 window at the zoom that the picture opens with,
    // must be at least 4.5 across. The slivers that players had to hunt for with the magnifier measured 3.4 to 4.3.
    private const float LeastRadius = 2.25f;

    // The number's room at full scale, in world units; a smaller number has room in proportion.
    private const float RoomAtFullScale = 0.2f;

    // CIEDE2000 from the unpainted fill. Cream, pale yellow and pale pink, which players took for unpainted, measured
    // 7 to 17, and light sky blue 16.
    private const double LeastDifference = 20;

    // CIEDE2000 between two colours of one palette: the peacock's two navies, which players could not tell apart,
    // measured 4.
    private const double LeastPaletteDifference = 10;

    public static TheoryData<string> Names =>
    [
        .. Directory.EnumerateFiles(Path.Join(Application.ContentFolder, "svg"), "*.json")
            .Select(Path.GetFileNameWithoutExtension).OfType<string>().Where(name => name != TestPicture).Order(),
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryFragmentToColourCanBeSeenAndHitWhereThePictureOpens(string name)
    {
        using var game = TestGame.InPicture(name, _ => Screen.Resize(800, 450));
        float pixelsPerUnit = Screen.Height / (2 * SVGCameraController.Size);

        var cramped = SVGGameController.Colors.SelectMany(group => group.items, (group, item) => (group, item))
            .Where(each => each.item.CanSelect)
            .Select(each => (each.group.myNumber, Point: game.PointOf(each.item),
                Radius: RoomAtFullScale * each.item.myDigit!.scale * pixelsPerUnit))
            .Where(each => each.Radius < LeastRadius).ToList();

        Assert.NotEmpty(SVGGameController.Colors);
        Assert.True(cramped is [], string.Join('\n', cramped.Select(each =>
            $"colour {each.myNumber} at {each.Point.X:0}, {each.Point.Y:0}: {2 * each.Radius:0.0} px across")));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryColourStandsOutFromTheUnpaintedFillAndThePaletteFromItself(string name)
    {
        var picture = new SVGData(JsonObject.FromJson(
            File.ReadAllText(Path.Join(Application.ContentFolder, "svg", name + ".json"))));
        var palette = ColoursIn(picture, SVGNode.NodeState.NORMAL);
        var painted = ColoursIn(picture, SVGNode.NodeState.TRASH).Except(palette);

        var faint = palette.Concat(painted)
            .Select(colour => (colour, Difference: ColourDifference.Between(colour, MeshItem.Unpainted)))
            .Where(each => each.Difference < LeastDifference)
            .Select(each => $"{each.colour} ({(palette.Contains(each.colour) ? "to paint" : "painted")}) "
                + $"is {each.Difference:0.0} from the unpainted fill");
        var alike = palette.SelectMany((first, index) => palette.Skip(index + 1), (first, second) =>
                (first, second, Difference: ColourDifference.Between(first, second)))
            .Where(each => each.Difference < LeastPaletteDifference)
            .Select(each => $"colours {palette.IndexOf(each.first) + 1} {each.first} and "
                + $"{palette.IndexOf(each.second) + 1} {each.second} are {each.Difference:0.0} apart");

        var faults = faint.Concat(alike).ToList();
        Assert.NotEmpty(palette);
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static List<Color> ColoursIn(SVGData picture, SVGNode.NodeState state) =>
        [.. picture.colors.Where(colour => colour.nodes.Exists(node => node.state == state)).Select(colour => colour.color)];

    // Published test pairs of the formula, and the one step that it takes from screen colours.
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, -1.3802, -84.2814, 50, 0, -82.7485, 1.0000)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(2.0776, 0.0795, -1.1350, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void TheColourDifferenceIsCiede2000(
        double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        Assert.Equal(expected, ColourDifference.Between((l1, a1, b1), (l2, a2, b2)), 4);
        var white = ColourDifference.Lab(Color.White);
        Assert.Equal([100, 0, 0], [white.L, white.A, white.B], (x, y) => Math.Abs(x - y) < 0.01);
    }
}
