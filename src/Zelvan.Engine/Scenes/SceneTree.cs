namespace Zelvan.Engine;

/// <summary>The live objects, grouped in named scenes.</summary>
public static class SceneTree
{
    private const string KeptScene = "Kept";

    private static readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>Raised with the scene's name when all its objects have been created.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The scene that new objects join.</summary>
    public static string CurrentScene { get; private set; } = "";

    /// <summary>The <see cref="Time.Now"/> at which the current scene was opened.</summary>
    public static float LoadedAt { get; private set; }

    /// <summary>True while the scene that was registered first is the current one.</summary>
    public static bool IsInFirstScene => Builders.IndexOf(CurrentScene) <= 0;

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    /// <summary>Names a scene: its root objects wake in the order that <paramref name="build"/> gives them.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    public static void Load(string name, bool additive = false) => Open(name, [.. Builders[name]()], additive);

    /// <summary>Builds the scene one root object a frame and then opens it.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        Loads.Add(new SceneLoad(name, Builders[name](), additive));
        return Loads[^1];
    }

    /// <summary>Makes a detached tree a root of the current scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root, CurrentScene);
        root.Refresh();
        return root;
    }

    /// <summary>Lets an object survive scene loads, as a root of its own.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null, keepWorld: true);
        AddRoot(sceneObject, KeptScene);
        sceneObject.Refresh();
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => RootObjects
        .Where(root => includeInactive || root.Active)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootObjects.Where(root => includeInactive || root.Active))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object with this name, or whose path ends in these names ("Frame/Title").</summary>
    public static SceneObject? Find(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        string tail = "/" + path.TrimStart('/');
        return FindAll<Transform>()
            .Find(found => found.Name == name
                && ("/" + found.SceneObject.Path).EndsWith(tail, StringComparison.Ordinal))
            ?.SceneObject;
    }

    internal static void AddRoot(SceneObject root, string scene)
    {
        if (root.RootOf is null)
        {
            RootObjects.Add(root);
        }

        root.RootOf = scene;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.RootOf is not null)
        {
            RootObjects.Remove(root);
            root.RootOf = null;
        }
    }

    internal static void ContinueLoading()
    {
        if (Loads is [var load, ..])
        {
            load.Continue();
            Loads.RemoveAll(static load => load.IsDone);
        }
    }

    internal static void Open(string name, List<SceneObject> roots, bool additive)
    {
        if (!additive)
        {
            RootObjects.FindAll(root => root.RootOf != KeptScene).ForEach(root => root.DestroyNow());
            CurrentScene = name;
            LoadedAt = Time.Now;
        }

        List<SceneObject> waking = [];
        foreach (SceneObject root in roots)
        {
            AddRoot(root, name);
            root.Propagate(waking);
        }

        SceneObject.Wake(waking);
        Loaded?.Invoke(name);
    }
}
