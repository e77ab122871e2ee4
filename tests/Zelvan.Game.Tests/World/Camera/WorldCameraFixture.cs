/*
 * Gives a camera test its own app with a built camera rig, an event log and helpers to place
 * things and record callbacks. xUnit creates a new instance per test case, so events starts empty,
 * and Dispose ends the app afterwards.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

/// <summary>A world camera that has finished its opening zoom.</summary>
public abstract class WorldCameraFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected readonly TestApp app = new();
    protected readonly GameCamera camera;
    protected readonly List<string> events = [];

    protected WorldCameraFixture()
    {
        camera = app.Add(WorldCameraRig.Build()).Require<GameCamera>();
        // Tests compare exact zoom values, so the opening animation must be over before they
        // start.
        app.Wait(1.5f);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        app.Dispose();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not near {expected}");

    protected Action Note(string name) => () => events.Add(name);

    protected Transform Thing(float x = 0, float z = 0)
    {
        var thing = app.Add(new SceneObject("Thing")).Transform;
        thing.Position = new(x, 0, z);
        return thing;
    }
}
