/*
 * Lets the player drag the item's icon and tells static listeners how the drag ended. OnBeginDrag
 * moves the icon under DragParent and sets IsDragging, without which OnDrag and OnEndDrag do
 * nothing. OnDrag keeps the icon at the pointer, and OnEndDrag resets the view before it raises
 * the end events.
 */
namespace Zelvan.SDK.Defaults;

public partial class DragItemPrefab : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float LeastDragPixels = 64;

    /// <summary>Holds the icon while it is dragged; its own parent when not set.</summary>
    public Transform? DragParent;
    public Animator? DragAnim;
    public bool Draggable = true;

    /// <summary>Runs at every step of a drag.</summary>
    public Action? ActionOnDrag;

    private Transform? DefeaultParent;

    /// <summary>
    /// Static, so one subscription hears the drags of all these views, and a listener that goes
    /// away must unsubscribe.
    /// </summary>
    public static event Action<int>? OnDragStart;

    /// <summary>Raised with the item id and whether the drag was too short to count.</summary>
    public static event Action<int, bool>? OnDragEnd;

    public static event Action<int, bool>? OnAfterDragEnd;

    public bool IsDragging { get; private set; }

    public static void CallDragStart(int id) => OnDragStart?.Invoke(id);

    public static void CallDragEnd(int id, bool cancelled)
    {
        OnDragEnd?.Invoke(id, cancelled);
        // Raised after the OnDragEnd handlers have returned, so listeners here can build on their
        // work.
        OnAfterDragEnd?.Invoke(id, cancelled);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Active || !Draggable)
        {
            return;
        }

        IsDragging = true;
        // Keeping the world position stops the icon from jumping when its parent changes.
        ClickTarget!.SetParent(DragParent, keepWorld: true);
        ClickTarget.MoveToLast();
        CallDragStart(EntryID);
        DragAnim?.CrossFade("Play", 0.04f);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            ClickTarget!.Position = GetInParents<Canvas>()!.ScreenToWorld(pointer.Position);
            ActionOnDrag?.Invoke();
        }
    }

    public void OnEndDrag(PointerEvent? pointer)
    {
        if (IsDragging)
        {
            ResetPosition();
            // Without a pointer the distance is 0, so the drag ends as cancelled; 63 pixels also
            // cancel, 64 do not.
            var distance = pointer is null ? 0 : Vector2.Distance(pointer.PressPosition, pointer.Position);
            CallDragEnd(EntryID, distance < LeastDragPixels);
        }
    }

    private void ResetPosition()
    {
        if (DefeaultParent is not null)
        {
            ClickTarget!.SetParent(DefeaultParent);
            ClickTarget.SiblingIndex = 1;
            ClickTarget.LocalPosition = Vector3.Zero;
            ClickTarget.LocalRotation = Quaternion.Identity;
        }

        IsDragging = false;
        ShowBG(true);
        DragAnim?.Play("Stop", 0);
        ItemAnim?.Play("Stop", 0);
    }
}
