/*
 * Turns the camera's press events into map actions: picking an object up again, charging a long
 * press, or tapping and selecting. CameraOnClickValidate makes the pick and leaves it in
 * lastTarget, which the charge and click handlers read, so it has to run before them. A charge
 * lives in longPressTarget from CameraOnClickBeginCharge until CameraOnClickEndCharge, and the
 * handlers between do nothing while it is null. PressesSubscribe and PressesUnsubscribe tie all
 * this to the life of the map.
 */
namespace Zelvan.SDK.World;

public partial class Map
{
    /// <summary>What the bubble of a long press is copied from.</summary>
    public BubbleFill? progressBubble;

    [NotCopied]
    public BubbleFill? progressBubbleInstance;

    private const float BubbleFrom = 0.2f;
    /// <summary>
    /// Stretches what is left after BubbleFrom to a full bubble: progress 0.2 gives 0, 0.6 gives
    /// 0.5 and 1 gives 1.
    /// </summary>
    private const float FillPerProgress = 1.25f;
    private const string LongPressGroup = "longpress";

    private IClickChargeable? longPressTarget;

    /// <summary>
    /// Guards dragging and charging only; CameraOnClick does not ask it.
    /// </summary>
    private static bool IsOwnMap => Player.IsCurrent(Player.Active);

    /// <summary>Asked when a press begins; a press on the object being dragged picks it up again instead.</summary>
    public bool CameraOnClickValidate()
    {
        // Called for its effect on lastTarget. It also advances the cycling through stacked
        // objects, so a second call in the same press could pick a different one.
        GetScreenPointObjectAuto();
        if (lastTarget is null || !IsOwnMap || CurrentMode != MapControlMode.Drag || !IsCursorOverSelection())
        {
            return true;
        }

        StartDrag(CurrentSelected, onDragConfirm, onDragCancel);
        return false;
    }

    /// <summary>Whether this press may become a long press: a chargeable target, and for a map object a drag.</summary>
    public bool CameraOnClickBeginCharge()
    {
        var target = lastTarget?.Transform;
        if (!IsOwnMap || CurrentMode == MapControlMode.Drag || !GameCamera.CheckClickAllowed(ref target, true)
            || target.SceneObject.GetInParents<IClickChargeable>() is not { } chargeable)
        {
            return false;
        }

        // A chargeable that is no map object skips the drag check.
        if (chargeable is IMapObject mapObject && !MayDrag(mapObject))
        {
            return false;
        }

        longPressTarget = chargeable;
        return true;
    }

    public void CameraOnClickCharging(float progress)
    {
        if (longPressTarget is null || progressBubble is null || progress < BubbleFrom)
        {
            return;
        }

        // Created at the first progress of 0.2 or more, so a short press shows no bubble. While
        // there is no bubble node, each call tries again.
        if (progressBubbleInstance is null)
        {
            var group = Bubbles.GetBubbleNode(longPressTarget.Transform)?.GroupAdd(LongPressGroup, 1, true);
            progressBubbleInstance = group?.AddPrefab<BubbleFill>(progressBubble);
        }

        progressBubbleInstance?.Set((progress - BubbleFrom) * FillPerProgress);
    }

    public void CameraOnClickCharged() => longPressTarget?.OnTapCharged();

    public void CameraOnClickEndCharge()
    {
        if (longPressTarget is null)
        {
            return;
        }

        // Clearing both fields lets the next charge build its own bubble on its own target.
        progressBubbleInstance?.Owner?.RemoveGroupForced();
        (progressBubbleInstance, longPressTarget) = (null, null);
    }

    public void CameraOnClick(bool clicksAllowed)
    {
        // Listeners hear of each click, even during a drag or with a null target.
        var target = lastTarget?.Transform;
        OnClick?.Invoke(target, clicksAllowed);
        if (CurrentMode == MapControlMode.Drag)
        {
            if (cancelDragOnTap)
            {
                // Goes through DragAccept, so the selection stays when that returns false.
                DeselectCurrentMapObject(false);
            }

            return;
        }

        if (GameCamera.CheckClickAllowed(ref target, false))
        {
            TapMapObjects(target.SceneObject);
            TapClickables(target.SceneObject);
        }
        else if (clicksAllowed)
        {
            // A click on the selected object or its children keeps the selection.
            DeselectCurrentMapObject(target, true);
        }
    }

    private static void TapMapObjects(SceneObject tapped)
    {
        // Only the nearest holder up the hierarchy answers, with all its live parts; holders above
        // it are not reached.
        var holder = FirstHolding<IMapObject>(tapped);
        foreach (var mapObject in holder?.GetAll<IMapObject>().Where(IsLive) ?? [])
        {
            if (mapObject.IsClickable)
            {
                OnObjectClick?.Invoke(mapObject);
                Instance.SelectMapObject(mapObject);
            }
        }
    }

    private static void TapClickables(SceneObject tapped)
    {
        var holder = FirstHolding<IClickable>(tapped);
        foreach (var clickable in holder?.GetAll<IClickable>().Where(IsLive) ?? [])
        {
            // Skips only map objects that are not clickable; other clickables always get the tap.
            if (clickable is not IMapObject { IsClickable: false })
            {
                clickable.OnTap();
            }
        }
    }

    private static SceneObject? FirstHolding<T>(SceneObject? from) where T : class
    {
        for (var holder = from; holder is not null; holder = holder.Parent)
        {
            if (holder.GetAll<T>().Exists(IsLive))
            {
                return holder;
            }
        }

        return null;
    }

    private static bool IsLive<T>(T part) => part is not Component component || component.Enabled;

    private bool MayDrag(IMapObject mapObject)
    {
        if (!IsDragAvailable || mapObject is not IMapObjectDraggable { Draggable: true })
        {
            return false;
        }

        // Stays true without listeners; with several, they share the one flag and the last to
        // write it decides.
        var allowed = true;
        IsDragAllowed?.Invoke(mapObject, ref allowed);
        return allowed;
    }

    private void PressesSubscribe()
    {
        GameCamera.OnClickValidate += CameraOnClickValidate;
        GameCamera.OnClickBeginCharge += CameraOnClickBeginCharge;
        GameCamera.OnClickCharging += CameraOnClickCharging;
        GameCamera.OnClickCharged += CameraOnClickCharged;
        GameCamera.OnClickEndCharge += CameraOnClickEndCharge;
        GameCamera.OnClick += CameraOnClick;
        dragUnlockCondition?.Init();
        Player.OnBeforeLoad += Reset;
    }

    /// <summary>
    /// Must mirror PressesSubscribe line for line, or a destroyed map would go on receiving events.
    /// </summary>
    private void PressesUnsubscribe()
    {
        GameCamera.OnClickValidate -= CameraOnClickValidate;
        GameCamera.OnClickBeginCharge -= CameraOnClickBeginCharge;
        GameCamera.OnClickCharging -= CameraOnClickCharging;
        GameCamera.OnClickCharged -= CameraOnClickCharged;
        GameCamera.OnClickEndCharge -= CameraOnClickEndCharge;
        GameCamera.OnClick -= CameraOnClick;
        dragUnlockCondition?.Unsubscribe();
        Player.OnBeforeLoad -= Reset;
    }
}
