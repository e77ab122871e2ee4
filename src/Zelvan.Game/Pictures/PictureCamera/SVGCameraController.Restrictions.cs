namespace Zelvan.Game.Pictures;

public partial class SVGCameraController : IRestrictedCamera
{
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

    /// <summary>While clicks are restricted, only the allowed objects themselves may be painted.</summary>
    public static bool CheckClickAllowed(Transform? target) =>
        target.Exists() && (!IsRestricted(Restrictions.Clicks) || AllowedTotal.Contains(target.SceneObject));

    static EngineObject? IRestrictedCamera.RestrictionOwner => MainCamera;

    static void IRestrictedCamera.OnRestrictionsRecombined()
    {
        GraphicRaycasterRestrictedSVGCamera.OnRaycast -= BlockUI;
        if (IsRestricted(Restrictions.UI))
        {
            GraphicRaycasterRestrictedSVGCamera.OnRaycast += BlockUI;
        }
    }
}
