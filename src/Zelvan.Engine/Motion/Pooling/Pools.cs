namespace Zelvan.Engine;

/// <summary>The scene's pools by name.</summary>
public static class Pools
{
    private static readonly List<Pool> all = [];

    public static Pool? Find(string name) => all.Find(pool => pool.poolName == name);

    /// <summary>The pool of that name; an empty one is made when the scene has none.</summary>
    public static Pool Get(string name)
    {
        if (Find(name) is { } pool)
        {
            return pool;
        }

        pool = new SceneObject(name).Add<Pool>();
        pool.poolName = name;
        SceneTree.Add(pool.SceneObject);
        return pool;
    }

    /// <summary>Whether some pool has lent out this object.</summary>
    public static bool IsPooled(SceneObject? instance) => instance is not null && all.Exists(pool => pool.Lends(instance));

    internal static void Register(Pool pool) => all.Add(pool);

    internal static void Unregister(Pool pool) => all.Remove(pool);
}
