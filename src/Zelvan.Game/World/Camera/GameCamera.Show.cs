namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>How far beside its target a show looks, at zoom 0 (x) and zoom 1 (y).</summary>
    public Vector2 _showCameraOffset;

    /// <summary>The share of the remaining way covered in each frame, over the show's progress.</summary>
    public Curve showApproachCurve = Curve.EaseIn;

    public float showDuration = 0.85f;

    private const float FreeTravel = 10;
    private const float SecondsPerUnit = 0.25f;

    private bool useCameraOffset;
    private Routine? showRoutine;

    /// <summary>Raised when a show or follow arrives or is superseded; subscribers are dropped with it.</summary>
    public static event Action? OnCameraReach;

    /// <summary>Whether a show or follow drives the rig.</summary>
    public bool show { get; private set; }

    public float ShowDurationDefault => showDuration;

    public Vector3 showCameraOffset => useCameraOffset
        ? new Vector3(0.5f, 0, 0.5f) * float.Lerp(_showCameraOffset.X, _showCameraOffset.Y, _zoom)
        : Vector3.Zero;

    private Vector3 FocusOfRig => Rig.Position - cameraOffset - shakeOffset;

    public float ShowDuration(Vector3 targetPoint) => TravelTime(PointFlattenHeight(targetPoint) + cameraOffset);

    /// <summary>Glides to a point and hands control back; a duration of 0 is taken from the distance.</summary>
    public void Show(Vector3 point, float showDuration = 0, bool useCameraOffset = true) =>
        TakeOver(ShowRoutine(PointFlattenHeight(point), showDuration), [], useCameraOffset);

    public void Show(Transform? target, float height = 0, float showDuration = 0, bool useCameraOffset = true)
    {
        if (target.Exists())
        {
            Show(target.Position + PointHeightOffset(height / 2), showDuration, useCameraOffset);
        }
    }

    public void Show(ISizeDefine? target, float showDuration = 0, bool useCameraOffset = true)
    {
        if (target is not null)
        {
            var node = target as SceneNode ?? (target as IObjectGetter)?.GetGameObject();
            Show(node?.Transform, target.Size.Y, showDuration, useCameraOffset);
        }
        else if (!ShowDisabled)
        {
            Log.Error("Null target!");
        }
    }

    /// <summary>Jumps to a point, whatever the restrictions and without any event.</summary>
    public void ShowInstant(Vector3 point, bool useCameraOffset = true)
    {
        Interrupt([], useCameraOffset);
        Rig.Position = point + cameraOffset + showCameraOffset;
        scrollOffset = point;
        show = false;
        OnEnabled();
    }

    private static void RaiseReached()
    {
        // Emptied first, so that a handler may start the next show and wait for that one.
        var handlers = OnCameraReach;
        OnCameraReach = null;
        handlers.Execute();
    }

    private float TravelTime(Vector3 goal) =>
        showDuration + (MathF.Max(0, Vector3.Distance(goal, Rig.Position) - FreeTravel) * SecondsPerUnit);

    private void Interrupt(Transform?[] targets, bool withOffset)
    {
        Unblock(this);
        StopAllRoutines();
        CurrentShowTargets.Clear();
        CurrentShowTargets.AddRange(targets);
        useCameraOffset = withOffset;
    }

    private void TakeOver(IEnumerator steps, Transform?[] targets, bool withOffset)
    {
        if (ShowDisabled)
        {
            return;
        }

        Interrupt(targets, withOffset);
        if (show)
        {
            scrollOffset = FocusOfRig;
            RaiseReached();
        }

        this.StartCoroutine(steps, ref showRoutine);
    }

    private IEnumerator ShowRoutine(Vector3 point, float duration)
    {
        BeginApproach();
        yield return null;

        duration = duration > 0 ? duration : ShowDuration(point);
        for (var (progress, isThere) = (0f, false); !isThere && progress < 1;)
        {
            yield return Wait.EndOfFrame;
            progress += Time.Delta / duration;
            var goal = point + cameraOffset + showCameraOffset;
            Approach(goal, progress);
            isThere = Vector3.DistanceSquared(Rig.Position, goal + shakeOffset) < 0.0005f;
        }

        scrollOffset = FocusOfRig;
        show = false;
        Arrive();
    }

    private void BeginApproach()
    {
        Impose(Restrictions.Move);
        show = true;
    }

    private void Approach(Vector3 goal, float progress)
    {
        var share = showApproachCurve.Evaluate(Maths.Clamp01(progress));
        Rig.Position = Maths.Lerp(Rig.Position, goal, share) + shakeOffset;
    }

    private void Arrive()
    {
        Lift(Restrictions.Move);
        OnEnabled();
        RaiseReached();
    }
}
