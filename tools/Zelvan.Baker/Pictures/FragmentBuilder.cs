using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;
using Zelvan.Engine;
using Zelvan.Game.Pictures;
using Triangle = Zelvan.Game.Pictures.Triangle;

namespace Zelvan.Baker;

/// <summary>Gives a patch its mesh, outline and number.</summary>
internal static class FragmentBuilder
{
    /// <summary>The radius, in pixels, of the circle that holds two digits at full scale.</summary>
    public const double FullNumberRadius = 20;

    private const float LeastScale = 0.05f;
    private const float FullScaleSize = 0.125f;

    private static readonly Coordinate WorldOrigin = new(0, Page.Top);

    /// <summary>The scale at which the game shows a number of the given size.</summary>
    public static float ScaleOf(float textSize) => float.Lerp(LeastScale, 1, Math.Min(textSize / FullScaleSize, 1));

    public static void Fill(SVGNode node, Patch patch)
    {
        var box = patch.Area.EnvelopeInternal;
        var origin = new Coordinate(Math.Round(box.Centre.X), Math.Round(box.Centre.Y));
        node.position = Page.ToWorld(origin, WorldOrigin);
        node.UnclippedBounds = new Rect((float)box.MinX, (float)box.MinY, (float)box.Width, (float)box.Height);
        node.contour.vertices = [.. patch.Area.Shell.Coordinates.Select(point => Page.ToWorld(point, origin))];

        var triangles = new ConstrainedDelaunayTriangulator(patch.Area).GetTriangles().Select(triangle =>
            Enumerable.Range(0, 3).Select(i => Page.ToWorld(triangle.GetCoordinate(i), origin)).ToArray()).ToList();
        if (patch.IsDecoration)
        {
            node.state = SVGNode.NodeState.TRASH;
        }
        else
        {
            var (centre, radius) = Slivers.RoomIn(patch.Area);
            node.textPlace = Page.ToWorld(centre, origin);
            node.textSize = SizeFor(radius, triangles);
            triangles = [.. triangles.SelectMany(triangle => SplitBelow(node.textSize * 0.98f, triangle))];
        }

        var indices = new OrderedDictionary<Vector3, int>();
        node.mesh.triangles = [.. triangles.SelectMany(corners => corners).Select(corner =>
            indices.TryAdd(corner, indices.Count, out int index) ? indices.Count - 1 : index)];
        node.mesh.vertices = [.. indices.Keys];
    }

    private static float SizeFor(double radius, List<Vector3[]> triangles) => radius >= FullNumberRadius
        ? Math.Max(FullScaleSize, triangles.Max(Area) * 1.05f)
        : (float)((radius / FullNumberRadius) - LeastScale) / (1 - LeastScale) * FullScaleSize;

    // The reader moves the number into any triangle larger than the number's size. Splitting about the centre leaves
    // the edges, and so the neighbours, alone.
    private static IEnumerable<Vector3[]> SplitBelow(float limit, Vector3[] corners)
    {
        if (Area(corners) < limit)
        {
            return [corners];
        }

        var centre = Triangle.Center(corners[0], corners[1], corners[2]);
        return Enumerable.Range(0, 3).SelectMany(i => SplitBelow(limit, [corners[i], corners[(i + 1) % 3], centre]));
    }

    private static float Area(Vector3[] corners) => Triangle.Area(corners[0], corners[1], corners[2]);
}
