namespace Zelvan.SDK.Profiles;

/// <summary>One component type's values for a definition, copied for each entity to hold that entity's state.</summary>
public abstract class ComponentData : Asset
{
    private ComponentSettings settings = null!;

    [field: Authored]
    public ComponentController Owner { get; private set; } = null!;

    [field: Authored]
    public EntityData Data { get; internal set; } = null!;

    /// <summary>For a definition's own object this is the behaviour template.</summary>
    public EntityBase Entity { get; internal set; } = null!;

    [NotCopied]
    public EntityView? View { get; set; }

    public virtual ComponentSettings Settings
    {
        get => settings;
        set
        {
            if (settings != value)
            {
                settings = value;
                OnSettingsChanged();
            }
        }
    }

    /// <summary>
    /// When false, all entities of a definition share its object, which is then never initialised or ticked.
    /// </summary>
    public virtual bool InstantiateForEntities => true;

    public bool IsInstancedData => Entity != null && Data != null && Entity != Data.SerializedBahaviour;

    public static Component? GetComponentInChildren(Type _type, Transform _object, Transform? _exclude) =>
        _object == _exclude
            ? null
            : _object.Get(_type) ?? Enumerable.Reverse(_object.Children)
                .Select(child => GetComponentInChildren(_type, child, _exclude))
                .FirstOrDefault(found => found != null);

    public string NameShort() => Owner.NameShort();

    public T? GetComponent<T>() where T : class => View?.GetInChildren<T>(includeInactive: true);

    public void Create(EntityData _data, ComponentController _owner)
    {
        (Data, Owner) = (_data, _owner);
        OnCreate();
    }

    public void Init(EntityBase _entity)
    {
        Entity = _entity;
        Owner.Subscribe(this);
        OnInit();
    }

    public void Destroy()
    {
        DestroyNow();
        Owner?.Unsubscribe(this);
    }

    /// <summary>Adds to the view the scene components that the controller requires and the view lacks.</summary>
    public void ApplyComponents()
    {
        if (View is not { } view)
        {
            return;
        }

        foreach (var type in Owner.GetRequiredComponents())
        {
            if (GetComponentInChildren(type, view.Transform, view.ChildNode) == null)
            {
                view.SceneObject.Add(type);
            }
        }
    }

    public virtual void OnViewEnable(EntityView _viewObject)
    {
        View = _viewObject;
        ApplyComponents();
    }

    public virtual void OnViewDisable() => View = null;

    public virtual void OnSettingsChanged() { }

    public virtual void UpdateFrame() { }

    public virtual void UpdateSecond(float _delta) { }

    /// <summary>Gets the entity's new <see cref="EntityState"/>.</summary>
    public virtual void OnStateChanged(byte _stateIndex) { }

    /// <summary>The data's part of the entity's record, or null for none.</summary>
    public virtual JsonObject? Serialize() => null;

    public virtual void Deserialize(JsonObject? _data) { }

    protected virtual void OnCreate() { }

    protected virtual void OnInit() { }
}
