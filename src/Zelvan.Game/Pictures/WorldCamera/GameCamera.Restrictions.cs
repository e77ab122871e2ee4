/*
 * Decides which kinds of input and scripted camera moves are switched off at the moment. Owners
 * add and remove blocks and permissions through static methods that pass straight to one shared
 * registry, and queries read the combination it holds. The registry gets OnRecombined as its
 * callback, which rewires the UI raycast filter and then tells outside listeners. Impose and Lift
 * change single kinds in the block that the camera itself owns.
 */
namespace Zelvan.SDK;

public sealed partial class GameCamera
{
    private static readonly RestrictionRegistry<Restrictions> registry = new(OnRecombined);

    /// <summary>The kinds of input that an owner can take away.</summary>
    [Flags]
    public enum Restrictions
    {
        None = 0,
        Clicks = 1,
        Zoom = 2,
        Move = 4,
        UI = 8,

        /// <summary>Shows, follows and zooms that code asks for.</summary>
        Show = 16,
        Map = Clicks | Zoom | Move,
        /// <summary>
        /// Leaves out Show: Map is 1 + 2 + 4 = 7 and this is 15, so blocking it still lets code
        /// move the camera. Only a set with 16 in it turns ShowDisabled on.
        /// </summary>
        Everything = Map | UI,
        EveruthingAndShow = Everything | Show,
    }

    public static event Action? OnUpdateRestrictions;

    public static Restrictions currentRestrictions => registry.Current;

    public static IReadOnlySet<SceneObject> AllowedTotal => registry.AllowedTotal;

    public static bool ShowDisabled => IsRestricted(Restrictions.Show);

    /// <summary>Whether any of these kinds is taken away now.</summary>
    public static bool IsRestricted(Restrictions kinds) => (currentRestrictions & kinds) != 0;

    public static Restrictions GetRestrictions() => currentRestrictions;

    public static Restrictions GetRestrictions(EngineObject? caller) => registry.Get(caller);

    public static bool GotRestictions(EngineObject? caller) => registry.HasBlock(caller);

    public static bool GotPermissions(EngineObject? caller) => registry.HasPermission(caller);

    public static void Block(EngineObject? caller, Restrictions restrictions) => registry.Block(caller, restrictions);

    public static void Block(Restrictions restrictions, bool forced = false) =>
        registry.Block(Instance, restrictions, forced);

    public static void Unblock(EngineObject? caller) => registry.Unblock(caller);

    /// <summary>
    /// Sets the camera's own block to None, whereas the overload with a caller goes through the
    /// registry's Unblock.
    /// </summary>
    public static void Unblock(bool forced = false) => Block(Restrictions.None, forced);

    public static void Allow(
        EngineObject? caller, Restrictions permissions, IEnumerable<SceneObject?>? allowed = null,
        IEnumerable<IObjectGetter?>? dynamicAllowed = null) =>
        registry.Allow(caller, permissions, allowed, dynamicAllowed);

    public static void Allow(
        EngineObject? caller, Restrictions permissions, IEnumerable<IObjectGetter?>? dynamicAllowed) =>
        registry.Allow(caller, permissions, null, dynamicAllowed);

    public static void Disallow(EngineObject? caller) => registry.Disallow(caller);

    public static void UpdateRestrictions(EngineObject? caller) => registry.Update(caller);

    public static void UpdateRestrictions() => registry.Update();

    public static bool CheckUIClickBlocked(SceneObject? obj, bool checkChildObjects) =>
        registry.CheckUIClickBlocked(obj, checkChildObjects);

    public static void BlockUI(List<RaycastResult> results, PointerEvent data) => registry.BlockUI(results, data);

    private static void OnRecombined()
    {
        // Detaching first keeps a single subscription however often the rules recombine, and
        // leaves none once UI is no longer restricted.
        GraphicRaycasterRestricted.OnRaycast -= BlockUI;
        if (IsRestricted(Restrictions.UI))
        {
            Instance.OrNull()?.SetFPS(isMax: true);
            GraphicRaycasterRestricted.OnRaycast += BlockUI;
        }

        // Comes last, so listeners find the raycast filter already matching the new restrictions.
        OnUpdateRestrictions.Execute();
    }

    private void Impose(Restrictions kinds) => Block(this, GetRestrictions(this) | kinds);

    /// <summary>
    /// Clears just the given bits: Map (7) without Zoom (2) leaves Clicks and Move (5).
    /// </summary>
    private void Lift(Restrictions kinds) => Block(this, GetRestrictions(this) & ~kinds);
}
