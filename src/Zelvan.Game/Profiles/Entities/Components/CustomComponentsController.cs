/*
 * Hooks custom components into the life of entities; the components themselves sit in each
 * entity's Components list. On saving, their JSON goes into the entity's record under KEY, by
 * SavedName. On loading, each saved pair is only announced, and a listener has to build the object
 * and pass it to AddComponent. Init must run once before any of this, since a second call would
 * subscribe the handlers twice.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>
/// Attaches custom components to entities, at most one per class, and saves them with the entity's record.
/// </summary>
public static class CustomComponentsController
{
    public const string KEY = "cc";

    /// <summary>
    /// Carries a class's full name and its saved JSON; a listener makes the component and attaches it.
    /// </summary>
    public static event Action<EntityBase, string, string>? OnDeserializeComponent;

    public static event Action<EntityBase, CustomComponent>? OnCustomComponentAdd;

    public static event Action<EntityBase, CustomComponent>? OnCustomComponentRemove;

    public static void Init()
    {
        EntityBase.OnInit += OnInit;
        EntityBase.OnSerialize += OnSerialize;
        EntityBase.OnDeserialize += OnDeserialize;
        Player.OnAfterLoaded += OnAfterLoaded;
    }

    /// <summary>
    /// Also finds a class derived from T, unlike RemoveComponent&lt;T&gt;, which wants exactly T.
    /// </summary>
    public static T? GetCustomComponent<T>(this EntityBase owner) where T : CustomComponent =>
        owner.Components.OfType<T>().FirstOrDefault();

    public static bool AddComponent(this EntityBase owner, CustomComponent customComponent)
    {
        if (OfClass(owner, customComponent.GetType()) != null)
        {
            return false;
        }

        // Listed before Init, so the component can already be found through its owner while it
        // initialises; listeners hear of it last.
        owner.Components.Add(customComponent);
        customComponent.Init(owner);
        OnCustomComponentAdd.Execute(owner, customComponent);
        return true;
    }

    public static bool RemoveComponent(this EntityBase owner, CustomComponent customComponent)
    {
        // OnRemove and the listeners run while the component is still in the list.
        customComponent.OnRemove();
        OnCustomComponentRemove.Execute(owner, customComponent);
        return owner.Components.Remove(customComponent);
    }

    public static bool RemoveComponent<T>(this EntityBase owner) where T : CustomComponent =>
        OfClass(owner, typeof(T)) is { } found && owner.RemoveComponent(found);

    private static CustomComponent? OfClass(EntityBase owner, Type type) =>
        owner.Components.Find(component => component.GetType() == type);

    private static void OnInit(EntityBase owner) => owner.Components.ForEach(component => component.Init(owner));

    /// <summary>
    /// Components attached during loading had Init from AddComponent and get it again here, so an
    /// Init override must bear repeated calls.
    /// </summary>
    private static void OnAfterLoaded(Player player, bool firstLoad) =>
        PlayerEntities.Current?.GetEntities().ForEach(OnInit);

    private static void OnSerialize(EntityBase owner)
    {
        JsonObject records = [];
        owner.Components.ForEach(component => records[component.SavedName] = component.Serialize());
        // An entity without components gets no key at all. JSONData is set by then, because
        // EntityBase.Serialize stores the new record before raising the event.
        if (records.Count > 0)
        {
            owner.JSONData![KEY] = records;
        }
    }

    private static void OnDeserialize(EntityBase owner, JsonObject data)
    {
        // A record without the key loops over nothing. EntityBase.Deserialize raises this after
        // the component data are read and before the state changes.
        foreach (var (className, record) in data.Get<JsonObject>(KEY) ?? [])
        {
            OnDeserializeComponent.Execute(owner, className, JsonWriter.Write(record));
        }
    }
}
