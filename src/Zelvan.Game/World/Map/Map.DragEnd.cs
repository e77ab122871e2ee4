namespace Zelvan.SDK.World;

public partial class Map
{
    /// <summary>Keeps the place when it is allowed, else the nearest free one, else the last allowed one.</summary>
    public bool DragAccept(bool forced)
    {
        if (CurrentMode != MapControlMode.Drag || CurrentSelected is not { } selection)
        {
            return true;
        }

        if (!allow)
        {
            allow = FindFreeSpace(selection, selection.Transform.Position, out var free);
            if (allow)
            {
                selection.Transform.Position = free;
            }
        }

        var isAllowed = allow;
        OnDragConfirm?.Invoke(selection, ref isAllowed);
        allow = isAllowed;
        var proceed = true;
        if (!allow)
        {
            BeforeDragCancel?.Invoke(ref proceed, true);
            if (!proceed && !forced)
            {
                ShowConfirm();
                return false;
            }

            DraggedObjectPositionOrigin = DraggedObjectLastAllowedPoint;
            DragCancel(forced);
            return true;
        }

        BeforeDragConfirm?.Invoke(selection, ref proceed);
        if (proceed || forced)
        {
            DragFinalize(true);
        }

        return true;
    }

    /// <summary>Puts the object back as the drag found it, at <see cref="PlaceToReturnTo"/>.</summary>
    public bool DragCancel(bool forced)
    {
        if (CurrentMode != MapControlMode.Drag)
        {
            return true;
        }

        var proceed = true;
        BeforeDragCancel?.Invoke(ref proceed, false);
        if (!proceed && !forced)
        {
            return false;
        }

        if (CurrentSelected is { } selection && !IsGone(selection))
        {
            selection.IsFlipped = DraggedObjectFlipOrigin;
            selection.Transform.Position = PlaceToReturnTo(selection);
        }

        DragFinalize(false);
        return true;
    }

    /// <summary>
    /// Where a cancelled drag puts its object: where the drag began, or the nearest free place to it when something
    /// was put there meanwhile.
    /// </summary>
    public static Vector3 PlaceToReturnTo(IMapObject dragged)
    {
        var origin = DraggedObjectPositionOrigin;
        var taken = !Instance.GetNodesInArea(GetBoundingBox(dragged, origin)).All(node => node.IsFree(dragged));
        var reach = Math.Max(Instance.size.X, Instance.size.Y);
        return taken && FindFreeSpace(dragged, origin, out var free, reach) ? free : origin;
    }

    /// <summary>Ends a drag in the normal mode always, also when its object is gone.</summary>
    public void DragFinalize(bool isConfirmed)
    {
        Messages.Hide();
        HideConfirm();
        var finished = CurrentSelected;
        if (finished is { } obj && !IsGone(obj))
        {
            ObjectPut(obj, 0);
            (obj as IMapObjectDraggable)?.OnDragEnd();
        }

        CurrentMode = MapControlMode.Normal;
        if (finished is not null)
        {
            DeselectCurrentMapObject(true);
        }

        CurrentSelected = finished is not null && IsGone(finished) ? null : CurrentSelected;
        var callback = isConfirmed ? onDragConfirm : onDragCancel;
        (onDragConfirm, onDragCancel) = (null, null);
        OnDragFinalize?.Invoke(finished);
        callback?.Invoke();
    }

    /// <summary>Before every profile load but the current player's first: a drag is cancelled, the selection let go.</summary>
    private void Reset(Player player, bool isFirstLoad)
    {
        if (player.IsCurrent() && isFirstLoad)
        {
            return;
        }

        DragCancel(true);
        DeselectCurrentMapObject(false);
    }

    // A drag that waits for confirmation must not outlive its object, or the mode would hold every popup.
    protected override void Update()
    {
        if (CurrentMode == MapControlMode.Drag && CurrentSelected is { } dragged && IsGone(dragged))
        {
            DragCancel(true);
        }
    }

    private static bool IsGone(IMapObject mapObject) => !mapObject.Exists() || !mapObject.Transform.Exists();
}
