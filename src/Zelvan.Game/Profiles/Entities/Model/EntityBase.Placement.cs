namespace Zelvan.SDK.Profiles;

public partial class EntityBase : IPositionDefine, IObjectGetter, ISizeDefine
{
    private Vector3 viewObjectPosition;
    private EntityBase? parent;
    private ISizeDefine? viewSizeDefineComponent;

    /// <summary>The view was made or removed.</summary>
    public event Action? OnGameObjectChanged;

    public SceneObject? ViewGameObject => ViewObject?.SceneObject;

    public Transform? ViewObjectTransform => ViewObject?.Transform;

    /// <summary>The entity under whose view this one's view hangs.</summary>
    public EntityBase? Parent
    {
        get => parent.OrNull();
        set
        {
            parent = value;
            ViewObjectUpdateParent();
        }
    }

    /// <summary>Relative to the node that the view hangs under; kept while there is no view.</summary>
    public Vector3 ViewObjectPosition
    {
        get => ViewObjectTransform?.LocalPosition ?? viewObjectPosition;
        set
        {
            viewObjectPosition = value;
            ViewObjectTransform?.LocalPosition = value;
        }
    }

    /// <summary>Setting it does nothing without a view.</summary>
    public Vector3 ViewObjectWorldPosition
    {
        get => ViewObjectTransform?.Position ?? viewObjectPosition;
        set
        {
            ViewObjectTransform?.Position = value;
            viewObjectPosition = ViewObjectPosition;
        }
    }

    public virtual Vector3 Position => ViewObjectWorldPosition;

    public virtual Vector3 Size => ViewObject is { } shown
        ? (viewSizeDefineComponent ??= shown.Get<ISizeDefine>())?.Size ?? Vector3.Zero
        : EntityData.Size;

    public virtual SceneObject? GetGameObject() => ViewGameObject;

    public T? GetViewComponent<T>() where T : class => ViewObject?.Get<T>();

    public T? GetViewComponentInChildren<T>() where T : class => ViewObject?.GetInChildren<T>(includeInactive: true);

    public List<T>? GetViewComponentsInChildren<T>() where T : class =>
        ViewObject?.GetAllInChildren<T>(includeInactive: true);

    /// <summary>Hangs the view under the parent's view, which is made if need be, or else under the set.</summary>
    public void ViewObjectUpdateParent()
    {
        if (ViewObjectTransform is not { } own)
        {
            return;
        }

        // A new parent view is completed only once it holds this one, so that its parts find their child.
        var unfinished = Parent is { ViewObject: null } ? Parent.ViewObjectCreateBase(Parent.EntityData) : null;
        own.SetParent(Parent?.ViewObject?.ChildNode ?? Controller.Transform);
        Parent?.ViewObjectCreate(Parent.EntityData, unfinished);
    }
}
