/*
 * Runs one show at a time, its state held in static fields. ShowObject closes the windows, places
 * the arrow, limits the camera to the target, then follows and zooms. A press with clicks enabled,
 * or the end of the follow, leads to ClickTarget, which undoes this and schedules the return of
 * the zoom. Allow and Disallow, like the arrow calls, are keyed by showOwner, so it must stay the
 * same from start to end.
 */
namespace Zelvan.SDK.World;

/// <summary>Points the player at one object of the world, with an arrow and the camera, until the next tap.</summary>
/// <remarks>Shows always use the current camera, whichever one they are called on.</remarks>
public static class ExShow
{
    private const float ZoomBackDelay = 0.15f;
    /// <summary>
    /// Applied to the collider's width plus depth: a target of 4 by 6 gives 10 * 0.035, a zoom of
    /// 0.35.
    /// </summary>
    private const float ZoomPerUnit = 0.7f * 0.05f;

    private static float? zoomBeforeShow;
    private static Transform? target;
    private static object? showOwner;

    /// <summary>Shows the object that is nearest to the camera's focus.</summary>
    public static void ShowObject(this GameCamera? camera, object? owner, IEnumerable<SceneObject?>? objects) =>
        camera.ShowObject(owner, GameCamera.Instance.FindNearest(objects ?? []));

    public static void ShowObject(this GameCamera? camera, object? owner, SceneObject? sceneObject) =>
        camera.ShowObject(sceneObject.OrNull()?.Transform, owner, true, Vector3.Zero, true);

    public static void ShowObject(
        this GameCamera? camera, Transform? trans, object? owner, bool showVignette, Vector3 offset,
        bool needGetBackZoom)
    {
        if (!trans.Exists())
        {
            return;
        }

        // Ending the running show first takes its handlers off, so they are not subscribed twice,
        // and lifts the restriction under the old owner before showOwner is replaced.
        if (target is not null)
        {
            ClickTarget();
        }

        var current = GameCamera.Instance;
        showOwner = owner ?? current;
        GUIManager.Instance?.CloseAllWindows(_forced: true);
        PointAt(trans, showOwner, offset == Vector3.Zero ? Vector3.UnitY : offset);
        target = trans;
        // Has to be read before the Zoom call below changes it; null means that the zoom stays as
        // the show leaves it.
        zoomBeforeShow = needGetBackZoom ? current.zoom : null;
        GameCamera.Allow(showOwner as EngineObject, GameCamera.Restrictions.None, [trans.SceneObject]);
        GameCamera.OnClick += OnPressAnywhere;
        GameCamera.OnStopFollow += ClickTarget;

        current.Follow(trans, useCameraOffset: false);
        current.Zoom(trans.Get<Collider>()?.Bounds.Size is { } size
            ? (size.X + size.Z) * ZoomPerUnit
            : current.GetZoomValue(GameCamera.ZoomLevel.Close));
        if (showVignette)
        {
            GUIVignette.Show(1);
        }
    }

    /// <summary>Ends the show; the camera goes on following until the player's next press.</summary>
    public static void ClickTarget()
    {
        GameCamera.OnStopFollow -= ClickTarget;
        GameCamera.OnClick -= OnPressAnywhere;
        showOwner ??= GameCamera.Instance;
        GameCamera.Disallow(showOwner as EngineObject);
        // A null fails this pattern too, so only a remembered zoom is restored. The camera is
        // looked up when the delay ends, since it may be gone by then.
        if (zoomBeforeShow is >= 0 and var zoom)
        {
            Delay.CallIn(() => GameCamera.Instance.OrNull()?.Zoom(zoom), ZoomBackDelay);
        }

        GUIVignette.Hide(1);
        FloatingGUI.Hide(showOwner);
        FloatingGUI.SetVisible(showOwner, false);
        (zoomBeforeShow, target) = (null, null);
    }

    public static void OnPressAnywhere(bool _clicksEnabled)
    {
        FloatingGUI.SetVisible(showOwner, false);
        // While clicks are disabled, a press only hides the arrow; the show and its handlers stay
        // until a later press or the end of the follow.
        if (_clicksEnabled)
        {
            ClickTarget();
        }
    }

    private static void PointAt(Transform trans, object owner, Vector3 offset)
    {
        // An arrow that already points at this target for this owner is reused and only made
        // visible again.
        if (FloatingGUI.GetTarget(owner) != trans)
        {
            if (trans.Get<IObjectGetter>() is { } entity)
            {
                FloatingGUI.ArrowShow(owner, entity, offset);
            }
            else
            {
                FloatingGUI.ArrowShow(owner, trans, offset);
            }
        }

        FloatingGUI.SetVisible(owner, true);
    }
}
