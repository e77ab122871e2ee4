namespace Zelvan.SDK.World;

public partial class Map
{
    public bool enableOrderedClicksForColliders = true;

    private const float ClickerReach = 500;
    private const float PickReach = 2000;
    private const int MostStackedRounds = 101;

    // How far beyond its collider the picture of an object may reach, and how opaque it must be to hide what is behind.
    private const float PictureReach = 1.5f;
    private const float HidingOpacity = 0.5f;

    private static SceneObject? lastTarget;
    private static int currentDepth;

    private static Ray PointerRay => GameCamera.Camera.MouseRay();

    private static int ClickableOrArea => LayersManager.clickable | LayersManager.area;

    /// <summary>The object that a tap picks: each tap on one spot goes one deeper among what is stacked there.</summary>
    public static SceneObject? GetScreenPointObjectAuto()
    {
        var ray = PointerRay;
        var collider = GetScreenPointCollider(ray);
        if (collider is not null)
        {
            currentDepth = 0;
            if (collider != lastTarget || Instance?.enableOrderedClicksForColliders == false)
            {
                return lastTarget = collider;
            }

            lastTarget = null;
        }

        SceneObject? found = null;
        for (var round = 0; round < MostStackedRounds; round++)
        {
            found = GetScreenPointMapObject(ray, currentDepth);
            if (found is null)
            {
                currentDepth = 0;
                lastTarget = GetScreenPointObject(ray, 0);
                return lastTarget ?? collider;
            }

            if (found != lastTarget)
            {
                return lastTarget = found;
            }

            currentDepth++;
        }

        Log.Error("Infinite loop detected...");
        return found;
    }

    public static SceneObject? GetScreenPointCollider() => GetScreenPointCollider(PointerRay);

    /// <summary>Among the hits, the first that is not the last pick; clickers first, where they are seen.</summary>
    public static SceneObject? GetScreenPointCollider(Ray ray)
    {
        var hits = SeenClickerHits(ray);
        if (hits.Count == 0)
        {
            hits = HitsWithin(ray, ClickableOrArea, PickReach);
        }

        if (hits.Count == 0)
        {
            return null;
        }

        var fresh = hits.FindIndex(hit => hit.Collider.SceneObject != lastTarget);
        return hits[Math.Max(fresh, 0)].Collider.SceneObject;
    }

    public static SceneObject? GetScreenPointMapObject(int depth) => GetScreenPointMapObject(PointerRay, depth);

    public static SceneObject? GetScreenPointMapObject(Ray ray, int depth) =>
        Instance.OrNull()?.GetObject(GameCamera.PointRaycast(ray), depth)?.SceneObject;

    public static SceneObject? GetScreenPointObject(int depth) => GetScreenPointObject(PointerRay, depth);

    public static SceneObject? GetScreenPointObject(Ray ray, int depth) =>
        (SeenClickerHits(ray) is [var clicker, ..] ? clicker : NearestWithin(ray, ClickableOrArea, PickReach))
            ?.Collider.SceneObject
        ?? GetScreenPointMapObject(ray, depth);

    public static SceneObject[] GetScreenPointObjects(int depth)
    {
        var ray = PointerRay;
        var point = GameCamera.PointRaycast(ray);
        return
        [
            .. HitsWithin(ray, LayersManager.clickable, ClickerReach).Select(hit => hit.Collider.SceneObject),
            .. Instance.OrNull()?.GetObjects(point, depth).Select(found => found.SceneObject) ?? [],
        ];
    }

    public static bool PointRayContainsObject(SceneObject? sceneObject)
    {
        if (sceneObject is null)
        {
            return false;
        }

        var ray = PointerRay;
        return Instance.OrNull()?.GetObjects(GameCamera.PointRaycast(ray), 0)
                .Exists(found => found.SceneObject == sceneObject) == true
            || HitsWithin(ray, LayersManager.clickable, ClickerReach)
                .Exists(hit => hit.Collider.Transform.IsUnder(sceneObject.Transform));
    }

    public static bool IsCursorOverSelection() =>
        CurrentSelected is { } selected && PointRayContainsObject(selected.SceneObject);

    /// <summary>
    /// The clickers on the ray that the player sees at the pointer: one is hidden where the picture of another object,
    /// drawn over the clicker's own, covers the pointer.
    /// </summary>
    private static List<Hit> SeenClickerHits(Ray ray)
    {
        var hits = HitsWithin(ray, LayersManager.clicker, ClickerReach);
        if (hits.Count == 0)
        {
            return hits;
        }

        var covering = StandingNear(ray)
            .SelectMany(standing => standing.GetAllInChildren<SpriteRenderer>())
            .Where(picture => picture.IsActiveAndEnabled && picture.Color.A * picture.OpacityAlong(ray) >= HidingOpacity)
            .ToList();
        return covering.Count == 0 ? hits : hits.FindAll(hit => !IsHidden(hit.Collider.SceneObject, covering));
    }

    // What may be drawn over the pointer: what the ray passes near, and the map objects whose pictures the grid lays
    // over the ground point.
    private static IEnumerable<SceneObject> StandingNear(Ray ray) =>
        HitTests.CastAll(ray, PictureReach, LayersManager.clickable).Select(hit => hit.Collider.SceneObject)
            .Concat(Instance.OrNull()?.GetObjects(GameCamera.PointRaycast(ray), 0).Select(found => found.SceneObject) ?? [])
            .Distinct();

    private static bool IsHidden(SceneObject clicker, List<SpriteRenderer> covering)
    {
        var own = clicker.GetAllInChildren<SpriteRenderer>();
        return own.Count > 0 && covering.Exists(picture =>
            !picture.Transform.IsUnder(clicker.Transform)
            && own.TrueForAll(mine => picture.IsDrawnOver(mine, GameCamera.Camera)));
    }

    private static List<Hit> HitsWithin(Ray ray, int mask, float reach) =>
        HitTests.CastAll(ray, 0, mask).FindAll(hit => hit.Distance <= reach);

    private static Hit? NearestWithin(Ray ray, int mask, float reach) =>
        HitsWithin(ray, mask, reach) is [var nearest, ..] ? nearest : null;
}
