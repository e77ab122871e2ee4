/*
 * Turns the pointer into pans, flings, clicks and swipes. ScrollControlRoutine waits for a new
 * press, records it in a Press and runs CheckUISwipe or ScrollDragRoutine until that press is
 * over. Drag strokes the brush or moves scrollOffset, and Release ends the press as a click or a
 * swipe. A second finger hands the drag to PitchZoomRoutine instead. StartScrollRoutine has to run
 * again after StopAllRoutines, as Arrive does after a flight, or input stays off.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGCameraController
{
    private const float FastestFling = 10;
    private const float FlingResponse = 30;
    private const float FlingDamping = 10;

    /// <summary>A press becomes a drag once its squared travel in pixels exceeds this many times the dpi.</summary>
    public float scrollDeadzone = 0.9f;

    private Routine? inputRoutine;
    private Routine? wheelRoutine;

    /// <summary>The pointer is pressed, over the picture or the interface.</summary>
    public delegate void OnPressDelegate(bool _clicksAllowed, bool _isUI);

    /// <summary>The pointer has swiped across the picture.</summary>
    public delegate void OnSwipeDelegate(bool _swipesAllowed, Vector2 direction);

    public static event OnPressDelegate? OnClick;

    public static event OnSwipeDelegate? OnSwipe;

    /// <summary>Takes over drags while it is on.</summary>
    public static IBrush? Brush { get; set; }

    private static int FirstFinger => Input.Touches.Count > 0 ? Input.Touches[0].Id : -1;

    private static bool IsPointerDown => Input.IsHeld(Key.Primary) || Input.Touches.Count > 0;

    public static bool IsPointerOverUIObject() => Pointer.IsOverUI(Input.Pointer);

    /// <summary>The main axis of a swipe; the vertical sense is reversed, and an exact diagonal has none.</summary>
    public static Vector2 Direction(Vector2 startPos, Vector2 currentPos)
    {
        var travel = currentPos - startPos;
        // A travel of (30, -80) is mainly vertical and gives (0, 1).
        return Math.Abs(travel.X).CompareTo(Math.Abs(travel.Y)) switch
        {
            > 0 => new Vector2(Math.Sign(travel.X), 0),
            < 0 => new Vector2(0, -Math.Sign(travel.Y)),
            _ => Vector2.Zero,
        };
    }

    public Vector3 GetCursorPoint()
    {
        var ray = (Camera.Main ?? mainCamera).ViewportToRay(Input.Pointer / Screen.Size);
        return ray.GetPoint(ray.DistanceTo(GroundPlane) ?? 0);
    }

    /// <summary>
    /// Restricted clicks are still raised, with the first argument false, so subscribers have to
    /// check it.
    /// </summary>
    public void Click(bool isUI) => Guarded(() => OnClick?.Invoke(!IsRestricted(Restrictions.Clicks), isUI));

    public void Swipe(Vector2 direction) => Guarded(() => OnSwipe?.Invoke(!IsRestricted(Restrictions.Move), direction));

    public void StartScrollRoutine()
    {
        this.StartCoroutine(ScrollControlRoutine(), ref inputRoutine);
        this.StartCoroutine(WheelRoutine(), ref wheelRoutine);
    }

    private static void Guarded(Action raise)
    {
        // An exception let through here would end the iterator that raised the event, and with it
        // the handling of the press.
        try
        {
            raise();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private IEnumerator ScrollControlRoutine()
    {
        var pressedBefore = false;
        while (true)
        {
            yield return null;
            if (IsPointerDown && !pressedBefore)
            {
                var press = new Press(GetCursorPoint(), scrollDeadzone);
                yield return IsPointerOverUIObject() ? CheckUISwipe(press) : ScrollDragRoutine(press);
            }

            // Read after the press was handled, so a finger still down from a pinch starts no new
            // press until all are lifted.
            pressedBefore = IsPointerDown;
        }
    }

    private IEnumerator ScrollDragRoutine(Press press)
    {
        var velocity = Vector3.Zero;
        while (!press.LostFinger() && Input.IsHeld(Key.Primary))
        {
            press.CheckDeadZone();
            if (Input.Touches.Count > 1 && !IsRestricted(Restrictions.Zoom))
            {
                // The pinch runs on its own, and this press ends without a click, swipe or fling.
                StartRoutine(PitchZoomRoutine());
                yield break;
            }

            if (!press.IsClick)
            {
                Drag(press, ref velocity);
            }

            yield return null;
        }

        if (Brush is { IsOn: true })
        {
            Guarded(Brush.End);
        }

        if (press.IsScrolling)
        {
            StartRoutine(ScrollVelocity(velocity));
        }

        Release(press, isUI: false);
    }

    private IEnumerator CheckUISwipe(Press press)
    {
        while (Input.IsHeld(Key.Primary))
        {
            press.CheckDeadZone();
            // LostFinger is asked only once the press has left the dead zone, so a change of
            // finger before that leaves it a click.
            if (!press.IsClick && press.LostFinger())
            {
                break;
            }

            yield return null;
        }

        Release(press, isUI: true);
    }

    private void Drag(Press press, ref Vector3 velocity)
    {
        if (Brush is { IsOn: true } brush)
        {
            Guarded(() => brush.Stroke(Input.Pointer));
        }
        else if (!IsRestricted(Restrictions.Move) && Time.Delta > 0)
        {
            // The pan keeps the world point first pressed under the pointer, so each shift is only
            // what is still missing.
            var shift = press.Origin - GetCursorPoint();
            // At 60 frames a second the velocity moves halfway to each new reading: a shift of 0.1
            // reads as 6, so it goes from 0 to 3.
            velocity = Maths.Lerp(velocity, shift / Time.Delta, Time.Delta * FlingResponse);
            velocity = velocity.Normalized() * Math.Min(velocity.Length(), FastestFling);
            scrollOffset += shift;
        }
    }

    private void Release(Press press, bool isUI)
    {
        if (press.IsClick)
        {
            Click(isUI);
        }
        else
        {
            Swipe(Direction(press.Origin.AsVector2(), GetCursorPoint().AsVector2()));
        }
    }

    private IEnumerator ScrollVelocity(Vector3 velocity)
    {
        // The speed loses a sixth in a frame of 1/60 second, so the fastest fling, 10, stops after
        // about 15 frames.
        while (velocity.LengthSquared() > 0.5f)
        {
            scrollOffset += velocity * Time.Delta;
            velocity = Maths.Lerp(velocity, Vector3.Zero, Time.Delta * FlingDamping);
            yield return null;
        }
    }

    /// <summary>
    /// One press of the pointer: a click until it leaves the dead zone or another finger takes its place.
    /// </summary>
    private sealed class Press(Vector3 origin, float deadZone)
    {
        private readonly int finger = FirstFinger;
        private readonly Vector2 screenPoint = Input.Pointer;

        public Vector3 Origin => origin;

        public bool IsClick { get; private set; } = true;

        public bool IsScrolling { get; private set; }

        public void CheckDeadZone()
        {
            // At 160 dpi and 0.9 the limit is 144, or 12 pixels; coming back inside it does not
            // undo the drag.
            IsScrolling |= Vector2.DistanceSquared(screenPoint, Input.Pointer) > Screen.Dpi * deadZone;
            IsClick &= !IsScrolling;
        }

        public bool LostFinger()
        {
            // With no touches, as with a mouse, no finger counts as lost.
            var lost = Input.Touches.Count > 0 && FirstFinger != finger;
            IsClick &= !lost;
            return lost;
        }
    }
}
