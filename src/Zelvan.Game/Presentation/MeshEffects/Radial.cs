namespace Zelvan.SDK.Presentation;

/// <summary>Replaces a mesh by a ring or fan, given as the two ends of each spoke in the unit square.</summary>
public class Radial : MeshModifier
{
    // What the spokes were worked out from.
    public int Segments = 5;
    public int ExtraSizeSegments;
    public bool RectangleEdges;
    public float AngleStart;
    public float Angle = 45;
    public float Offset;
    public float UVPower = 1;
    public bool Normalize;

    public Vector2[] normalizedUV = [];
    public Vector2[] normalizedPos = [];

    public static Vector2 UVLerp(Vector2 min, Vector2 size, Vector2 normalized) => min + normalized * size;

    /// <summary>The direction of the spoke at a fraction of the arc.</summary>
    public Vector3 GetOffset(float radPos)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(AngleStart + Angle * radPos));
        return new(cos, sin, 0);
    }

    public override void ModifyMesh(UIMesh mesh)
    {
        var (area, uv, color) = (mesh.Area(), mesh.UVArea(), mesh.Stream.FirstOrDefault().Color);
        mesh.Clear();
        foreach (var (point, pointUV) in normalizedPos.Zip(normalizedUV))
        {
            mesh.Vertices.Add(new(new(UVLerp(area.Min, area.Size, point), 0), color, UVLerp(uv.Min, uv.Size, pointUV)));
            if (mesh.Vertices.Count is >= 4 and var count && count % 2 == 0)
            {
                mesh.AddTriangle(count - 3, count - 2, count - 1);
                mesh.AddTriangle(count - 2, count - 3, count - 4);
            }
        }
    }
}
