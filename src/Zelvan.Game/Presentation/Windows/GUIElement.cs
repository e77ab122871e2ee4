/*
 * Keeps a static registry of elements by concrete type and a list of the open ones. Statics of a
 * generic class exist once per type argument, so each family has its own registry, list and
 * events. InitElements starts Initor, which fills the registry and settles which scene objects
 * stay active. Later, MarkOpened and MarkClosed keep the list and raise the events.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>A member of a family of GUI elements, which are registered by type and listed while open.</summary>
public abstract class GUIElement<TElementType> : GUIElementBase where TElementType : GUIElement<TElementType>
{
    public static readonly Dictionary<Type, TElementType> Existing = [];

    /// <summary>The open elements, the most recent last.</summary>
    public static readonly List<TElementType> Opened = [];

    public static event Action<TElementType>? OnOpened;
    public static event Action<TElementType>? OnClosed;

    public static bool IsInitializing { get; private set; } = true;

    private TElementType Self => (TElementType)this;

    public static Routine? InitElements(Component _parent) => _parent.StartRoutine(Initor(_parent));

    /// <summary>Registers and wakes every element under a parent, then switches off those that did not open.</summary>
    public static IEnumerator Initor(Component _parent)
    {
        IsInitializing = true;
        var elements = _parent.GetAllInChildren<TElementType>(includeInactive: true).ToArray();
        foreach (var element in elements)
        {
            Register(element);
            element.Initialize();
            element.SceneObject.Active = true;
        }

        // Yielding here gives the elements just activated a chance to open. The loop below then
        // spares those that are open or share a scene object with an open one, and skips those
        // that have ceased to exist.
        yield return null;

        foreach (var element in elements.Where(element => element.Exists() && !element.IsAnyOpenedHere()))
        {
            element.SceneObject.Active = false;
        }

        IsInitializing = false;
    }

    /// <summary>
    /// The lookup is by exact type: asking for a base class does not find a derived element, but
    /// logs an error and returns null.
    /// </summary>
    public static TElementType? GetElement(Type _type)
    {
        if (!Existing.TryGetValue(_type, out var element))
        {
            Log.Error($"GUI Element of type {_type.Name} not found!");
        }

        return element;
    }

    public static T? GetElement<T>() where T : TElementType => (T?)GetElement(typeof(T));

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// An element already listed keeps its place, so opening it again does not make it the most
    /// recent.
    /// </summary>
    public bool AddOpened()
    {
        if (Opened.Contains(Self))
        {
            return false;
        }

        Opened.Add(Self);
        return true;
    }

    public bool AddClosed() => Opened.Remove(Self);

    public sealed override void CallOpened()
    {
        base.CallOpened();
        OnOpened?.Invoke(Self);
    }

    public sealed override void CallClosed()
    {
        base.CallClosed();
        OnClosed?.Invoke(Self);
    }

    /// <summary>
    /// The list changes before the events, so handlers already find the element in Opened. The
    /// events are raised even if it was listed before.
    /// </summary>
    public void MarkOpened()
    {
        AddOpened();
        CallOpened();
    }

    public void MarkClosed()
    {
        AddClosed();
        CallClosed();
    }

    /// <summary>Whether this element or another one on the same scene object is open.</summary>
    protected bool IsAnyOpenedHere() => Opened.Exists(element => element.SceneObject == SceneObject);

    /// <summary>
    /// The first living element of a type keeps the entry; a second one is logged and left out of
    /// the registry, though Initor still initializes and activates it. An entry whose element no
    /// longer exists is replaced.
    /// </summary>
    private static void Register(TElementType element)
    {
        var type = element.GetType();
        if (Existing.GetValueOrDefault(type).OrNull() is { } first && first != element)
        {
            Log.Error($"GUI Element of type {type.Name} exists twice; \"{first.SceneObject.Name}\" is used.");
            return;
        }

        Existing[type] = element;
    }
}
