namespace Zelvan.Engine;

/// <summary>Templates that data files refer to by name; each is built when it is first asked for.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Lazy<SceneObject>> Known = [];

    public static IEnumerable<string> Names => Known.Keys;

    public static void Register(string name, Func<SceneObject> build) =>
        Known[name] = new Lazy<SceneObject>(build, LazyThreadSafetyMode.None);

    /// <summary>The template of that name, or null when none is registered.</summary>
    public static SceneObject? Get(string name) => Known.GetValueOrDefault(name)?.Value;
}
