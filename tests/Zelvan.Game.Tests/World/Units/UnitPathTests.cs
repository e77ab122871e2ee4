/*
 * Builds small waypoint graphs and checks which neighbours a point leads to, which one is picked
 * next, which point holds a position, and how units walk from point to point. Graph turns a string
 * of edges into a UnitPath and a dictionary of its points by letter, so a test can set up and
 * compare points by name. The walking tests also add units to the TestApp and move its time on
 * with Wait or Step. xUnit makes a new instance for each test, so app is not shared between tests.
 */
using static Zelvan.SDK.World.UnitPath;

namespace Zelvan.Game.Tests;

public sealed class UnitPathTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An empty from stands for no previous point, and an empty expected for no neighbours. The
    /// names are compared in the order GetConnections yields them, so the rows fix that order too.
    /// </summary>
    [Theory]
    [InlineData("A-B", "A", "", "B")]
    [InlineData("A-B", "B", "", "A")]
    [InlineData("A-B A-B", "A", "", "B B")]          // a doubled transition weighs twice
    [InlineData("A=B B=C", "B", "A", "C")]           // along a chain, never back
    [InlineData("A=B B=C", "B", "", "A C")]
    [InlineData("A>B", "B", "", "")]                 // one way
    [InlineData("A>B", "A", "", "B")]
    public void AWaypointLeadsToItsNeighbours(string edges, string at, string from, string expected)
    {
        var (path, points) = Graph(edges);
        var previous = from == "" ? null : points[from];

        var next = path.GetConnections(points[at], previous).Select(point => point.Name);

        Assert.Equal(expected, string.Join(' ', next));
    }

    [Fact]
    public void TheNextWaypointIsOneOfTheLeastUsedAndThereIsNoneAtAChainsEnd()
    {
        var (path, points) = Graph("A-B A-C A-D E>F");
        (points["B"].Users, points["C"].Users, points["D"].Users) = (2, 1, 1);

        // The forty picks go into a set: C and D, tied at one user, must both turn up, and B with
        // its two users must not.
        var picks = Enumerable.Range(0, 40).Select(_ => path.GetNext(points["A"], null)!.Name).ToHashSet();

        Assert.Equal(["C", "D"], picks.Order());
        // E>F has no way back, so a unit that came to F from E has nowhere to go.
        Assert.Null(path.GetNext(points["F"], points["E"]));
        Assert.Same(points["A"], path.GetNext(null, null));
        Assert.Null(new UnitPath().GetNext(null, null));
    }

    [Fact]
    public void ARectangleHoldsThePointsOnItsEdge()
    {
        var (path, points) = Graph("A-B");
        points["A"].Size = new(2, 1);

        // The rectangle is centred on A at the origin, so a size of 2 by 1 reaches 1 along x and
        // 0.5 along z. This point is its very corner; 1.01 is just outside.
        Assert.True(UnitPath.IsInside(points["A"], new(1, 0, 0.5f)));
        Assert.False(UnitPath.IsInside(points["A"], new(1.01f, 0, 0)));
        Assert.Same(points["B"], path.GetNearest(new(9, 0, 0)));
        Assert.Same(points["A"], path.GetOverlapping(new(0.5f, 0, 0)));
    }

    [Fact]
    public void AUnitAtTheEndOfAOneWayChainStaysThereAndAnEmptyGraphEndsTheWalk()
    {
        var (path, points) = Graph("A>B");
        points["B"].Wait = new(0.5f, 0.5f);
        var unit = app.Add(new Unit { Speed = 4 });
        unit.Transform.Position = points["A"].Center;

        Assert.True(unit.MoveAround(path, null));
        // A and B are three units apart, 0.75 seconds at speed 4, so the rest of the six seconds
        // goes by at B, where no edge leads on.
        app.Wait(6);
        Assert.True(unit.IsMoveRoutineActive);
        Assert.Same(points["B"], path.GetOverlapping(unit.Transform.Position));

        Assert.True(unit.MoveAround(new UnitPath(), null));
        app.Step(2);
        Assert.False(unit.IsMoveRoutineActive);
    }

    [Fact]
    public void UnitsOnAGraphSpreadOverItsWaypoints()
    {
        var (path, points) = Graph("A-B A-C A-D");
        var units = Enumerable.Range(0, 3).Select(_ => app.Add(new Unit { Speed = 6 })).ToList();
        units.ForEach(unit => unit.MoveAround(path, points["A"]));

        app.Wait(1.5f);

        // Compares the points the units hold, not where they stand: three units starting from A
        // must have taken three different ones.
        Assert.Equal(["B", "C", "D"], units.Select(unit => unit.UsedPoint!.Name).Order());
    }

    // Waypoints named by letters, three units apart along x; '-' joins both ways, '=' along, '>' one way.
    private (UnitPath Path, Dictionary<string, UnitPathPosition> Points) Graph(string edges)
    {
        Dictionary<string, UnitPathPosition> points = [];
        var path = new UnitPath();
        foreach (var edge in edges.Split(' '))
        {
            // An edge is read by position: one letter for the start, one sign, and the rest for
            // the end. An unknown sign counts as '-'.
            var type = edge[1] switch
            {
                '=' => TransitionType.MoveAlong,
                '>' => TransitionType.OneWay,
                _ => TransitionType.Normal,
            };
            path.WalkPath.Add(new() { Type = type, Start = Point(edge[..1]), End = Point(edge[2..]) });
        }

        path.Init();
        return (path, points);

        // Makes a point the first time its letter appears and returns the same object afterwards,
        // so that edges sharing a letter really meet. The letter gives the place: A lies at x = 0,
        // B at 3, D at 9.
        UnitPathPosition Point(string name)
        {
            if (!points.TryGetValue(name, out var point))
            {
                point = points[name] = new SceneObject(name).Add<UnitPathPosition>();
                point.Transform.Position = new((name[0] - 'A') * 3, 0, 0);
                app.Add(point.SceneObject);
            }

            return point;
        }
    }
}
