namespace Zelvan.Engine;

/// <summary>
/// Sweeps a sphere along a ray (radius 0 is the bare ray) against the enabled colliders. Among shapes in one plane,
/// the one that the ray itself passes through comes first, then the others by their distance from it; hits that
/// tie come in the order their colliders were made.
/// </summary>
public static class HitTests
{
    public static bool Cast(
        Ray ray, float radius, out Hit hit, int layerMask = Layers.Everything, bool includeTriggers = true)
    {
        var hits = All(ray, radius, layerMask, includeTriggers);
        hit = hits.FirstOrDefault();
        return hits.Count > 0;
    }

    /// <summary>Writes as many hits as fit, the first met first, and returns their number.</summary>
    public static int CastAll(
        Ray ray, float radius, Span<Hit> results, int layerMask = Layers.Everything, bool includeTriggers = true)
    {
        var hits = All(ray, radius, layerMask, includeTriggers);
        var count = Math.Min(hits.Count, results.Length);
        hits[..count].CopyTo(results);
        return count;
    }

    /// <summary>Every hit, the first met first.</summary>
    public static List<Hit> CastAll(
        Ray ray, float radius, int layerMask = Layers.Everything, bool includeTriggers = true) =>
        All(ray, radius, layerMask, includeTriggers);

    private static List<Hit> All(Ray ray, float radius, int layerMask, bool includeTriggers) =>
    [
        .. ColliderIndex.Near(ray, radius)
            .Where(collider => Layers.Contains(layerMask, collider.SceneObject.Layer)
                && (includeTriggers || !collider.IsTrigger))
            .Select(collider => SphereSweep.Against(collider, ray, radius))
            .OfType<Hit>()
            .OrderBy(hit => SphereSweep.Rank(hit, ray))
            .ThenBy(hit => hit.Collider.Serial),
    ];
}
