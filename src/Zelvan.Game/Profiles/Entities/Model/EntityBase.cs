using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Profiles;

/// <summary>
/// Something in the world that a player owns: a copy of its definition's behaviour template with a state.
/// </summary>
public partial class EntityBase : Asset, IGotID
{
    public EntityType entityType;
    public List<CustomComponent> components = [];

    private List<ComponentData> componentData = [];
    private EntityData? entityDataOverride;
    private EntityState m_currentEntityState;
    private bool isTemporary;

    public static event Action<EntityBase>? OnInit;

    /// <summary>Carries the old and the new effective definition, before the change.</summary>
    public static event Action<EntityBase, EntityData, EntityData>? OnEntityDataChanged;

    public static event Action<EntityBase, bool>? OnTemporaryFlagChanged;

    public event Action<EntityBase, EntityState>? OnStateChangedEvent;

    /// <summary>Packed as <see cref="EntityID"/> describes; 0 until the entity is filed.</summary>
    public ushort ID { get; set; }

    public bool IsDefault => EntityID.GetDefault(ID);

    public ushort IDLocal => EntityID.GetID(ID);

    public PlayerEntities Controller { get; private set; } = null!;

    public Player Player => Controller.Player;

    /// <summary>The designer's record that the entity was made from, if any.</summary>
    public PlayerEntities.EntityDefaultCache? Defaults { get; set; }

    public List<CustomComponent> Components => components;

    /// <summary>Reads as the effective definition's name; setting it renames only this object.</summary>
    public string name
    {
        get => EntityData?.Name ?? Name;
        set => Name = value;
    }

    /// <summary>The definition that the entity was made from, whatever overrides it.</summary>
    public EntityData EntityDataActual { get; private set; } = null!;

    /// <summary>The effective definition; setting null or the actual one clears the override.</summary>
    [AllowNull]
    public EntityData EntityData
    {
        get => entityDataOverride ?? EntityDataActual;
        set
        {
            var next = value ?? EntityDataActual;
            if (next != EntityData)
            {
                OnEntityDataChanged.Execute(this, EntityData, next);
                entityDataOverride = next == EntityDataActual ? null : next;
            }
        }
    }

    /// <summary>A temporary entity is not saved.</summary>
    public bool IsTemporary
    {
        get => isTemporary;
        set
        {
            if (isTemporary != value)
            {
                isTemporary = value;
                OnTemporaryFlagChanged.Execute(this, value);
            }
        }
    }

    public EntityState CurrentEntityState
    {
        get => m_currentEntityState;
        set => StateChange(value);
    }

    int IGotID.ID => ID;

    public List<ComponentData> GetData() => componentData;

    public ComponentData? GetData(Type _type) => componentData.Find(_type.IsInstanceOfType);

    public T? GetData<T>() where T : class => componentData.OfType<T>().FirstOrDefault();

    public T? GetSettings<T>() where T : class =>
        componentData.Select(data => data.Settings).OfType<T>().FirstOrDefault();

    /// <summary>Tells the components and listeners even when the state stays the same.</summary>
    public void StateChange(EntityState _newState)
    {
        var state = OnStateChanged(_newState);
        componentData.ForEach(data => data.OnStateChanged((byte)state));
        var previous = m_currentEntityState;
        m_currentEntityState = state;
        OnAfterStateChanged(previous, state);
        OnStateChangedEvent.Execute(this, state);
    }

    public void StateChange(object? _sender, EntityState _newState) => StateChange(_newState);

    public void StateReset(object? _sender) => StateChange(EntityState.NONE);

    public virtual void Init() => OnInit.Execute(this);

    /// <summary>Runs once, a frame after the entity was made.</summary>
    public virtual void Start()
    {
    }

    public virtual void OnBuild()
    {
    }

    public override string ToString() => FormattableString.Invariant($"{name} - {ID}");

    /// <summary>May answer with another state than the one asked for.</summary>
    protected virtual EntityState OnStateChanged(EntityState _newState) => _newState;

    protected virtual void OnAfterStateChanged(EntityState _previousState, EntityState _newState)
    {
    }
}
