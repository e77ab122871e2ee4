/*
 * Checks how a tiled area picks a tile for each cell, merges runs of equal tiles and builds its
 * mesh. Tests draw the cells as rows of text, which Cells turns into grid indices, and then call
 * Apply or ApplySoft. Results are read back as patterns and scales through Get, or as quads and
 * vertices of the filter's mesh. Tiles sets the patterns and the grid size first, as Cells needs
 * the grid's width.
 */
using static Zelvan.SDK.World.TiledAreaBase;

namespace Zelvan.Game.Tests;

public sealed class TiledAreaTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachCellTakesItsTileFromItsNeighbours()
    {
        var tiles = Tiles(6, 6);
        // The block of 3 × 3 shows every side and corner, while the lone cell at (4, 0) has no
        // neighbour in any direction.
        tiles.Apply(Cells(tiles, "###..", "###..", "###.#"));

        Assert.Equal(
            [
                [PatternType.Corner180, PatternType.Border270, PatternType.Corner270],
                [PatternType.Border180, PatternType.Center, PatternType.Border0],
                [PatternType.Corner90, PatternType.Border90, PatternType.Corner0],
            ],
            Rows(tiles, 3, 3));
        Assert.Equal(PatternType.Empty, Pattern(tiles, 4, 0));          // an isolated cell
    }

    [Fact]
    public void TheCellBesideANotchGetsAnInnerCorner()
    {
        var tiles = Tiles(4, 4);
        // Cell (1, 1) has neighbours on all four sides and lacks only the diagonal one at (2, 0),
        // which makes it an inner corner instead of a centre.
        tiles.Apply(Cells(tiles, "###", "###", "##."));

        Assert.Equal(PatternType.InvCorner180, Pattern(tiles, 1, 1));
    }

    [Fact]
    public void CellsBeyondTheGridCountAsEmpty()
    {
        var tiles = Tiles(2, 2);
        // The block fills the whole grid, so each corner has to treat the places outside it as
        // empty.
        tiles.Apply(Cells(tiles, "##", "##"));

        Assert.Equal(PatternType.Corner0, Pattern(tiles, 1, 0));
        Assert.Equal(PatternType.Corner180, Pattern(tiles, 0, 1));
    }

    [Theory]
    [InlineData(false, 3, 3, 0)]       // left to right: one run in the last cell
    [InlineData(true, 3, 2, 1)]        // right to left: shorter runs
    public void RunsOfInnerTilesMergeIntoTheirLastCell(bool reversed, int x, int scale, int restAtX1)
    {
        var tiles = Tiles(5, 3);
        var cells = Cells(tiles, "#####", "#####", "#####");
        // Merging follows the order of the cells. In the middle row, x = 1 to 3 are inner:
        // forwards they join into one run of 3 at x = 3; backwards they become a run of 2 there
        // and a single tile at x = 1.
        tiles.Apply(reversed ? Enumerable.Reverse(cells) : cells);

        Assert.Equal(scale, tiles.Get(x, 1)[0].XScale);
        // A cell absorbed by a run is left Empty, which counts as 0 here.
        Assert.Equal(restAtX1, tiles.Get(1, 1)[0].Pattern == PatternType.Empty ? 0 : tiles.Get(1, 1)[0].XScale);
    }

    [Fact]
    public void ABorderRunIsDrawnAsQuadsOrAsOneRepeatedQuad()
    {
        var tiled = Tiles(6, 3, OptimizationType.OptimizedTiled);
        tiled.Apply(Cells(tiled, "......", "######", "######"));
        // The pattern is twice as wide as it is high, so a run of four cells repeats it 4 / 2 = 2
        // times. That is the 2 in the expected UV, and one quad is enough for the run.
        var repeated = Tiles(6, 3, OptimizationType.OptimizedRepeat, ratio: 2);
        repeated.Apply(Cells(repeated, "......", "######", "######"));

        // Each row of six: two corners and a run of four borders.
        Assert.Equal(4, tiled.Get(4, 1)[0].XScale);
        Assert.Equal(2 * (2 + 4), tiled.Filter.Mesh!.QuadCount);
        Assert.Equal(2 * (2 + 1), repeated.Filter.Mesh!.QuadCount);
        Assert.Contains(new Vector2(2, 1), repeated.Filter.Mesh!.UVs);
    }

    [Fact]
    public void ASingleCellsQuadCoversTheCellAroundItsNode()
    {
        var tiles = Tiles(3, 3);
        // A lone cell takes the Empty pattern, which the helper leaves null; it needs a pattern
        // here to give a quad that can be measured.
        tiles.patterns[(int)PatternType.Empty] = new(new Rect(0, 0, 1, 1));
        tiles.Apply(Cells(tiles, "...", ".#.", "..."));

        var vertices = tiles.Filter.Mesh!.Vertices;
        // The node of cell (1, 1) of a 3 × 3 grid about the origin lies at (-0.5, 0, -0.5).
        Assert.Equal(new Vector3(-1, 0, -1), vertices.Aggregate(Vector3.Min));
        // The quad reaches half a cell to each side of its node, from -1 to 0 on both axes.
        Assert.Equal(Vector3.Zero, vertices.Aggregate(Vector3.Max));
    }

    [Fact]
    public void ASoftBuildTakesTwelveFramesAndTheOldMeshFadesOutInAThirdOfASecond()
    {
        var tiles = Tiles(8, 8);
        tiles.DoAnimate = true;
        tiles.Apply(Cells(tiles, "####"));
        var first = tiles.Filter.Mesh!;

        tiles.ApplySoft(Cells(tiles, "##", "##"));
        // The build is spread over frames and the old mesh stays on show meanwhile; the swap comes
        // one frame after these ten.
        app.Step(10);
        Assert.Same(first, tiles.Filter.Mesh);
        app.Step(1);
        Assert.NotSame(first, tiles.Filter.Mesh);
        // The old mesh must outlive the swap, because it is still drawn while it fades.
        Assert.False(first.IsDestroyed);

        // After 0.2 of about 0.33 seconds the new mesh has an alpha near 0.6; at 0.4 seconds the
        // fade is over and the old mesh is destroyed.
        app.Wait(0.2f);
        Assert.InRange(tiles.Filter.Alpha, 0.3f, 0.9f);
        app.Wait(0.2f);
        Assert.Equal(1, tiles.Filter.Alpha);
        Assert.True(first.IsDestroyed);
    }

    private static PatternType Pattern(TestTiles tiles, int x, int y) => tiles.Get(x, y)[0].Pattern;

    /// <summary>
    /// Lists the highest row first, so the result reads like the text passed to Cells.
    /// </summary>
    private static PatternType[][] Rows(TestTiles tiles, int width, int depth) =>
        [.. Enumerable.Range(0, depth).Reverse().Select(y =>
            Enumerable.Range(0, width).Select(x => tiles.Get(x, y)[0].Pattern).ToArray())];

    // Rows of text, top row last in z: '#' takes part.
    private static List<ITile> Cells(TestTiles tiles, params string[] rows) =>
        [.. from y in Enumerable.Range(0, rows.Length)
            from x in Enumerable.Range(0, rows[y].Length)
            where rows[rows.Length - 1 - y][x] == '#'
            select (ITile)new Cell(x + (y * tiles.widthReal))];

    private TestTiles Tiles(
        int width, int depth, OptimizationType sides = OptimizationType.OptimizedSimple, float ratio = 1)
    {
        var tiles = new TestTiles { OptimizeSides = sides };
        // All patterns but Empty get the same rectangle, so a lone cell draws nothing unless a
        // test gives it a pattern. A ratio above 1 makes the tile wider than high.
        tiles.patterns = [.. Enumerable.Range(0, 21).Select(index => index == (int)PatternType.Empty ? null
            : new Pattern(new Rect(0, 0, ratio, 1)))];
        app.Add(new SceneObject("tiles")).Add(tiles);
        tiles.UpdateGrid(Vector3.Zero, width, depth);
        return tiles;
    }

    private sealed record Cell(int NodeInGridIndex) : ITile;

    private sealed class TestTiles : TiledAreaBase;
}
