namespace Zelvan.Game;

public partial class SVGCameraController
{
    private static readonly RestrictionRegistry<Restrictions> registry = new(OnRecombined);

    public static event Action? OnUpdateRestrictions;

    /// <summary>The kinds of input that windows and tutorial steps can take from the colouring screen.</summary>
    [Flags]
    public enum Restrictions
    {
        None = 0,
        Clicks = 1,
        Zoom = 2,
        Move = 4,
        UI = 8,
        SVG = Clicks | Zoom | Move,
        Everything = SVG | UI,
    }

    public static Restrictions currentRestrictions => registry.Current;

    public static IReadOnlySet<SceneObject> AllowedTotal => registry.AllowedTotal;

    public static bool IsRestricted(Restrictions kind) => (currentRestrictions & kind) != 0;

    /// <summary>While clicks are restricted, only the allowed objects themselves may be painted.</summary>
    public static bool CheckClickAllowed(Transform? target) =>
        target.Exists() && (!IsRestricted(Restrictions.Clicks) || AllowedTotal.Contains(target.SceneObject));

    public static void Block(EngineObject owner, Restrictions restrictions) => registry.Block(owner, restrictions);

    /// <summary>Blocks in the camera's own name; a forced call drops every other block.</summary>
    public static void Block(Restrictions restrictions, bool forced = false) =>
        registry.Block(MainCamera, restrictions, forced);

    public static void Unblock(EngineObject owner) => registry.Unblock(owner);

    public static void Unblock(bool forced = false) => registry.Block(forced ? null : MainCamera, default, forced);

    public static void Allow(
        EngineObject? owner, Restrictions permissions, IEnumerable<IObjectGetter?>? dynamicAllowed) =>
        Allow(owner, permissions, null, dynamicAllowed);

    /// <summary>Lifts restrictions whoever set them, and names objects that stay clickable under the others.</summary>
    public static void Allow(
        EngineObject? owner,
        Restrictions permissions,
        IEnumerable<SceneObject?>? allowed = null,
        IEnumerable<IObjectGetter?>? dynamicAllowed = null) =>
        registry.Allow(owner, permissions, allowed, dynamicAllowed);

    public static void Disallow(EngineObject? owner) => registry.Disallow(owner);

    public static Restrictions GetRestrictions() => currentRestrictions;

    public static Restrictions GetRestrictions(EngineObject? owner) => registry.Get(owner);

    public static bool GotRestictions(EngineObject? owner) => registry.HasBlock(owner);

    public static bool GotPermissions(EngineObject? owner) => registry.HasPermission(owner);

    public static void UpdateRestrictions() => registry.Update();

    public static void UpdateRestrictions(EngineObject? owner) => registry.Update(owner);

    public static bool CheckUIClickBlocked(SceneObject? target, bool checkChildObjects) =>
        registry.CheckUIClickBlocked(target, checkChildObjects);

    public static void BlockUI(List<RaycastResult> results, PointerEvent pointer) => registry.BlockUI(results, pointer);

    private static void OnRecombined()
    {
        GraphicRaycasterRestrictedSVGCamera.OnRaycast -= BlockUI;
        if (IsRestricted(Restrictions.UI))
        {
            GraphicRaycasterRestrictedSVGCamera.OnRaycast += BlockUI;
        }

        OnUpdateRestrictions.Execute();
    }
}
