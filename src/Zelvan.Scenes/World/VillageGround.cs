namespace Zelvan.Scenes;

/// <summary>
/// The ground of the village: meadow around and under the map, with sandy roads where the map's regions lay them,
/// as flat meshes in the cached layer that also keeps whatever stands still in the village, as the camera sees it.
/// </summary>
public static class VillageGround
{
    /// <summary>The meadow reaches this far beyond the map on each side.</summary>
    private const int Margin = 14;

    /// <summary>The order of what lies on the ground over the roads, such as highlights.</summary>
    public const int AboveGround = BelowEverything + 10;

    private const int BelowEverything = -1000;

    public static Color Meadow => Color.Hex(0xB7CF86);

    public static Color MeadowDark => Color.Hex(0x9DBD70);

    public static Color Road => Color.Hex(0xEAD4A4);

    public static Color RoadEdge => Color.Hex(0xD2B27C);

    /// <param name="facing">The rotation of the camera that sees the ground.</param>
    public static SceneObject Build(Map map, Quaternion facing)
    {
        var root = new SceneObject("Ground") { Layer = WorldCameraRig.Layer };
        root.Add(new CachedLayer
        {
            Facing = facing,
            SortingOrder = BelowEverything,
            DepthSorted = true,
            Gathers = WorldCameraRig.Layer,
        });
        var origin = map.Transform.Position - new Vector3(map.size.X / 2f, 0, map.size.Y / 2f);
        Flat(root, "Meadow", MeadowMesh(origin, map.size), 0);
        foreach (var region in map.regions.Where(region => region.Tags is Node.Tag.Road or Node.Tag.Path))
        {
            var corner = origin + new Vector3(region.Rect.X, 0, region.Rect.Y);
            var size = new Vector2(region.Rect.Width, region.Rect.Height);
            Flat(root, "Road edge", Patch(corner - new Vector3(0.12f, 0, 0.12f), size + new Vector2(0.24f), RoadEdge), 1);
            Flat(root, "Road", Patch(corner, size, Road), 2);
        }

        return root;
    }

    private static void Flat(SceneObject root, string name, Mesh mesh, int order) =>
        root.AddChild(new SceneObject(name) { Layer = WorldCameraRig.Layer })
            .Add(new MeshRenderer { Mesh = mesh, SortingOrder = BelowEverything + order });

    // Soft light and dark drifts of grass, one colour at each corner of a coarse grid.
    private static Mesh MeadowMesh(Vector3 origin, Vector2Int cells)
    {
        const int Step = 2;
        var (columns, rows) = (((cells.X + (2 * Margin)) / Step) + 1, ((cells.Y + (2 * Margin)) / Step) + 1);
        var start = origin - new Vector3(Margin, 0, Margin);
        List<Vector3> vertices = [];
        List<Color> colors = [];
        List<int> triangles = [];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                vertices.Add(start + new Vector3(column * Step, 0, row * Step));
                var drift = Maths.Clamp01((Noise.Perlin(column * 0.21f, row * 0.21f) * 0.5f) + 0.5f);
                colors.Add(Color.Lerp(Meadow, MeadowDark, drift));
                if (row > 0 && column > 0)
                {
                    var (here, left, below, both) =
                        (vertices.Count - 1, vertices.Count - 2, vertices.Count - 1 - columns, vertices.Count - 2 - columns);
                    triangles.AddRange([both, left, here, both, here, below]);
                }
            }
        }

        return new Mesh { Vertices = [.. vertices], Triangles = [.. triangles], Colors = [.. colors] };
    }

    private static Mesh Patch(Vector3 corner, Vector2 size, Color color) => new()
    {
        Vertices =
        [
            corner, corner + new Vector3(0, 0, size.Y), corner + new Vector3(size.X, 0, size.Y),
            corner + new Vector3(size.X, 0, 0),
        ],
        Triangles = [0, 1, 2, 0, 2, 3],
        Colors = [color, color, color, color],
    };
}
