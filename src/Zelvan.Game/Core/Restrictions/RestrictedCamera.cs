namespace Zelvan.SDK.Core;

/// <summary>What a camera adds to the restrictions that every camera has.</summary>
public interface IRestrictedCamera
{
    /// <summary>Who holds the blocks that the camera sets in its own name.</summary>
    static abstract EngineObject? RestrictionOwner { get; }

    /// <summary>Runs after every recombination, before the change is announced.</summary>
    static abstract void OnRestrictionsRecombined();
}

/// <summary>
/// The kinds of input that owners take from a camera and give back, over a registry of the camera's own: both cameras
/// answer the same calls.
/// </summary>
public abstract class RestrictedCamera<TCamera, TFlags> : Component
    where TCamera : RestrictedCamera<TCamera, TFlags>, IRestrictedCamera
    where TFlags : struct, Enum
{
    private static readonly RestrictionRegistry<TFlags> registry = new(Recombined);

    public static event Action? OnUpdateRestrictions;

    public static TFlags currentRestrictions => registry.Current;

    /// <summary>The objects that stay clickable, of all permissions together.</summary>
    public static IReadOnlySet<SceneObject> AllowedTotal => registry.AllowedTotal;

    /// <summary>Whether any of these kinds is taken away now.</summary>
    public static bool IsRestricted(TFlags kinds) => registry.Restricts(kinds);

    public static TFlags GetRestrictions() => currentRestrictions;

    public static TFlags GetRestrictions(EngineObject? owner) => registry.Get(owner);

    public static bool GotRestictions(EngineObject? owner) => registry.HasBlock(owner);

    public static bool GotPermissions(EngineObject? owner) => registry.HasPermission(owner);

    public static void Block(EngineObject? owner, TFlags restrictions) => registry.Block(owner, restrictions);

    /// <summary>Blocks in the camera's own name; a forced call drops every other block.</summary>
    public static void Block(TFlags restrictions, bool forced = false) =>
        registry.Block(TCamera.RestrictionOwner, restrictions, forced);

    public static void Unblock(EngineObject? owner) => registry.Unblock(owner);

    /// <summary>Lifts the camera's own block; a forced call drops every block.</summary>
    public static void Unblock(bool forced = false) =>
        registry.Block(forced ? null : TCamera.RestrictionOwner, default, forced);

    /// <summary>Lifts restrictions whoever set them, and names objects that stay clickable under the others.</summary>
    public static void Allow(
        EngineObject? owner,
        TFlags permissions,
        IEnumerable<SceneObject?>? allowed = null,
        IEnumerable<IObjectGetter?>? dynamicAllowed = null) =>
        registry.Allow(owner, permissions, allowed, dynamicAllowed);

    public static void Allow(EngineObject? owner, TFlags permissions, IEnumerable<IObjectGetter?>? dynamicAllowed) =>
        registry.Allow(owner, permissions, null, dynamicAllowed);

    public static void Disallow(EngineObject? owner) => registry.Disallow(owner);

    public static void UpdateRestrictions() => registry.Update();

    public static void UpdateRestrictions(EngineObject? owner) => registry.Update(owner);

    public static bool CheckUIClickBlocked(SceneObject? target, bool checkChildObjects) =>
        registry.CheckUIClickBlocked(target, checkChildObjects);

    public static void BlockUI(List<RaycastResult> results, PointerEvent pointer) => registry.BlockUI(results, pointer);

    private static void Recombined()
    {
        TCamera.OnRestrictionsRecombined();
        OnUpdateRestrictions.Execute();
    }
}
