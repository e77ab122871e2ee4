namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>A press becomes a drag when its squared distance in pixels exceeds the dpi times this.</summary>
    public float scrollDeadzone = 1;

    public float LongPressDuration = 1;

    private const float FastestPan = 150;
    private const float PanResponse = 30;
    private const float PanFriction = 10;
    private const float LongestClickCharge = 0.2f;

    /// <summary>A press is tracked only if every subscriber agrees.</summary>
    public static event Func<bool>? OnClickValidate;

    /// <summary>A long press is tracked if any subscriber wants one.</summary>
    public static event Func<bool>? OnClickBeginCharge;

    public static event Action<float>? OnClickCharging;

    public static event Action? OnClickCharged;

    /// <summary>Raised when a drag or pinch begins and at every release, also without a long press.</summary>
    public static event Action? OnClickEndCharge;

    public static event Action? OnScrollBegin;

    public static event Action? OnScrollEnd;

    private IEnumerator TrackPress()
    {
        if (!OnClickValidate.Execute(ExGenericDelegates.FuncMode.All, _onNull: true))
        {
            yield break;
        }

        var press = new Press(Input.Pointer, PointMouse(), Input.Touches is [var first, ..] ? first.Id : -1);
        press.IsCharging = OnClickBeginCharge.Execute();
        while (press.IsStillHeld() && !Charge(press))
        {
            BeginDragBeyondDeadZone(press);
            if (Input.Touches.Count >= 2)
            {
                HandOverToPinch(press);
                yield break;
            }

            Pan(press);
            yield return null;
        }

        Release(press);
    }

    /// <summary>Advances the long press; true when it is complete.</summary>
    private bool Charge(Press press)
    {
        if (!press.IsCharging)
        {
            return false;
        }

        press.Progress = MathF.Min(press.Progress + (Time.Delta / LongPressDuration), 1);
        var isComplete = press.Progress >= 1;

        // At a low frame rate a tap takes longer.
        press.IsClick &= !isComplete && press.Progress <= MathF.Max(LongestClickCharge, 12 * Time.SmoothDelta);
        OnClickCharging.Execute(press.Progress);
        if (isComplete)
        {
            OnClickCharged.Execute();
        }

        return isComplete;
    }

    private void BeginDragBeyondDeadZone(Press press)
    {
        if (!press.IsDrag && Vector2.DistanceSquared(Input.Pointer, press.ScreenPoint) > Screen.Dpi * scrollDeadzone)
        {
            (press.IsCharging, press.IsClick, press.IsDrag) = (false, false, true);
            OnClickEndCharge.Execute();
            OnScrollBegin.Execute();
        }
    }

    private void HandOverToPinch(Press press)
    {
        OnClickEndCharge.Execute();
        StartRoutine(Pinch());
        if (press.IsDrag)
        {
            OnScrollEnd.Execute();
        }
    }

    private void Pan(Press press)
    {
        if (press.IsClick || IsRestricted(Restrictions.Move) || Time.Delta <= 0)
        {
            return;
        }

        var step = press.GroundPoint - PointMouse();
        var velocity = Maths.Lerp(press.Velocity, step / Time.Delta, Time.Delta * PanResponse);
        press.Velocity = Maths.MoveTowards(Vector3.Zero, velocity, FastestPan);
        scrollOffset += step;
    }

    private void Release(Press press)
    {
        OnClickEndCharge.Execute();
        if (press.IsClick)
        {
            Click();
        }
        else if (press.IsDrag)
        {
            StartRoutine(Inertia(press.Velocity));
        }
    }

    private IEnumerator Inertia(Vector3 velocity)
    {
        while (velocity.LengthSquared() > 0.5f)
        {
            scrollOffset += velocity * Time.Delta;
            velocity = Maths.Lerp(velocity, Vector3.Zero, Time.Delta * PanFriction);
            yield return null;
        }

        OnScrollEnd.Execute();
    }

    private sealed record Press(Vector2 ScreenPoint, Vector3 GroundPoint, int Finger)
    {
        public bool IsClick = true;
        public bool IsDrag;
        public bool IsCharging;
        public float Progress;
        public Vector3 Velocity;

        /// <summary>Another finger in the first one's place ends the press, and not as a click.</summary>
        public bool IsStillHeld()
        {
            var isReplaced = Input.Touches is [var first, ..] && first.Id != Finger;
            IsClick &= !isReplaced;
            return !isReplaced && Input.IsHeld(Key.Primary);
        }
    }
}
