/*
 * Takes a Vehicle through its round trip: summoned to the end of its road, sent out backwards
 * along it, turned round and home again. Van lays the road from x = 0 to x = 8 and SummonInstant
 * puts the vehicle at 8, so 8 is home and a falling x means going out. The remaining tests measure
 * a PathData by itself and send a vehicle that has no road.
 */
namespace Zelvan.Game.Tests;

public sealed class VehicleTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AVanSentOutDrivesItsRoadBackwardsTurnsAndComesHome()
    {
        var van = Van();
        var returns = 0;
        van.OnReturnEvent += () => returns++;
        van.SummonInstant();
        Assert.Equal((true, new Vector3(8, 0, 0)), (van.Available, van.Transform.Position));

        van.Send();
        app.Wait(0.5f);
        Assert.True(van.IsGoingOut);
        Assert.True(van.Transform.Position.X < 8);
        van.Send();                                   // away: refused
        Assert.True(van.IsGoingOut);

        app.WaitUntil(() => !van.IsGoingOut, seconds: 5);
        Assert.True(van.Transform.Position.X < 1);
        app.WaitUntil(() => van.Available, seconds: 5);

        Assert.Equal(1, returns);
        Assert.True(Vector3.Distance(van.Transform.Position, new(8, 0, 0)) < 0.05f);
    }

    [Fact]
    public void AHurriedVanComesInFastAndForgetsTheHurryAtHome()
    {
        var van = Van();
        van.SpeedFast = 40;
        van.SummonInstant();
        van.Send();
        app.WaitUntil(() => !van.IsGoingOut, seconds: 5);
        app.Wait(0.1f);

        van.SpeedUp(0);
        Assert.True(van.IsSpeedUp);
        // The hurry has to show in this wait: eight units take 0.2 seconds at 40, but a whole
        // second at the normal 8, when the van would not be home yet.
        app.Wait(0.5f);

        Assert.True(van.Available);
        Assert.False(van.IsSpeedUp);
    }

    [Fact]
    public void APreparedRoadMirrorsItsEndsAndMeasuresItsInnerLength()
    {
        var data = new Vehicle.PathData([new(0, 0, 0), new(3, 0, 0), new(3, 0, 4)], _spline: true);

        // Three points become five, with a mirrored one added at each end. The length leaves those
        // out: 3 + 4 = 7.
        Assert.Equal(5, data.Path.Length);
        Assert.Equal(7, data.Length, 3);
        // Half way is the middle point, though half of the length would be 3.5 and lie beyond it.
        // The position counts points, not distance.
        Assert.Equal(new Vector3(3, 0, 0), data.GetAtPos(0.5f));
    }

    [Fact]
    public void AVanWithoutARoadSaysSoAndStaysPut()
    {
        // The expected error is announced before Send. Its text ends with the scene object's name.
        app.ExpectError("Path is null for Van");
        var van = app.Add(new SceneObject("Van")).Add<Vehicle>();
        van.Send();
        app.Step();

        Assert.False(van.IsDriving);
    }

    private Vehicle Van()
    {
        var road = app.Add(new SceneObject("Road")).Add<BezierPath>();
        road.Nodes = [.. new[] { 0, 3, 6, 8 }.Select(x => Node(new(x, 0, 0)))];
        var van = new SceneObject("Van").Add(new Vehicle { PathIn = road, SpeedNormal = 8 });
        app.Add(van.SceneObject);
        return van;
    }

    private Transform Node(Vector3 position)
    {
        var node = app.Add(new SceneObject("node")).Transform;
        node.Position = position;
        return node;
    }
}
