using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The enabled colliders. Static ones enter the grid at the next hit test, so switching them is cheap.
/// </summary>
internal static class ColliderIndex
{
    private static readonly HashSet<Collider> Moving = [];
    private static readonly HashSet<Collider> Waiting = [];
    private static readonly SpatialGrid<Collider> Grid = new();
    private static (float Min, float Max) depth;

    public static void Add(Collider collider) => (collider.IsStatic ? Waiting : Moving).Add(collider);

    public static bool Remove(Collider collider) =>
        Waiting.Remove(collider) || Moving.Remove(collider) || Grid.Remove(collider);

    /// <summary>The colliders that a sphere swept along the ray might meet.</summary>
    public static List<Collider> Near(Ray ray, float radius)
    {
        PlaceWaiting();
        var near = new List<Collider>(Moving);
        Grid.Find(Shadow(ray, radius), near);
        return near;
    }

    private static void PlaceWaiting()
    {
        foreach (var collider in Waiting)
        {
            var box = collider.Bounds;
            depth = Grid.Count == 0
                ? (box.Min.Z, box.Max.Z)
                : (Math.Min(depth.Min, box.Min.Z), Math.Max(depth.Max, box.Max.Z));
            Grid.Add(collider, box.Flatten());
        }

        Waiting.Clear();
    }

    // The x-y rectangle that the sphere crosses while it is at the depths of the indexed colliders.
    private static SKRect Shadow(Ray ray, float radius)
    {
        if (Math.Abs(ray.Direction.Z) < 1e-4f)
        {
            return Grid.Extent;
        }

        var (entry, exit) = (AtDepth(depth.Min - radius), AtDepth(depth.Max + radius));
        var margin = radius + 1e-4f;
        return SKRect.Inflate(Boxes.Around([entry, exit]).Flatten(), margin, margin);

        Vector3 AtDepth(float z) => ray.Origin + ray.Direction * ((z - ray.Origin.Z) / ray.Direction.Z);
    }
}
