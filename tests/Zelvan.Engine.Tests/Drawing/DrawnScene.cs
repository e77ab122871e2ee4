namespace Zelvan.Engine.Tests;

/// <summary>A white screen seen by a camera that shows 100 pixels to a unit, the origin in the middle.</summary>
internal sealed class DrawnScene : TestApp
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public DrawnScene()
    {
        Camera = Add(new Camera { Size = 3.6f, Background = Color.White });
        Camera.Transform.Position = new Vector3(0, 0, -5);
    }

    public Camera Camera { get; }

    /// <summary>A unit square with its bottom left corner at a point.</summary>
    public MeshRenderer Square(Color color, Vector3 corner = default, SceneObject? parent = null)
    {
        var holder = new SceneObject("Square");
        holder.Transform.LocalPosition = corner;
        var square = holder.Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new Material { Color = color } });
        _ = parent?.AddChild(holder) ?? Add(holder);
        return square;
    }

    /// <summary>Runs and draws one frame, and reads the colour over a world point.</summary>
    public Color Shown(float x, float y)
    {
        Step();
        return Draw().ColorAt(Camera.WorldToScreen(new Vector3(x, y, 0)).AsVector2());
    }
}
