/*
 * Turns a tap into a painted fragment. A camera click that is not on the interface reaches Click,
 * which passes the pointer to Bomb or Paint; Paint looks for a permitted fragment there, and
 * PaintMesh starts the fill and the effect routine, which grants the drop and shows the puff. Both
 * the fill's callback OnPaintDone and the effect routine end in CheckColor, which moves the game
 * on once the colour has no fragments left.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private const string EffectPool = "particles";
    private const float TouchRadius = 0.1f;
    private const float PuffSeconds = 3;

    private Vector3 lastTouchPoint;

    public static event Action<MeshItem>? OnFragmentPainted;

    /// <summary>Raised with the screen position of every tap that the restrictions let through.</summary>
    public static event Action<Vector2>? OnClick;

    public static bool TouchHit(Vector2 point, out Hit hit) => HitTests.Cast(RayThrough(point), TouchRadius, out hit);

    public void Click()
    {
        if (IsBombMode)
        {
            Bomb(Input.Pointer);
        }
        else
        {
            Paint(Input.Pointer);
        }
    }

    public void Paint(Vector2 point)
    {
        var mi = AllowedFragmentAt(point, out var contact);
        if (mi is not null)
        {
            PaintMesh(mi, contact);
            lastTouchPoint = contact;
        }

        // A permitted fragment counts as a click even while clicks are restricted; a tap anywhere
        // else counts only without that restriction.
        if (mi is not null || !SVGCameraController.IsRestricted(SVGCameraController.Restrictions.Clicks))
        {
            OnClick.Execute(point);
        }
    }

    /// <summary>Paints a fragment from a world point, if it is of the selected colour and still to colour.</summary>
    public void PaintMesh(MeshItem? mi, Vector3 point)
    {
        if (mi is not { CanSelect: true } || mi.Color != currentColor)
        {
            return;
        }

        svg.PaintFragment(mi, currentColor, point, OnPaintDone);
        svg.ReMesh(currentColor);
        TouchEffect(point, currentColor, true);
        OnFragmentPainted.Execute(mi);
        prevMeshItem = null;
    }

    public void OnPaintDone()
    {
        svg.ReMesh(currentColor);
        CheckColor();
    }

    public void TouchEffect(Vector3 point, Color color, bool UpdateBobm) =>
        StartRoutine(PlayEffect(point, color, UpdateBobm));

    public IEnumerator PlayEffect(Vector3 point, Color color, bool UpdateBobm)
    {
        // The wait lets Paint store lastTouchPoint before CheckColor below can finish the colour
        // and place the praise word there.
        yield return null;
        var effects = Pools.Get(EffectPool);
        var puff = effects.Spawn("Mainpuff", point);
        if (UpdateBobm)
        {
            // Granted ahead of the null check, so a pool that yields no puff costs the player
            // nothing.
            PlayerItems.Current.AddItem(drop, SceneObject, ProcessMethod.Reject);
        }

        if (puff is not null)
        {
            puff.Get<ColoringParticle>()?.color = color;
            puff.Transform.LocalPosition = point;
            puff.Active = true;
            effects.Despawn(puff, PuffSeconds);
        }

        CheckColor();
    }

    /// <summary>
    /// The division turns pixels into viewport shares: x = 540 on a screen 1080 wide becomes 0.5.
    /// </summary>
    private static Ray RayThrough(Vector2 point) => SVGCameraController.MainCamera.ViewportToRay(point / Screen.Size);

    private static MeshItem? AllowedFragmentAt(Vector2 point, out Vector3 contact)
    {
        var mi = TouchHit(point, out var hit) ? hit.Collider.Get<MeshItem>() : null;
        // Assigned on a miss as well, so it means something only when the returned fragment is not
        // null.
        contact = hit.Point;
        return mi is not null && SVGCameraController.CheckClickAllowed(mi.Transform) ? mi : null;
    }

    private void OnCameraClick(bool clicksAllowed, bool isUI)
    {
        if (!isUI)
        {
            Click();
        }
    }
}
