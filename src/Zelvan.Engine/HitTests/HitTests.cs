namespace Zelvan.Engine;

/// <summary>
/// Sweeps a sphere along a ray (radius 0 is the bare ray) against the enabled colliders. Among shapes in one plane,
/// the one that the ray itself passes through comes first, then the others by their distance from it.
/// </summary>
public static class HitTests
{
    public static bool Cast(Ray ray, float radius, out Hit hit, int layerMask = Layers.Everything)
    {
        var hits = All(ray, radius, layerMask);
        hit = hits.FirstOrDefault();
        return hits.Count > 0;
    }

    /// <summary>Writes as many hits as fit, the first met first, and returns their number.</summary>
    public static int CastAll(Ray ray, float radius, Span<Hit> results, int layerMask = Layers.Everything)
    {
        var hits = All(ray, radius, layerMask);
        var count = Math.Min(hits.Count, results.Length);
        hits[..count].CopyTo(results);
        return count;
    }

    private static List<Hit> All(Ray ray, float radius, int layerMask) =>
    [
        .. ColliderIndex.Near(ray, radius)
            .Where(collider => Layers.Contains(layerMask, collider.SceneObject.Layer))
            .Select(collider => SphereSweep.Against(collider, ray, radius))
            .OfType<Hit>()
            .OrderBy(hit => SphereSweep.Rank(hit, ray)),
    ];
}
