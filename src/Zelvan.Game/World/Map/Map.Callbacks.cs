/*
 * Declares the static hooks by which other code follows and steers taps, selection and drags.
 * Subscribers of the ref delegates run in turn on one value, so a later one sees and may overturn
 * an earlier answer.
 */
namespace Zelvan.SDK.World;

public partial class Map
{
    /// <summary>Lets a subscriber clear a flag that starts out set.</summary>
    public delegate void ObjectVeto(IMapObject mapObject, ref bool value);

    /// <summary>
    /// failedToAccept is true when DragAccept ends up without an allowed place, false when
    /// DragCancel asks.
    /// </summary>
    public delegate void CancelVeto(ref bool proceed, bool failedToAccept);

    public delegate void DragObjectValidation(ref IMapObject? mapObject);

    public static event Action<Transform?, bool>? OnClick;

    public static event Action<IMapObject>? OnObjectClick;

    public static event ObjectVeto? IsDragAllowed;

    public static event Action<IMapObject>? OnObjectSelect;

    public static event Action<IMapObject>? OnObjectDeselect;

    public static event DragObjectValidation? OnValidateDragObject;

    public static event Action<IMapObject>? OnDragStart;

    public static event Action<IMapObject, Node[], bool>? OnDragCellProgress;

    public static event ObjectVeto? OnDragEnd;

    /// <summary>
    /// The value comes in as the current verdict, so it may already be false.
    /// </summary>
    public static event ObjectVeto? OnDragConfirm;

    public static event ObjectVeto? BeforeDragConfirm;

    public static event CancelVeto? BeforeDragCancel;

    public static event Action<IMapObject?>? OnDragFinalize;

    /// <summary>True: show the buttons that confirm or cancel a drag; false: hide them.</summary>
    public static event Action<bool>? OnConfirmUIRequested;
}
