/*
 * Builds and tears down the scene view of an entity in two phases. ViewObjectCreateBase asks the
 * visibility queries, copies the template and stores the view; the overload that takes a view then
 * tells the components, the view's parts and the listeners. ViewObjectDestroy tells the listeners
 * and components while the view still stands, and only then removes the object and clears the
 * references. Subscribers and overrides run in the middle of both paths and may change the view,
 * so the code reads ViewObject again after them.
 */
namespace Zelvan.SDK.Profiles;

public partial class EntityBase
{
    private EntityView? view;

    /// <summary>A view is made only when every subscriber of this query and of the next one agrees.</summary>
    public static event Func<EntityBase, bool>? OnVisibilityConfirm;

    public event Func<EntityBase, bool>? OnThisVisibilityConfirm;

    public static event Action<EntityView, bool>? OnEntityVisibility;

    public event Action<EntityView, bool>? OnThisEntityVisibility;

    public EntityView? ViewObject => view.OrNull();

    /// <summary>The anchor of the entity's bubbles; none without a view.</summary>
    public BubbleNode? BubbleNode => ViewObject?.BubbleNode;

    /// <summary>True while the view is being built.</summary>
    public bool IsInitializing { get; private set; }

    public EntityView? ViewObjectCreate() => ViewObjectCreate(EntityData);

    public EntityView? ViewObjectCreate(Vector3 _position)
    {
        ViewObjectPosition = _position;
        return ViewObjectCreate();
    }

    /// <summary>
    /// An existing view is returned as it is, with no second announcement. When the first phase
    /// gives null, for a refusal, a null definition or a missing template, the second phase returns
    /// before it uses _entity.
    /// </summary>
    public EntityView? ViewObjectCreate(EntityData? _entity) =>
        ViewObject ?? ViewObjectCreate(_entity!, ViewObjectCreateBase(_entity));

    /// <summary>
    /// The first phase of making the view: the object stands in the scene, but its parts are not told yet.
    /// </summary>
    public EntityView? ViewObjectCreateBase(EntityData? _entity)
    {
        // The static query is asked first, and after a refusal the entity's own query is not
        // asked.
        if (ViewObject != null || !Confirms(OnVisibilityConfirm) || !Confirms(OnThisVisibilityConfirm))
        {
            return ViewObject;
        }

        if (_entity == null)
        {
            Log.Error("EntityData is null! Cannot create object");
            return null;
        }

        IsInitializing = true;
        if (ViewObjectInstantiate(_entity) is { } root)
        {
            Inhabit(root, _entity);
        }

        IsInitializing = false;
        return ViewObject;
    }

    /// <summary>The second phase: tells the components, the view's parts and the listeners.</summary>
    public EntityView? ViewObjectCreate(EntityData _entity, EntityView? _view)
    {
        if (_view == null)
        {
            return null;
        }

        IsInitializing = true;
        componentData.ForEach(data => data.OnViewEnable(_view));
        Array.ForEach(_view.ViewInterfaces, part => part.Init(this, _entity));
        OnViewEnable();
        // Repeats the current state on purpose: StateChange does not skip an equal state, so the
        // components and listeners apply it to the new view.
        StateChange(CurrentEntityState);
        // The calls above may have removed the view; then nothing is announced and the result is
        // null.
        if (ViewObject is { } shown)
        {
            AnnounceVisibility(shown, true);
        }

        IsInitializing = false;
        return ViewObject;
    }

    public void ViewObjectDestroy()
    {
        if (ViewObject is not { } leaving)
        {
            return;
        }

        // Read before the teardown, while the leaving view still has its transform.
        viewObjectPosition = leaving.Transform.LocalPosition;
        AnnounceVisibility(leaving, false);
        // An exception here is logged and does not keep the object from being destroyed below.
        try
        {
            componentData.ForEach(data => data.OnViewDisable());
            OnViewDisable();
        }
        catch (Exception error)
        {
            Log.Error($"{error}\n{error.StackTrace}");
        }

        if (ViewObject != null)
        {
            ViewObjectDestructor();
        }

        (view, viewSizeDefineComponent) = (null, null);
    }

    /// <summary>An inactive copy of the definition's template; null when it has none.</summary>
    protected virtual SceneObject? ViewObjectInstantiate(EntityData _entity)
    {
        if (_entity.prefab?.CopyDetached() is not { } copy)
        {
            return null;
        }

        copy.Active = false;
        copy.Transform.LocalPosition = ViewObjectPosition;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return SceneTree.Add(copy);
    }

    protected virtual void OnViewEnable()
    {
    }

    /// <summary>
    /// An override may leave the object in the scene; ViewObjectDestroy clears the view reference
    /// either way.
    /// </summary>
    protected virtual void ViewObjectDestructor() => ViewGameObject?.Destroy();

    protected virtual void OnViewDisable()
    {
    }

    /// <summary>
    /// Calls each subscriber by itself because a multicast Func returns only its last answer: for
    /// true, false, true a plain call gives true, but this gives false. No subscribers count as
    /// agreement.
    /// </summary>
    private bool Confirms(Func<EntityBase, bool>? query) =>
        (query?.GetInvocationList() ?? []).Cast<Func<EntityBase, bool>>().All(agrees => agrees(this));

    private void Inhabit(SceneObject root, EntityData definition)
    {
        root.Name = definition.Name;
        view = root.Get<EntityView>() ?? root.Add<EntityView>();
        view.Entity = this;
        // Early parts must know their entity before the root is activated below, which is why the
        // copy arrives inactive.
        foreach (var part in view.ViewInterfaces.OfType<IEarlyEntityView>().Reverse())
        {
            part.InitEarly(this, definition);
        }

        root.Active = true;
        ViewObjectUpdateParent();
    }

    private void AnnounceVisibility(EntityView changed, bool visible)
    {
        OnThisEntityVisibility.Execute(changed, visible);
        OnGameObjectChanged.Execute();
        OnEntityVisibility.Execute(changed, visible);
    }
}
