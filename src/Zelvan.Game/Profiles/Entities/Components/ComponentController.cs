using System.Reflection;

namespace Zelvan.SDK.Profiles;

/// <summary>The one object of a type of entity component: it knows the active data objects and ticks them.</summary>
public abstract partial class ComponentController : Asset
{
    private readonly List<ComponentData> listUpdateFrame = [];
    private readonly List<ComponentData> listUpdateSecond = [];
    private List<List<ComponentData>> subscribedLists = [];
    private List<Type>? requiredComponents;
    private float timer;

    public Database? Owner { get; set; }

    /// <summary>The data objects of living entities, in the order they were made.</summary>
    public List<ComponentData> Objects { get; } = [];

    /// <summary>The key of the component's record inside an entity's record.</summary>
    public abstract string NameShort();

    public abstract string NameFull();

    public abstract Type GetSettingsType();

    public abstract Type GetDataType();

    public virtual void OnCreate()
    {
    }

    /// <summary>Runs for each entity set that is created.</summary>
    public void Init()
    {
        SubscriptionInit();
        OnInit();
    }

    /// <summary>Decides which lists a data object joins; running it again changes nothing.</summary>
    public void SubscriptionInit()
    {
        var events = GetType().GetCustomAttribute<ComponentUpdate>()?.events ?? UpdateEvent.Noone;
        subscribedLists = [Objects];
        subscribedLists.AddNotNull(events.HasFlag(UpdateEvent.PerFrame) ? listUpdateFrame : null);
        subscribedLists.AddNotNull(events.HasFlag(UpdateEvent.PerSecond) ? listUpdateSecond : null);
    }

    public void Subscribe(ComponentData _data) => subscribedLists.ForEach(list => list.Add(_data));

    public void Unsubscribe(ComponentData _data) => subscribedLists.ForEach(list => list.Remove(_data));

    /// <summary>An entity's own copy of its definition's data object.</summary>
    public ComponentData MakeData(ComponentData _data, EntityBase _entity)
    {
        var copy = _data.Copy();
        copy.Init(_entity);
        return copy;
    }

    public void Update()
    {
        Tick(listUpdateFrame, 0, static (data, _) => data.UpdateFrame());
        timer += Time.Delta;
        if (timer >= 1)
        {
            Tick(listUpdateSecond, timer, static (data, gathered) => data.UpdateSecond(gathered));
            timer--;
        }

        OnUpdate();
    }

    /// <summary>Ticks now, the per-second data included.</summary>
    public void ForceUpdate()
    {
        timer = 1;
        Update();
    }

    public List<Type> GetRequiredComponents() => requiredComponents ??=
        [.. GetType().GetCustomAttributes<RequiresComponentsAttribute>().SelectMany(required => required.Types)];

    protected virtual void OnInit()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    // Last to first, so that data may destroy their entities in their tick.
    private static void Tick(List<ComponentData> list, float seconds, Action<ComponentData, float> tick)
    {
        for (var i = list.Count - 1; i >= 0; i = Math.Min(i, list.Count) - 1)
        {
            tick(list[i], seconds);
        }
    }
}
