/*
 * Holds the map state of one entity and passes changes on to the MapObject that shows it. OnInit
 * copies the settings into fields; OnViewEnable then finds or adds the MapObject, links it back
 * through its data field and pushes the drag, click and flip state into it. Until a view is
 * enabled mapObject is null, so setters change only the fields here and the animation calls do
 * nothing. OnSettingsChanged repeats both steps in that order.
 */
namespace Zelvan.SDK.World;

/// <summary>An entity's place on the map: footprint, flip, clickability votes, drag permission and entrances.</summary>
public partial class ComponentMapObjectData : ComponentData<ComponentMapObject, ComponentMapObjectSettings>
{
    [NotCopied]
    public MapObject? mapObject;

    /// <summary>Cells along x and z, height along y.</summary>
    public Vector3 Size;
    public bool IsUsedTentHeight;
    public float tentHeight;
    public Vector3 entrancePosition;
    public Vector3 preEntrancePosition;
    public bool IsDynamic;
    public bool UseSafety;
    public bool Storeable;
    public bool Sellable;
    public bool RaiseWhenDrag;
    public bool UnclickableByNode;
    public bool FocusOnTap = true;
    public Vector3? CustomMapSize;

    /// <summary>Taps on another player's objects, on a visited map, still reach the handlers.</summary>
    public bool AllowOtherPlayerClicks;

    [NotCopied]
    public bool isFlipped;

    [NotCopied]
    public bool isFlippedDefault;

    private bool isDraggable = true;

    public Vector3 MapSize
    {
        get => GetSize(true);
        // A value equal to Size clears the override, so later changes of Size show through again
        // and Serialize writes no custom size.
        set => CustomMapSize = value == Size ? null : value;
    }

    /// <summary>
    /// Reads Size directly, so neither CustomMapSize nor the flip affects it, unlike MapSize.
    /// </summary>
    public Vector3 WorldSize => new(Size.X, TentHeight, Size.Z);

    public float TentHeight => IsUsedTentHeight ? tentHeight : Size.Y;

    public bool IsFlipped
    {
        get => isFlipped;
        set => SetFlipped(value, true);
    }

    public bool IsDraggable
    {
        get => isDraggable;
        set
        {
            isDraggable = value;
            mapObject?.Draggable = value;
        }
    }

    public bool GotEntrance => Settings?.SpecifyEntrance ?? false;

    public bool IsEntrancePosUsed => GotEntrance;

    /// <summary>
    /// The entrance is an offset from the object's position, so it is turned with the flip before
    /// it is added.
    /// </summary>
    public static Vector3 EntrancePosition(Vector3 _position, Vector3 _entrance, bool _isFlipped) =>
        _position + _entrance.FlipXZ(_isFlipped);

    public Vector3 GetSize(bool _applyFlip) => (CustomMapSize ?? Size).FlipXZ(isFlipped && _applyFlip);

    /// <summary>
    /// The field is set here as well because mapObject may still be null. MapObject.SetFlipped
    /// writes isFlipped back directly rather than through this method, so the two do not call each
    /// other in a loop.
    /// </summary>
    public void SetFlipped(bool _isFlipped, bool _applyToMap)
    {
        isFlipped = _isFlipped;
        mapObject?.SetFlipped(_isFlipped, _applyToMap);
    }

    public Vector3 EntrancePosition() => EntrancePosition(ViewPosition, entrancePosition, isFlipped);

    public Vector3 PreEntrancePosition() => EntrancePosition(ViewPosition, preEntrancePosition, isFlipped);

    public void Pump() => mapObject?.Pump();

    public void StartScaleLoop() => mapObject?.StartScaleLoop();

    public void StopScaleLoop() => mapObject?.StopScaleLoop();

    public void StartScaleLoop(SceneObject _object) => mapObject?.StartScaleLoop(_object);

    public void StopScaleLoop(SceneObject _object) => mapObject?.StopScaleLoop(_object);

    public override void OnSettingsChanged()
    {
        OnInit();
        if (View is { } view)
        {
            OnViewEnable(view);
        }
    }

    public override void OnViewEnable(EntityView _viewObject)
    {
        base.OnViewEnable(_viewObject);
        mapObject = _viewObject.Get<MapObject>() ?? _viewObject.SceneObject.Add<MapObject>();
        // Must come before Init, which measures the footprint through data; without it MapSize
        // would be zero.
        mapObject.data = this;
        mapObject.Init();
        mapObject.Draggable = isDraggable;
        mapObject.IsClickable = IsClickable;
        mapObject.SetFlipped(isFlipped, true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        clickableMap = null;
        IsClickable = true;
        if (Settings is { } settings)
        {
            (IsDynamic, UseSafety, Storeable, Sellable) =
                (settings.IsDynamic, settings.UseSafety, settings.Storeable, settings.Sellable);
            (isDraggable, RaiseWhenDrag, UnclickableByNode) =
                (settings.Draggable, settings.RaiseWhenDrag, settings.UnclickableByNode);
        }

        // A default entity starts with its original flip, and isFlippedDefault takes the same
        // value, so Serialize writes "f" only once the two differ.
        if (Entity is { IsDefault: true } entity && IsInstancedData)
        {
            isFlipped = isFlippedDefault = PlayerEntities.GetOriginalFlipped(entity.ID);
        }
    }

    /// <summary>
    /// Without an entity, the entrances and random points are placed around the world origin.
    /// </summary>
    private Vector3 ViewPosition => Entity?.ViewObjectWorldPosition ?? Vector3.Zero;
}
