/*
 * Tests grid pathfinding, nearest-cell sampling and spline smoothing on small maps drawn as text.
 * FindCells returns the cells of a route, while FindPath reduces it to world points at the start,
 * turns and goal. An empty result means that no route exists.
 */
namespace Zelvan.Game.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// The two inner pockets open only at the bottom and the last row is split at x = 3, so a route
    /// between them must climb one side, cross the top row and descend the other.
    /// </summary>
    private static readonly CellGrid Wall = new(
        ".......",
        ".#####.",
        ".#.#.#.",
        ".#.#.#.",
        "...#...");

    [Fact]
    public void APathGoesRoundTheWallAndNeverThroughAClosedCell()
    {
        var finder = new GridPathfinder();
        var cells = finder.FindCells(Wall, new(2, 2), new(4, 2), NavigationGrids.AllAreas);

        Assert.Equal((new Vector2Int(2, 2), new Vector2Int(4, 2)), (cells[0], cells[^1]));
        Assert.All(cells, cell => Assert.True(Wall.IsWalkable(cell)));
        // Neighbouring cells differ by at most one on each axis, so the path cannot jump over the
        // wall.
        Assert.All(cells.Zip(cells.Skip(1)), step =>
            Assert.True(Math.Abs(step.First.X - step.Second.X) <= 1 && Math.Abs(step.First.Y - step.Second.Y) <= 1));
        Assert.True(cells.Count > 10);
    }

    [Theory]
    [InlineData(0, 0, 6, 0, 2)]       // a straight line needs no turn
    [InlineData(0, 4, 6, 4, 4)]       // over the wall, turning at two corners
    public void AWalkKeepsOnlyItsStartTurnsAndGoal(int x0, int y0, int x1, int y1, int points)
    {
        var path = new GridPathfinder().FindPath(Wall, new(x0, y0), new(x1, y1), NavigationGrids.AllAreas);

        Assert.Equal(points, path.Count);
        Assert.Equal(new Vector3(x1, 0, y1), path[^1]);
    }

    [Fact]
    public void NoPathLeadsIntoAClosedCellAcrossACornerOrOntoGroundOutsideTheMask()
    {
        var finder = new GridPathfinder();
        var corner = new CellGrid(".#", "#.");
        var ground = new CellGrid("..~..");

        Assert.Empty(finder.FindCells(Wall, new(0, 0), new(1, 1), NavigationGrids.AllAreas));
        // The two open cells touch only at a corner between closed cells, so a diagonal step is
        // refused.
        Assert.Empty(finder.FindCells(corner, new(0, 0), new(1, 1), NavigationGrids.AllAreas));
        // The mask has one bit per ground kind: 1 admits kind 0 alone, so the strip of kind 1
        // blocks the way, while 3 admits both.
        Assert.Empty(finder.FindCells(ground, new(0, 0), new(4, 0), areaMask: 1));
        Assert.Equal(5, finder.FindCells(ground, new(0, 0), new(4, 0), areaMask: 3).Count);
    }

    [Fact]
    public void ASamplePointIsTheNearestOpenCellWithinReach()
    {
        // The point falls in a closed cell. The open cell (3, 0) is 1.2 away, within the reach of
        // 1.5.
        Assert.True(Wall.SamplePosition(new(3, 0, 1.2f), out var hit, 1.5f));
        Assert.Equal(new Vector3(3, 0, 0), hit);
        // The nearest open cell, (4, 3), is 0.6 away, just beyond the reach of 0.5.
        Assert.False(Wall.SamplePosition(new(3.4f, 0, 3), out _, 0.5f));
    }

    [Fact]
    public void ASplinePassesThroughItsPointsAndLeavesThemAlongTheirMirroredEnds()
    {
        Vector3[] points = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 2)];
        var controls = CatmullRom.WithMirroredEnds(points);

        // End controls reflect the second point through the first, and likewise at the far end: 2
        // * (0, 0, 0) - (2, 0, 0) gives (-2, 0, 0).
        Assert.Equal([new(-2, 0, 0), .. points, new(2, 0, 4)], controls);
        Assert.Equal(points[0], CatmullRom.At(controls, 0));
        // The parameter covers the whole curve, so with two segments 0.5 falls on the middle
        // point.
        Assert.Equal(points[1], CatmullRom.At(controls, 0.5f));
        Assert.Equal(points[2], CatmullRom.At(controls, 1));
        Assert.Equal(points[2], CatmullRom.Sample(points, 0.25f)[^1]);
    }
}
