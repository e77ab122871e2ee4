namespace Zelvan.Engine;

/// <summary>Templates that data files refer to by name; each is built when it is first asked for.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Lazy<SceneObject>> Known = [];
    private static readonly Dictionary<string, Func<SceneObject>> Builds = [];

    public static IEnumerable<string> Names => Known.Keys;

    public static void Register(string name, Func<SceneObject> build)
    {
        Builds[name] = build;
        Known[name] = new Lazy<SceneObject>(build, LazyThreadSafetyMode.None);
    }

    /// <summary>The template of that name, or null when none is registered.</summary>
    public static SceneObject? Get(string name) => Known.GetValueOrDefault(name)?.Value;

    /// <summary>
    /// The template of that name, built in the routine phase of a frame rather than now, on the main thread.
    /// </summary>
    public static Task<SceneObject?> LoadAsync(string name)
    {
        if (Known.GetValueOrDefault(name) is not { } known)
        {
            return Task.FromResult<SceneObject?>(null);
        }

        if (known.IsValueCreated)
        {
            return Task.FromResult<SceneObject?>(known.Value);
        }

        var loading = new TaskCompletionSource<SceneObject?>();
        var frame = SynchronizationContext.Current ?? throw new InvalidOperationException("Not on the main thread");
        frame.Post(_ => loading.SetResult(known.Value), null);
        return loading.Task;
    }

    /// <summary>Lets go of every template that was built, to be built again when it is next asked for.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (name, known) in Known.Where(entry => entry.Value.IsValueCreated).ToList())
        {
            known.Value.DestroyNow();
            Known[name] = new Lazy<SceneObject>(Builds[name], LazyThreadSafetyMode.None);
        }
    }
}
