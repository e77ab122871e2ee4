/*
 * Checks how a Unit walks to a point, along a list of points or a path, how pausing holds it, and
 * how a TownUnit finds its way over a cell grid. Walker makes the unit, Move starts its walk, and
 * the TestApp's time is then moved on before position and IsMoveRoutineActive are read. The waits
 * follow from distance divided by speed, so a changed speed or destination needs a changed wait.
 * The navigation tests set NavigationGrids.Current before they make a unit.
 */
namespace Zelvan.Game.Tests;

public sealed class UnitTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AUnitWalksToAPointStopsThereAndEndsItsWalk()
    {
        var unit = Walker<Unit>(Vector3.Zero, speed: 2);
        var stops = 0;
        unit.onStop += _ => stops++;

        Assert.True(unit.Move(new Vector3(3, 0, 0)));
        // Three units at speed 2 take 1.5 seconds: after one second the unit is still under way,
        // after two it has arrived.
        app.Wait(1);
        Assert.True(unit.IsMoving);
        app.Wait(1);

        Assert.False(unit.IsMoveRoutineActive);
        // A walk may end anywhere within MoveStopThreshold of its target, so the position is not
        // compared exactly.
        Assert.InRange(Vector3.Distance(unit.Transform.Position, new(3, 0, 0)), 0, Unit.MoveStopThreshold);
        Assert.True(stops >= 1);
    }

    [Fact]
    public void AWalkAskedForWithoutDestinationsStillEndsTheWalkThatRuns()
    {
        var unit = Walker<Unit>(Vector3.Zero, speed: 1);
        unit.Move(new Vector3(5, 0, 0));
        app.Wait(1);

        // The cast picks the overload that takes a function. Move returns false as there is
        // nowhere to go, yet the earlier walk has ended by the time it returns, with no frame in
        // between.
        Assert.False(unit.Move((Func<Vector3?>?)null));
        Assert.False(unit.IsMoveRoutineActive);
        var stoppedAt = unit.Transform.Position;
        app.Wait(1);
        Assert.Equal(stoppedAt, unit.Transform.Position);
    }

    [Fact]
    public void AUnitPausesBetweenItsPointsAndEndsAtTheLast()
    {
        var unit = Walker<Unit>(Vector3.Zero, speed: 10);
        (unit.WaitMin, unit.WaitMax) = (1, 1);
        unit.Move([new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)]);

        // A leg is one unit long, 0.1 seconds at speed 10, and a rest lasts one second. The unit
        // reaches its points at about 0.1, 1.2 and 2.3 seconds, so 0.5 falls in the first rest and
        // 3.5 is past the end.
        app.Wait(0.5f);
        Assert.False(unit.IsMoving);            // resting at the first point
        app.Wait(3);

        Assert.False(unit.IsMoveRoutineActive);
        Assert.InRange(Vector3.Distance(unit.Transform.Position, new(0, 0, 1)), 0, Unit.MoveStopThreshold);
    }

    [Fact]
    public void APausedUnitThatIsDisabledWalksOnWhenEnabledAgain()
    {
        var unit = Walker<Unit>(Vector3.Zero, speed: 1);
        unit.Pause(5);
        unit.Enabled = false;
        unit.Enabled = true;

        Assert.False(unit.IsPaused);
        unit.Move(new Vector3(2, 0, 0));
        // Two units at speed 1 take two seconds. Had the five-second pause outlived the disabling,
        // the unit would not have moved by now.
        app.Wait(2.5f);
        Assert.False(unit.IsMoveRoutineActive);
    }

    [Fact]
    public void APauseFreezesTheStepUntilItEnds()
    {
        var unit = Walker<Unit>(Vector3.Zero, speed: 1);
        unit.Move(new Vector3(4, 0, 0));
        app.Wait(1);
        unit.Pause(1);
        var held = unit.Transform.Position;

        // The first wait stays inside the one-second pause and the second goes 0.4 seconds beyond
        // it. The target is four units off, so the walk cannot have ended before the pause.
        app.Wait(0.9f);
        Assert.Equal(held, unit.Transform.Position);
        app.Wait(0.5f);
        Assert.True(unit.Transform.Position.X > held.X);
    }

    [Fact]
    public void APathOfTwoNodesIsWalkedToItsEnd()
    {
        var unit = Walker<Unit>(Vector3.Zero, speed: 2);
        var path = app.Add<BezierPath>();
        path.Nodes = [Node(new(0, 0, 0)), Node(new(4, 0, 0))];

        Assert.True(unit.Move(path));
        app.Wait(3);

        Assert.False(unit.IsMoveRoutineActive);
        Assert.InRange(unit.Transform.Position.X, 3.8f, 4.01f);
    }

    [Fact]
    public void ANavigatedUnitWalksRoundClosedCellsToItsDestination()
    {
        // The middle row is open only at its two ends, so a way from the first row to the third
        // has to go round one of them.
        var grid = new CellGrid(
            "........",
            ".######.",
            "........");
        NavigationGrids.Current = grid;
        var unit = Walker<TownUnit>(new(3, 0, 0), speed: 3);
        var outside = 0;
        unit.Move(new Vector3(3, 0, 2));

        app.WaitUntil(() =>
        {
            // The condition also counts: it looks at the unit's cell whenever it is evaluated. A
            // short cut through a closed cell is caught even though the unit ends on open ground.
            outside += grid.IsWalkable(grid.WorldToCell(unit.Transform.Position)) ? 0 : 1;
            return !unit.IsMoveRoutineActive;
        }, seconds: 10);

        Assert.Equal(0, outside);
        Assert.True(Vector3.Distance(unit.Transform.Position, new(3, 0, 2)) < 0.2f);
    }

    [Fact]
    public void TwoNavigatedUnitsOnCrossingPathsBothArrive()
    {
        NavigationGrids.Current = CellGrid.Open(9, 9);
        // On straight lines both units would reach (4, 0, 4) after four units, at the same moment,
        // so they have to get past each other.
        var (one, two) = (Walker<TownUnit>(new(0, 0, 4), speed: 2), Walker<TownUnit>(new(4, 0, 0), speed: 2));

        one.Move(new Vector3(8, 0, 4));
        two.Move(new Vector3(4, 0, 8));
        app.WaitUntil(() => !one.IsMoveRoutineActive && !two.IsMoveRoutineActive, seconds: 10);

        Assert.True(Vector3.Distance(one.Transform.Position, new(8, 0, 4)) < 0.2f);
        Assert.True(Vector3.Distance(two.Transform.Position, new(4, 0, 8)) < 0.2f);
    }

    /// <summary>
    /// Places the unit before its object joins the app, so that it does not start from the origin
    /// and jump. T chooses between a plain Unit and a TownUnit.
    /// </summary>
    private T Walker<T>(Vector3 position, float speed) where T : Unit, new()
    {
        var unit = new SceneObject(typeof(T).Name).Add(new T { Speed = speed });
        unit.Transform.Position = position;
        app.Add(unit.SceneObject);
        return unit;
    }

    private Transform Node(Vector3 position)
    {
        var node = app.Add(new SceneObject("node")).Transform;
        node.Position = position;
        return node;
    }
}
