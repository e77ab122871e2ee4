namespace Zelvan.SDK.Presentation;

/// <summary>Turns a mesh's texture about its centre, drawing every corner in to the inscribed ellipse.</summary>
public class RotateUV : MeshModifier
{
    /// <summary>In degrees, counter-clockwise.</summary>
    public float angle;

    public override void ModifyMesh(UIMesh mesh)
    {
        var area = mesh.UVArea();
        mesh.Change(vertex =>
        {
            var from = vertex.UV - area.Center;
            var (sin, cos) = float.SinCos(MathF.Atan2(from.Y, from.X) + float.DegreesToRadians(angle));
            return vertex with { UV = area.Center + area.Size / 2 * new Vector2(cos, sin) };
        });
    }
}
