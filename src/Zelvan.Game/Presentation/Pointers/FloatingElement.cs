namespace Zelvan.SDK.Presentation;

/// <summary>A pooled pointer that follows one target, or glides along a path of them, in the UI or the world.</summary>
public partial class FloatingElement : SpawnableProp
{
    private const float FadeTime = 0.2f;

    private static readonly TargetElement nullTarget = new(null, Vector3.Zero, null);

    private readonly List<TargetElement> Targets = [];
    private AlphaTween alphaTweener = null!;
    private Canvas ownCanvas = null!;
    private float currentTarget;

    /// <summary>False while another pointer is the active one.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>The owner's wish.</summary>
    public bool IsVisible { get; set; } = true;

    public CoordSpace Space => GetTarget(0).Space;

    public Transform? Target => GetTarget(0).Target;

    public Vector3 Offset => GetTarget(0).Offset;

    /// <summary>The place on the path, from 0 at its first target.</summary>
    public float CurrentTarget
    {
        get => currentTarget;
        set => currentTarget = Math.Clamp(value, 0, Math.Max(0, Targets.Count - 1));
    }

    protected int TargetCount => Targets.Count;

    protected UIRect rectTransform => Rect;

    /// <summary>The rectangle in whose coordinates positions are computed.</summary>
    protected UIRect canvasRectT => (UIRect)Transform.Parent!;

    /// <summary>A world position in a UI rectangle; the offset is in the units of the given space.</summary>
    public static Vector2 GetPosition(
        Vector3 _position, Vector3 _offset, UIRect _uiTarget, CoordSpace _space = CoordSpace.WorldSpace)
    {
        var inUI = _space == CoordSpace.UISpace;
        var onScreen = inUI
            ? GUIManager.Camera.WorldToScreen(_position)
            : Camera.Main!.WorldToScreen(_position + _offset);
        var local = GUIManager.Canvas.ScreenToLocal(_uiTarget, onScreen.AsVector2());
        return inUI ? local + _offset.AsVector2() : local;
    }

    public TargetElement GetTarget(int _index) => Targets.GetClamped(_index, nullTarget)!;

    public void Show()
    {
        OnShow();
        alphaTweener.PlayForward();
        alphaTweener.ClearFinished();
    }

    public void Hide()
    {
        OnHide();
        Despawn();
    }

    /// <summary>Begins a new path at a target.</summary>
    public virtual void Set(Transform? _target, Vector3 _offset, EaseFunction? _tweener = null)
    {
        ownCanvas.OverrideSorting = false;
        ownCanvas.SortingOrder = 0;
        if (_target is UIRect)
        {
            MoveAbove(_target);
        }

        Targets.Clear();
        Add(_target, _offset, _tweener);
    }

    public virtual void Add(Transform? _target, Vector3 _offset, EaseFunction? _tweener = null) =>
        Targets.Add(new TargetElement(_target, _offset, _tweener));

    protected override void OnCreated()
    {
        alphaTweener = Get<AlphaTween>() ?? SceneObject.Add<AlphaTween>();
        alphaTweener.duration = FadeTime;
        ownCanvas = Get<Canvas>() ?? SceneObject.Add<Canvas>();
        ownCanvas.OverrideSorting = false;
    }

    protected override void OnEnabled() => alphaTweener.Restart();

    protected override void LateUpdate()
    {
        Targets.RemoveAll(entry => !entry.Target.Exists());
        if (Targets.Count == 0)
        {
            FloatingGUI.CheckUnused();
            return;
        }

        var step = Targets.Count > 1 ? (int)currentTarget : 0;
        OnUpdate(GetTarget(step), GetTarget(step + 1), Targets.Count > 1 ? currentTarget - step : 0);
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnUpdate(TargetElement _left, TargetElement _right, float _mix) =>
        rectTransform.LocalPosition = new Vector3(_left.Ease(PositionOf(_left), _right, PositionOf(_right), _mix), 0);

    protected Vector2 PositionOf(TargetElement entry) =>
        entry.Target.Exists() ? GetPosition(entry.Target.Position, entry.Offset, canvasRectT, entry.Space) : default;

    // Drawn just above the branch that holds the target: over the target, but under any window opened later.
    private void MoveAbove(Transform target)
    {
        var branch = target;
        for (var child = target; child.Parent is { Parent: not null } ancestor; child = ancestor)
        {
            if (ancestor.Get<Canvas>() is not { } canvas)
            {
                continue;
            }

            branch = child;
            if (canvas.OverrideSorting)
            {
                ownCanvas.OverrideSorting = true;
                ownCanvas.SortingOrder = Math.Max(ownCanvas.SortingOrder, canvas.SortingOrder);
            }
        }

        Transform.SetParent(branch.Parent);
        Transform.MoveToLast();
        Transform.SiblingIndex = branch.SiblingIndex + 1;
    }
}
