/*
 * Moves the content from pointer input and elapsed time. Drag events shift it at once and add up
 * the frame's movement, while the wheel only queues a distance in wheelLeft. LateUpdate then calls
 * Glide, which turns the dragged movement into Velocity, or lets Coast spend velocity and queue
 * and spring back from the ends.
 */
namespace Zelvan.Engine;

public partial class ScrollView : IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float WheelStep = 110;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float SpringRate = 14;
    private const float RestSpeed = 4;

    private bool isDragged;
    private Vector2 grabOffset;
    private Vector2 draggedThisFrame;
    private Vector2 wheelLeft;

    public void OnGrab(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        isDragged = true;
        // Measured from the press, so the way the pointer went before the drag began is made up.
        grabOffset = Content.AnchoredPosition - ToView(pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDragged)
        {
            return;
        }

        var step = (grabOffset + ToView(pointer.Position) - Content.AnchoredPosition) * Axes;
        var back = WayBack(step);
        // With back added the step stops at the end, and Stretch then lets part of the pull
        // through: 100 past the end of a view of 400 shows as about 48.
        step += back - new Vector2(Stretch(back.X, View.Size.X), Stretch(back.Y, View.Size.Y));
        draggedThisFrame += step;
        Move(step);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragged = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        wheelLeft += (Vertical ? -Vector2.UnitY : Axes) * pointer.Scroll * WheelStep;
        // Cuts the queue off at the ends: with 30 left to scroll, a turn of 110 queues 30. An
        // overshoot already there is subtracted, since Coast springs it back.
        wheelLeft += WayBack(wheelLeft) - WayBack(Vector2.Zero);
    }

    private static float Stretch(float pull, float length) =>
        length > 0 ? MathF.CopySign((1 - 1 / (Math.Abs(pull) * 0.55f / length + 1)) * length, pull) : 0;

    private Vector2 ToView(Vector2 screenPoint) =>
        GetInParents<Canvas>()?.ScreenToLocal(View, screenPoint) ?? screenPoint;

    /// <summary>The move that would bring the content back within its ends after <paramref name="step"/>.</summary>
    private Vector2 WayBack(Vector2 step)
    {
        var (bounds, view) = (ContentBounds, View.Area);
        var back = Vector2.Min(view.Min - bounds.Min - step, Vector2.Zero)
            + Vector2.Max(view.Max - bounds.Max - step, Vector2.Zero);
        return back.LengthSquared() < 1e-4f ? Vector2.Zero : back * Axes;
    }

    private void Glide(float seconds)
    {
        if (isDragged && seconds > 0)
        {
            // At 60 frames a second this goes a third of the way, so one uneven frame does not
            // decide the fling.
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Math.Min(1, seconds * 20));
        }
        else
        {
            Coast(seconds);
        }

        draggedThisFrame = Vector2.Zero;
    }

    private void Coast(float seconds)
    {
        var ease = 1 - MathF.Exp(-SpringRate * seconds);
        // The last half unit goes in one step, so that the queue reaches exactly zero and IsMoving
        // can turn false.
        var wheel = wheelLeft.Length() < 0.5f ? wheelLeft : wheelLeft * ease;
        wheelLeft -= wheel;
        Velocity = Inertia && Velocity.Length() > RestSpeed
            ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds)
            : Vector2.Zero;

        var step = Velocity * Axes * seconds + wheel;
        var back = WayBack(step);
        if (back != Vector2.Zero)
        {
            Velocity *= (1 - ease) * (1 - ease);
            step += back.Length() > 0.5f ? back * ease : back;
        }

        if (step != Vector2.Zero)
        {
            Move(step);
        }
    }
}
