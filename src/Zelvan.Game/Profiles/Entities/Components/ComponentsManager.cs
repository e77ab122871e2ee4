/*
 * Keeps one controller per concrete class, each wrapped in a link. Controllers come in through
 * Read or AddComponent, and both end in Register, which prepares the controller, appends it and
 * announces the change. Additions and removals pass through ValidateComponents, which drops the
 * cached list that GetComponents rebuilds on its next call.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>
/// The component types of the entity database; a data file lists their controllers, in ticking order.
/// </summary>
public class ComponentsManager : Asset, IDataReadable
{
    private readonly List<ComponentLink> _components = [];
    private List<ComponentController>? listCache;
    private Database? database;

    public ComponentsManager() => Name = "!ComponentManager";

    public event Action? OnComponentsChanged;

    public static ComponentsManager Create(Database _db) => new() { database = _db };

    public List<ComponentController> GetComponents()
    {
        // Links whose controller no longer exists are pruned only here, on a rebuild. The cache
        // itself is returned, so callers must not alter it; a later change leads to a new list and
        // leaves one already handed out as it was.
        if (listCache == null)
        {
            _components.RemoveAll(link => !link.Component.Exists());
            listCache = _components.ConvertAll(link => link.Component!);
        }

        return listCache;
    }

    public T? GetComponent<T>() where T : ComponentController => (T?)LinkOf(typeof(T))?.Component;

    public ComponentController AddComponent(Type _type)
    {
        if (LinkOf(_type)?.Component is not { } existing)
        {
            return Register((ComponentController)Activator.CreateInstance(_type)!);
        }

        Log.Warning($"Component {_type.Name} do already exist.");
        return existing;
    }

    /// <summary>
    /// Looks first, so asking for a registered type does not log the warning that AddComponent
    /// gives.
    /// </summary>
    public ComponentController RequestComponent(Type _type) => LinkOf(_type)?.Component ?? AddComponent(_type);

    public void RemoveComponent<T>() where T : ComponentController => RemoveComponent(LinkOf(typeof(T)));

    public void RemoveComponent(ComponentController _component) =>
        RemoveComponent(_components.Find(link => link.Component == _component));

    public void RemoveComponent(ComponentLink? _component)
    {
        // A failed lookup arrives as null, and a link already removed makes Remove return false;
        // neither destroys or announces anything.
        if (_component != null && _components.Remove(_component))
        {
            _component.Component?.DestroyNow();
            ValidateComponents();
        }
    }

    public void ValidateComponents()
    {
        listCache = null;
        OnComponentsChanged.Execute();
    }

    public void Read(DataNode node)
    {
        foreach (var item in node.Items)
        {
            var controller = item.As<ComponentController>();
            // Items before the repeated one are already registered when this throws.
            Register(
                LinkOf(controller.GetType()) == null ? controller : throw item.Error("this component is listed twice"));
        }
    }

    /// <summary>
    /// Compares exact classes, so asking for a base class does not find a controller derived from
    /// it.
    /// </summary>
    private ComponentLink? LinkOf(Type type) => _components.Find(link => link.ComponentType == type);

    private ComponentController Register(ComponentController controller)
    {
        controller.Name = "!" + controller.NameShort();
        controller.Owner = database;
        // Runs with name and owner set but before the controller is listed, so a lookup of its own
        // type from inside OnCreate finds nothing.
        controller.OnCreate();
        _components.Add(new ComponentLink { Component = controller });
        ValidateComponents();
        return controller;
    }

    /// <summary>One registration.</summary>
    public class ComponentLink
    {
        public ComponentController? Component;

        /// <summary>
        /// ComponentController is abstract, so an empty link matches no concrete type.
        /// </summary>
        public Type ComponentType => Component?.GetType() ?? typeof(ComponentController);
    }
}
