/*
 * Names the kinds of input that can be taken away and manages the blocks the camera places on
 * itself. When the combined restrictions change, the interface filter is hooked up or removed to
 * match.
 */
namespace Zelvan.SDK.World;

public sealed partial class GameCamera : IRestrictedCamera
{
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
        Everything = Map | UI,
        EveruthingAndShow = Everything | Show,
    }

    public static bool ShowDisabled => IsRestricted(Restrictions.Show);

    static EngineObject? IRestrictedCamera.RestrictionOwner => Instance;

    static void IRestrictedCamera.OnRestrictionsRecombined()
    {
        // Removed first, so that repeated recombinations do not subscribe BlockUI twice.
        GraphicRaycasterRestricted.OnRaycast -= BlockUI;
        if (IsRestricted(Restrictions.UI))
        {
            SetFPS(isMax: true);
            GraphicRaycasterRestricted.OnRaycast += BlockUI;
        }
    }

    /// <summary>
    /// Adds to the kinds this camera already holds, so a show's Move block and a zoom animation's
    /// Zoom block can overlap.
    /// </summary>
    private void Impose(Restrictions kinds) => Block(this, GetRestrictions(this) | kinds);

    private void Lift(Restrictions kinds) => Block(this, GetRestrictions(this) & ~kinds);
}
