namespace Zelvan.SDK.Core;

/// <summary>A short list of settings records that lives in a scene.</summary>
public abstract class MiniDatabase : Component
{
    public static MiniDatabase? GetInstance(Type type) =>
        SceneTree.FindAll<MiniDatabase>().FirstOrDefault(type.IsInstanceOfType);
}

/// <summary>Settings records of one class, addressed by index or by name.</summary>
public abstract class MiniDatabase<T> : MiniDatabase
    where T : MiniDatabaseSettings, new()
{
    public int maxID = -1;
    public List<T> AllSettings = [];

    public static MiniDatabase<T>? Instance { get; private set; }

    public int MaxID => maxID;

    public IReadOnlyList<T?> OrderedSettings { get; private set; } = [];

    public T? this[int index] => OrderedSettings.Get(index);

    public T? this[string name] => AllSettings.Find(settings => settings.Name == name);

    /// <summary>A record with the next free index, which the caller adds to <see cref="AllSettings"/>.</summary>
    public T CreateNew() => new() { Index = ++maxID, Name = "new " + typeof(T).Name };

    protected override void OnCreated()
    {
        Instance = this;
        OrderedSettings = [.. Enumerable.Range(0, maxID + 1).Select(i => AllSettings.Find(one => one.Index == i))];
    }
}
