/*
 * Keeps each saved component on a child object, its folder, named by the NameFull constant of the
 * component's class. CheckComponents brings the set in line with the known classes: it removes
 * unknown ones, adds the missing forced ones and rebuilds Components from the children. Folders
 * are cached by name and components by class, both filled on lookup. SetEnabled then switches the
 * bound components together.
 */
namespace Zelvan.SDK.Profiles;

public partial class Player
{
    private static List<Type>? serializers;
    private static List<Type>? serializersForced;

    private readonly Dictionary<string, Transform> folders = [];
    private Dictionary<Type, PlayerStoredBase>? componentsCached;

    /// <summary>Every class of saved component.</summary>
    public static List<Type> Serializers => serializers ??= [.. ScriptInfo.Get(typeof(PlayerStoredBase)).Subtypes];

    /// <summary>The saved components that every player gets.</summary>
    public static List<Type> SerializersForced => serializersForced ??=
        Serializers.FindAll(type => !type.IsDefined(typeof(PlayerStoredOptionalAttribute), inherit: true));

    /// <summary>The saved components in the order of their folders, which is the order they load in.</summary>
    public List<PlayerStoredBase> Components { get; } = [];

    /// <summary>
    /// The dictionary is built on the first lookup and keyed by exact class, so asking for a base
    /// class finds nothing, and two components of one class would make the build throw.
    /// </summary>
    public PlayerStoredBase? GetComponent(Type _type) =>
        (componentsCached ??= Components.ToDictionary(component => component.GetType())).GetValueOrDefault(_type);

    public T? GetComponent<T>() where T : PlayerStoredBase => (T?)GetComponent(typeof(T));

    public T? AddComponent<T>(bool _forceCreate) where T : PlayerStoredBase =>
        (T?)AddComponent(typeof(T), _forceCreate);

    public PlayerStoredBase? AddComponent(Type? _type, bool _forceCreate)
    {
        // A null or abstract class gives null, and so does a missing folder unless creation is
        // forced.
        if (_type is not { IsAbstract: false } || GetFolder(FolderName(_type), _forceCreate) is not { } folder)
        {
            return null;
        }

        // A component already in the folder is reused; a new one is added only when forced, so a
        // bare folder otherwise gives null.
        var component = folder.SceneObject.Get(_type) as PlayerStoredBase
            ?? (_forceCreate ? (PlayerStoredBase)folder.SceneObject.Add(_type) : null);
        Bind(component);
        return component;
    }

    public void RemoveComponent(Type _type)
    {
        Components.RemoveAll(component => component.GetType() == _type);
        componentsCached?.Remove(_type);
        RemoveFolder(_type.Name);
    }

    public Transform? GetFolder(string _name, bool _forceCreate)
    {
        if (folders.TryGetValue(_name, out var known))
        {
            return known;
        }

        var folder = Transform.Children.FirstOrDefault(child => child.SceneObject.Name == _name);
        if (folder == null && _forceCreate)
        {
            folder = new SceneObject(_name).Transform;
            folder.SetParent(Transform, false);
        }

        // A missing folder is not cached, so one that is made later will still be found.
        return folder == null ? null : folders[_name] = folder;
    }

    public void RemoveFolder(string _name)
    {
        GetFolder(_name, false)?.SceneObject.DestroyNow();
        folders.Remove(_name);
    }

    /// <summary>Switches the saved components on or off; multiplayer ones stay on.</summary>
    public void SetEnabled(bool _isEnabled)
    {
        foreach (var component in Components)
        {
            // The hook runs before Enabled is set. A multiplayer component gets OnActivated even
            // when the player is switched off.
            var on = _isEnabled || component.IsMultiplayer();
            if (on)
            {
                component.OnActivated();
            }
            else
            {
                component.OnDeactivated();
            }

            component.Enabled = on;
        }
    }

    private static string FolderName(Type type) => PlayerStoredBase.ConstantOf(type, nameof(PlayerStoredBase.NameFull));

    private void CheckComponents()
    {
        // The list is copied first because RemoveComponent changes Components during the loop.
        Components.Select(component => component.GetType()).Except(Serializers).ToList().ForEach(RemoveComponent);

        // New components wake only once all are bound, so that each can look up the others when it is created.
        var sleeping = SerializersForced.Select(FolderName).Where(name => GetFolder(name, false) == null)
            .Select(name => GetFolder(name, true)!.SceneObject).ToList();
        // Only folders made just now are put to sleep; those that were there before stay as they
        // are.
        sleeping.ForEach(folder => folder.Active = false);
        SerializersForced.ForEach(type => AddComponent(type, true));
        // AddComponent bound the forced classes in class order; reading the children again gives
        // folder order and takes in optional components that already have a folder.
        Components.Clear();
        foreach (var child in Transform.Children)
        {
            Bind(child.SceneObject.Get<PlayerStoredBase>());
        }

        // Dropped before the folders wake, so that lookups made during creation see the rebuilt
        // list.
        componentsCached = null;
        sleeping.ForEach(folder => folder.Active = true);
    }

    private void Bind(PlayerStoredBase? component)
    {
        // A child without a saved component arrives here as null and is passed over.
        if (component != null)
        {
            component.Player = this;
            Components.AddOnce(component);
        }
    }
}
