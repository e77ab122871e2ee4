/*
 * Takes in the pointer's state on each call to Dispatch and sends the events for hover, press or
 * drag, release and wheel, in that order. Hover comes first because the later steps read the
 * Current.Target that it sets. Press picks the objects that the gesture belongs to, and Drag and
 * Release keep sending to those, wherever the pointer has moved. Handlers are all given the one
 * Current object, whose values change with the next call.
 */
namespace Zelvan.Engine;

public static partial class Pointer
{
    private const float DragThreshold = 10;
    private const int HoverRefreshFrames = 10;

    private static readonly PointerEvent Current = new();
    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;

    internal static void Dispatch()
    {
        // Position still holds the previous point here, so the difference must be taken before it
        // is overwritten.
        Current.Delta = Input.Pointer - Current.Position;
        Current.Position = Input.Pointer;
        // A sideways wheel scrolls too, with its sign turned: Y 0 and X 1 give -1.
        Current.Scroll = Input.Wheel.Y - Input.Wheel.X;
        if (!NeedsDispatch())
        {
            return;
        }

        // While the interface is switched off the target is null, so whatever was hovered still
        // hears of the pointer leaving.
        Hover(Enabled ? ObjectAt(Current.Position) : null);
        if (Input.WentDown(Key.Primary))
        {
            Press();
        }
        else if (Current.Delta != Vector2.Zero)
        {
            Drag();
        }

        if (Input.WentUp(Key.Primary))
        {
            Release();
        }

        if (Current.Scroll != 0)
        {
            Send<IScrollHandler>(HandlerOf<IScrollHandler>(Current.Target), static each => each.OnScroll(Current));
        }
    }

    // A resting pointer looks again now and then, since a window may have opened over what it was on.
    private static bool NeedsDispatch() =>
        Current.Delta != Vector2.Zero || Current.Scroll != 0
        || Input.WentDown(Key.Primary) || Input.WentUp(Key.Primary)
        || (Hovered.Count > 0 && Time.Frame % HoverRefreshFrames == 0);

    private static void Hover(SceneObject? target)
    {
        if (target == Current.Target)
        {
            return;
        }

        Current.Target = target;
        // A copy, because Hovered is refilled below. Objects in both lists, such as a common
        // parent of the old and new target, hear neither exit nor enter.
        var before = Hovered.ToList();
        Hovered.Clear();
        for (var node = target?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<IPointerEnterHandler>() is not null
                || node.SceneObject.Get<IPointerExitHandler>() is not null)
            {
                Hovered.Add(node.SceneObject);
            }
        }

        foreach (var left in before.Except(Hovered))
        {
            Send<IPointerExitHandler>(left, static each => each.OnPointerExit(Current));
        }

        foreach (var entered in Hovered.Except(before))
        {
            Send<IPointerEnterHandler>(entered, static each => each.OnPointerEnter(Current));
        }
    }

    private static void Press()
    {
        Current.PressPosition = Current.Position;
        Current.IsDragging = false;
        clickable = HandlerOf<IPointerClickHandler>(Current.Target);
        draggable = HandlerOf<IDragHandler>(Current.Target);
        // An object that only handles clicks counts as pressed too, so BlurUnless is given it.
        pressed = HandlerOf<IPointerDownHandler>(Current.Target) ?? clickable;
        TextField.BlurUnless(pressed);
        Send<IDragHandler>(draggable, static each => each.OnGrab(Current));
        Send<IPointerDownHandler>(pressed, static each => each.OnPointerDown(Current));
    }

    private static void Drag()
    {
        // Without a drag handler IsDragging stays false, so a press that wanders far and ends on
        // the same object is still a click.
        if (!draggable.Exists())
        {
            return;
        }

        // Measured from the press and not from the last position, so slow movement adds up: 6 and
        // then 5 pixels the same way start a drag.
        if (!Current.IsDragging && Vector2.Distance(Current.Position, Current.PressPosition) >= DragThreshold)
        {
            Current.IsDragging = true;
            Send<IBeginDragHandler>(draggable, static each => each.OnBeginDrag(Current));
            if (pressed != draggable)
            {
                // Dragging a list by one of its buttons is no press of that button.
                Send<IPointerUpHandler>(pressed, static each => each.OnPointerUp(Current));
                // With pressed cleared, Release sends no second pointer-up, since Send ignores
                // null.
                pressed = clickable = null;
            }
        }

        if (Current.IsDragging)
        {
            Send<IDragHandler>(draggable, static each => each.OnDrag(Current));
        }
    }

    private static void Release()
    {
        Send<IPointerUpHandler>(pressed, static each => each.OnPointerUp(Current));
        if (Current.IsDragging)
        {
            Send<IEndDragHandler>(draggable, static each => each.OnEndDrag(Current));
        }
        else if (clickable == HandlerOf<IPointerClickHandler>(Current.Target) || IsTapOn(clickable))
        {
            Send<IPointerClickHandler>(clickable, static each => each.OnPointerClick(Current));
        }

        // Cleared only after the events above, which still need them and IsDragging.
        pressed = clickable = draggable = null;
        Current.IsDragging = false;
    }

    // A button shrinks while it is pressed, so a tap at its edge ends over what it stands on; that tap is still its own.
    private static bool IsTapOn(SceneObject? button) =>
        Enabled && button.Exists() && button.GetInParents<Canvas>() is { Root.Enabled: true }
        && Vector2.Distance(Current.Position, Current.PressPosition) < DragThreshold
        && (Current.Target is null || button.Transform.IsUnder(Current.Target.Transform));
}
