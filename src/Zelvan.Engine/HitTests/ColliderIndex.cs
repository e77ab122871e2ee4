using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The enabled colliders. Static ones enter the grids at the next hit test, so switching them is cheap. One grid
/// lies in the x-y plane, for views along z; the other on the ground, x-z, for views from above.
/// </summary>
internal static class ColliderIndex
{
    private static readonly HashSet<Collider> Moving = [];
    private static readonly HashSet<Collider> Waiting = [];
    private static readonly HashSet<Collider> Placed = [];
    private static readonly Projection Upright = new(Axis: 2, Across: 1);
    private static readonly Projection Ground = new(Axis: 1, Across: 2);

    public static void Add(Collider collider) => (collider.IsStatic ? Waiting : Moving).Add(collider);

    public static bool Remove(Collider collider)
    {
        if (Waiting.Remove(collider) || Moving.Remove(collider))
        {
            return true;
        }

        if (!Placed.Remove(collider))
        {
            return false;
        }

        Upright.Grid.Remove(collider);
        Ground.Grid.Remove(collider);
        return true;
    }

    /// <summary>The colliders that a sphere swept along the ray might meet.</summary>
    public static List<Collider> Near(Ray ray, float radius)
    {
        PlaceWaiting();
        var near = new List<Collider>(Moving);
        var (upright, ground) = (Upright.Shadow(ray, radius), Ground.Shadow(ray, radius));
        var (plane, area) = Area(ground) < Area(upright) ? (Ground, ground) : (Upright, upright);
        plane.Grid.Find(area ?? plane.Grid.Extent, near);
        return near;
    }

    // A ray that runs along a grid's plane may meet all of it, however thin its extent.
    private static float Area(SKRect? rect) => rect is { } area ? area.Width * area.Height : float.PositiveInfinity;

    private static void PlaceWaiting()
    {
        foreach (var collider in Waiting)
        {
            var box = collider.Bounds;
            Upright.Add(collider, box, isFirst: Placed.Count == 0);
            Ground.Add(collider, box, isFirst: Placed.Count == 0);
            Placed.Add(collider);
        }

        Waiting.Clear();
    }

    /// <summary>A grid over two axes, with the range of the third that its colliders take.</summary>
    private sealed class Projection(int Axis, int Across)
    {
        private (float Min, float Max) depth;

        public SpatialGrid<Collider> Grid { get; } = new();

        public void Add(Collider collider, Bounds box, bool isFirst)
        {
            var (low, high) = (box.Min[Axis], box.Max[Axis]);
            depth = isFirst ? (low, high) : (Math.Min(depth.Min, low), Math.Max(depth.Max, high));
            Grid.Add(collider, Flatten(box.Min, box.Max));
        }

        // The rectangle that the sphere crosses while it is at the depths of the indexed colliders; null where that
        // is the whole grid, because the ray runs along its plane.
        public SKRect? Shadow(Ray ray, float radius)
        {
            var along = ray.Direction[Axis];
            if (Math.Abs(along) < 1e-4f || Grid.Count == 0)
            {
                return null;
            }

            var (entry, exit) = (AtDepth(depth.Min - radius), AtDepth(depth.Max + radius));
            var margin = radius + 1e-4f;
            return SKRect.Inflate(Flatten(Vector3.Min(entry, exit), Vector3.Max(entry, exit)), margin, margin);

            Vector3 AtDepth(float d) => ray.Origin + (ray.Direction * ((d - ray.Origin[Axis]) / along));
        }

        private SKRect Flatten(Vector3 min, Vector3 max) => new(min.X, min[Across], max.X, max[Across]);
    }
}
