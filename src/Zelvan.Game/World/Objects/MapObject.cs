/*
 * Ties an entity's view to the map grid, its colliders and the tap and drag input.
 * ComponentMapObjectData sets data and then calls Init, which on its first run measures the
 * footprint and sets up the colliders, and on later runs restores the scale and enters the grid
 * again. Sizes and behaviour flags are read through data and are zero or false without it.
 * OnDragStart and OnDragEnd drive the lift; OnDisabled drops it and takes the object off the grid.
 */
namespace Zelvan.SDK.World;

/// <summary>
/// The map's side of an entity that stands on it: grid placement, colliders, the flip mirror, squash animations
/// and the lift while it is dragged.
/// </summary>
public partial class MapObject : Component, IMapObjectDraggable, ISizeDefine, IMapObjectSafety
{
    public const float ColliderSinkHeight = 0.2f;

    /// <summary>
    /// Shared by all map objects: OnEnabled adds to it and OnDisabled removes.
    /// </summary>
    public static readonly List<MapObject> objectList = [];

    [NotCopied]
    public ComponentMapObjectData? data;

    public bool Draggable = true;
    public uint GroupMask = 1;
    public int Penalty = 500;

    /// <summary>Set when a camera-facing child draws the object.</summary>
    public bool Is2DRoot;

    /// <summary>What the animations scale and the flip mirrors; found by itself when left empty.</summary>
    public Transform? ScalingRoot;

    /// <summary>
    /// Kept without signs, because the flip is stored as a negative x in the live scale; ScaleSigns
    /// puts the mirror back whenever the scale is reset.
    /// </summary>
    private Vector3 baseScale = Vector3.One;
    private bool _isClickable = true;
    private bool isFlipped;
    private bool isInitialized;
    private float animationKoef = 1;

    public static event Action<MapObject>? OnInit;

    public static event Action<MapObject>? OnRemove;

    public event Action<MapObject, bool>? OnIsClickableChanged;

    public event Action<MapObject, bool>? OnFlipChanged;

    /// <summary>
    /// Rounded up to whole cells and refreshed only by Measure, at the first Init and on a flip,
    /// whereas Size follows data at once.
    /// </summary>
    public Vector3 MapSize { get; private set; }

    [NotCopied]
    public EntityView? View { get; private set; }

    public Vector3 Size => data?.GetSize(true) ?? Vector3.Zero;

    public bool IsDynamic => data?.IsDynamic ?? false;

    public bool UnclickableByNode => data?.UnclickableByNode ?? false;

    public bool UseSafety => data?.UseSafety ?? false;

    public bool Storeable => data?.Storeable ?? false;

    public bool IsFlipable => Is2DRoot;

    public bool IsClickable
    {
        get => _isClickable;
        set => SetClickable(value);
    }

    public bool IsFlipped
    {
        get => isFlipped;
        set => SetFlipped(value, true);
    }

    bool IMapObjectDraggable.Draggable => Draggable;

    public Bounds BoundingBox => BoundingBoxCeiledFor(Transform.Position);

    public Bounds BoundingBoxCeiled => BoundingBox;

    public Vector3 GetSize(bool applyFlip) => data?.GetSize(applyFlip) ?? Vector3.Zero;

    public List<INodeChecker>? GetNodeCheckers() => data?.Settings?.GetNodeCheckers();

    public void OnTap() => data?.OnObjectSelect();

    public void OnTapCharged() => Map.Instance?.StartDrag(this);

    public void StartDrag(Action? onConfirm, Action? onCancel) => Map.Instance?.StartDrag(this, onConfirm, onCancel);

    public void OnDragStart()
    {
        Pump();
        SetupSelectionTweener();
        // The tweener stays null when the object has no child to lift, hence the null check.
        tweener?.PlayForward();
        SetCollidersStatic(false);
    }

    public void OnDragEnd()
    {
        tweener?.PlayReverse();
        SetCollidersStatic(true);
    }

    public void ApplyToMap()
    {
        if (Map.Instance.Exists())
        {
            Map.Instance.ObjectPut(this, 0);
            Array.ForEach(colliders, collider => collider.Invalidate());
        }
    }

    public void RemoveFromMap()
    {
        if (Map.Instance.Exists())
        {
            Map.Instance.ObjectRemove(this);
        }
    }

    public Bounds BoundingBoxCeiledFor(Vector3 position) => BoundingBoxCeiledFor(position, Size);

    /// <summary>
    /// The box reaches ColliderSinkHeight below the ground while its top stays at the object's
    /// height: for a height of 2 the centre is at 0.9 and the box is 2.2 high, from -0.2 to 2.
    /// </summary>
    public Bounds BoundingBoxCeiledFor(Vector3 position, Vector3 size) => new(
        position + (Vector3.UnitY * (size.Y - ColliderSinkHeight) / 2),
        size + new Vector3(0, ColliderSinkHeight, 0));

    /// <summary>Done when the view is shown, and again whenever it is shown anew.</summary>
    public void Init()
    {
        if (isInitialized)
        {
            // A squash that was cut short may have left another scale.
            ScalingRoot!.LocalScale = baseScale * ScaleSigns;
            ApplyToMap();
        }
        else
        {
            isInitialized = true;
            View = GetInParents<EntityView>();
            View?.Entity?.OnThisEntityDestroy += OnBeforeDestroy;
            Measure();
            // A footprint whose sides average 3 cells or less squashes fully, while 6 by 6 gives 3
            // / 6 = 0.5. A zero footprint divides to infinity, which Min turns into 1.
            animationKoef = MathF.Min(1, 3 / ((0.5f * MapSize.X) + (0.5f * MapSize.Z)));
            if (_isClickable)
            {
                SetCollider();
            }
            else
            {
                // The colliders array stays empty here, which is how SetClickable knows that it
                // must call SetCollider when the object first becomes clickable.
                Array.ForEach(GetAllInChildren<BoxCollider>(includeInactive: true).ToArray(), box => box.Enabled = false);
            }
        }

        PlayAppearance();
    }

    protected override void OnCreated()
    {
        SceneObject.Layer = Math.Max(LayersManager.clickableLayer, 0);
        if (ScalingRoot is null)
        {
            var billboard = GetInChildren<Billboard>();
            // A disabled billboard does not count: the object then scales its own transform as a
            // 3D one. When ScalingRoot was set beforehand, Is2DRoot is left as it is.
            Is2DRoot = billboard is { Enabled: true };
            ScalingRoot = Is2DRoot ? billboard!.Transform : Transform;
        }

        // A 3D object that scales itself rests at one, whatever scale it was created with.
        baseScale = Is2DRoot || ScalingRoot != Transform ? Vector3.Abs(ScalingRoot.LocalScale) : Vector3.One;
    }

    protected override void OnEnabled() => objectList.Add(this);

    protected override void OnDisabled()
    {
        ScalingRoot?.LocalScale = baseScale * ScaleSigns;
        DropLift();
        objectList.Remove(this);
        RemoveFromMap();
        // Raised last, so handlers find the object already gone from objectList and the grid.
        OnRemove?.Invoke(this);
    }

    private Vector3 ScaleSigns => ScalingRoot?.LocalScale.Sign() ?? Vector3.One;

    private void SetClickable(bool value)
    {
        if (_isClickable == value)
        {
            return;
        }

        _isClickable = value;
        // Known boxes are just switched. Before Init only the value is kept, as Init reads it, and
        // no event is raised. After Init with no boxes gathered yet, SetCollider finds them and
        // switches them by the new value.
        if (colliders.Length > 0)
        {
            Array.ForEach(colliders, box => box.Enabled = value);
        }
        else if (!isInitialized)
        {
            return;
        }
        else
        {
            SetCollider();
        }

        OnIsClickableChanged?.Invoke(this, value);
    }

    // An entity that goes for good takes its colliders with it; one that is kept leaves them.
    private void OnBeforeDestroy(bool isKept)
    {
        if (isKept)
        {
            return;
        }

        // The boxes can sit on child objects, so destroying this component alone would leave them
        // behind.
        Array.ForEach(colliders, box => box.Destroy());
        Destroy();
    }
}
