/*
 * Runs a drag from pick-up to release. StartDrag validates and selects the object, records its
 * origin on first entry into drag mode, and starts DragRoutine, which moves the object from cell
 * to cell while the pointer is held. Each move goes through DragProcess, which leaves its verdict
 * in allow. After release the mode stays Drag while the confirm buttons show; DragAccept or
 * DragCancel then ends it through DragFinalize.
 */
namespace Zelvan.SDK.World;

public partial class Map
{
    public bool dragEnabled = true;
    public UnlockCondition? dragUnlockCondition;
    public bool cancelDragOnTap;
    public bool alwaysShowDragConfirm = true;

    [LocaleTag]
    public string dragNotAllowedTag = "DragNotAllowed";

    /// <summary>How long the note that a drag is not allowed stays up, in seconds.</summary>
    public float dragNotAllowedSeconds = 1;

    /// <summary>
    /// While an object is dragged, the camera scrolls once the pointer is within this share of the view from its edge,
    /// and at full speed from a further 1 / <see cref="dragScrollRamp"/> of the view.
    /// </summary>
    public float dragScrollBorder = 0.1f;

    public float dragScrollRamp = 10;

    private const float OffsetBlend = 0.15f;
    /// <summary>
    /// At zoom 1 the lift is full; at zoom 0 only 1 - 0.85 = 0.15 of it remains.
    /// </summary>
    private const float ZoomWeight = 0.85f;
    private const float QuickRelease = 0.25f;

    /// <summary>
    /// Set on entering drag mode and -1 after the first release, so only that release can count as
    /// quick.
    /// </summary>
    private float dragStartTime;
    private Action? onDragConfirm;
    private Action? onDragCancel;
    private Routine? dragRoutine;

    public static Vector3 DraggedObjectPositionOrigin { get; set; }

    public static Vector3 DraggedObjectLastAllowedPoint { get; set; }

    public static bool DraggedObjectFlipOrigin { get; set; }

    public static IMapObject? DraggedObject => CurrentMode == MapControlMode.Drag ? CurrentSelected : null;

    public static bool allow { get; private set; }

    public bool IsDragAvailable => dragEnabled && (dragUnlockCondition?.IsUnlocked(false) ?? true);

    /// <summary>
    /// Picks the object up again with the callbacks already stored, as DragFinalize clears them
    /// only at the end.
    /// </summary>
    public void StartDrag(IMapObject? mapObject) => StartDrag(mapObject, onDragConfirm, onDragCancel);

    public void StartDrag(IMapObject? mapObject, Action? onConfirm, Action? onCancel)
    {
        OnValidateDragObject?.Invoke(ref mapObject);
        if (mapObject is null)
        {
            Log.Message("Invalid drag object");
            return;
        }

        if (mapObject != CurrentSelected)
        {
            DeselectCurrentMapObject(true);
            // The deselect can be refused; the old object then stays selected and no new drag
            // begins.
            if (CurrentSelected is not null)
            {
                return;
            }
        }

        // Skipped when the object is picked up again before confirmation, so a cancel still
        // returns it to where the first pick-up found it.
        if (CurrentMode != MapControlMode.Drag)
        {
            CurrentMode = MapControlMode.Drag;
            dragStartTime = Time.Now;
            DraggedObjectLastAllowedPoint = DraggedObjectPositionOrigin = mapObject.Transform.Position;
            DraggedObjectFlipOrigin = mapObject.IsFlipped;
            (mapObject as IMapObjectDraggable)?.OnDragStart();
        }

        SelectMapObject(mapObject);
        (onDragConfirm, onDragCancel) = (onConfirm, onCancel);
        SnapToNavGrid(mapObject);
        ObjectPut(mapObject, 0);
        DragProcess();
        // One routine at a time may move the object.
        StopRoutine(dragRoutine);
        dragRoutine = StartRoutine(DragRoutine());
    }

    /// <summary>After every move: whether the place is allowed, judged before the object is linked there.</summary>
    public void DragProcess()
    {
        if (CurrentSelected is not { } selection)
        {
            return;
        }

        var nodes = GetNodesInArea(GetBoundingBox(selection)).ToArray();
        allow = CheckFreeSpace(selection, nodes);
        ObjectPut(selection, 0);
        if (allow)
        {
            Messages.Hide();
            DraggedObjectLastAllowedPoint = selection.Transform.Position;
        }
        else
        {
            Messages.Show(Language.Get(dragNotAllowedTag), dragNotAllowedSeconds);
        }

        OnDragCellProgress?.Invoke(selection, nodes, allow);
    }

    public void ShowConfirm() => OnConfirmUIRequested?.Invoke(true);

    public void HideConfirm() => OnConfirmUIRequested?.Invoke(false);

    // A drag whose object is gone is cancelled, so that the mode never stays in Drag.
    private IEnumerator DragRoutine()
    {
        if (CurrentSelected is not { } selection)
        {
            yield break;
        }

        OnDragStart?.Invoke(selection);
        // A subscriber of OnDragStart may have destroyed the object.
        if (IsGone(selection))
        {
            DragCancel(true);
            yield break;
        }

        var dragOffset = selection.Transform.Position - GameCamera.PointMouse();
        var current = SnapToNavGrid(selection);
        // A 1 by 1 by 1 object gets ScrollMod times 2.5 - 0.25 * 2 = 2; once the weighted sum of
        // its sides reaches 6 the factor stays at 1.
        var endOffset = LiftOf(selection.GetSize(true));
        var t0 = Time.Now;
        while (Input.IsHeld(Key.Primary) && CurrentSelected is not null && !IsGone(selection))
        {
            var lift = endOffset * (1 - (ZoomWeight * (1 - GameCamera.Instance.zoom)));
            // Begins at the grabbed offset so the object does not jump, is halfway to the lift
            // after 0.075 s and fully there from 0.15 s.
            var target = GameCamera.PointMouse()
                + Vector3.Lerp(dragOffset, lift, MathF.Min((Time.Now - t0) / OffsetBlend, 1));
            var snapped = SnapToNavGrid(target, selection.GetSize(false), selection.IsFlipped);
            // Checks and events run only when the snapped place changes, not each frame.
            if (snapped != current)
            {
                current = snapped;
                selection.Transform.Position = snapped;
                DragProcess();
            }

            GameCamera.Instance.DoScreenBorderScroll(dragScrollBorder, dragScrollRamp);
            yield return null;
        }

        if (CurrentSelected is null || IsGone(selection))
        {
            DragCancel(true);
            yield break;
        }

        DragReleased(selection);
    }

    // The object rises above the pointer as it is dragged, the more the smaller it is, so that a finger leaves it seen.
    private static Vector3 LiftOf(Vector3 size) =>
        (GameCamera.Instance.ScrollMod * MathF.Max(1, 2.5f - (0.25f * (size.Y + (0.5f * size.X) + (0.5f * size.Z)))))
        .SetY(0);

    private void DragReleased(IMapObject selection)
    {
        // Released 0.2 s after the start, a drag asks for confirmation even with
        // alwaysShowDragConfirm off; OnDragEnd subscribers can still change this.
        var showConfirm = alwaysShowDragConfirm || (dragStartTime > 0 && Time.Now <= dragStartTime + QuickRelease);
        OnDragEnd?.Invoke(selection, ref showConfirm);
        if (showConfirm)
        {
            ShowConfirm();
        }
        else
        {
            DeselectCurrentMapObject(false);
        }

        dragStartTime = -1;
    }
}
