/*
 * Draws a flat two-part mesh through a tilted camera, reading colours at ground points that Seen
 * projects to the screen, and checks that fading acts on the first part alone.
 */
using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

public sealed class GroundMeshTests : IDisposable
{
    private readonly DrawnScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AMeshOnTheGroundIsSeenWhereAPitchedCameraLooksAndEachPartHasItsMaterial()
    {
        scene.Camera.Transform.Euler = new Vector3(30, 45, 0);
        // Standing 20 units back along its own view, the camera looks straight at the origin; the
        // rotation must be set first, since Forward follows from it.
        scene.Camera.Transform.Position = scene.Camera.Transform.Forward * -20;
        // Two unit squares side by side, sharing vertices 2 and 3, each a submesh of its own.
        var ground = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0), new(2, 0, 1), new(2, 0, 0)],
            Triangles = [0, 1, 2, 0, 2, 3, 3, 2, 4, 3, 4, 5],
            SubMeshes = [[0, 1, 2, 0, 2, 3], [3, 2, 4, 3, 4, 5]],
        };
        // The null entry makes the first part fall back on Material, the red one.
        var renderer = scene.Add(new SceneObject("Ground")).Add(new MeshRenderer
        {
            Mesh = ground,
            Material = new Material { Color = Red },
            Materials = [null, new Material { Color = Blue }],
        });

        Assert.Equal([Red, Blue, Color.White], [Seen(0.5f, 0.5f), Seen(1.5f, 0.5f), Seen(2.5f, 0.5f)]);

        renderer.SceneObject.Add(new AlphaTween { from = 1, to = 0, duration = 0.1f });
        // Twice the tween's duration, so the fade has ended before the colours are read.
        scene.Wait(0.2f);
        Assert.Equal([Color.White, Blue], [Seen(0.5f, 0.5f), Seen(1.5f, 0.5f)]);
    }

    private Color Seen(float x, float z)
    {
        scene.Step();
        return scene.Draw().ColorAt(scene.Camera.WorldToScreen(new Vector3(x, 0, z)).AsVector2());
    }
}
