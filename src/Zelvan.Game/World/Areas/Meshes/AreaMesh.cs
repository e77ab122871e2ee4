namespace Zelvan.SDK.World;

/// <summary>A flat mesh lying on the ground, with one list of triangles for each of its layers.</summary>
public sealed class AreaMesh
{
    public string Name = "";
    public Vector3[] Vertices = [];
    public Vector2[] UVs = [];
    public int[][] SubMeshes = [];

    /// <summary>Set once the mesh has been given back; a destroyed mesh is never shown again.</summary>
    public bool IsDestroyed { get; private set; }

    public int QuadCount => SubMeshes.Sum(triangles => triangles.Length) / 6;

    public void Destroy()
    {
        (Vertices, UVs, SubMeshes, IsDestroyed) = ([], [], [], true);
    }
}
