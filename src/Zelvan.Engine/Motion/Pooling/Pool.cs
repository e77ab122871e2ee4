namespace Zelvan.Engine;

/// <summary>Lends out copies of templates and keeps the returned ones, switched off, for the next time.</summary>
public sealed partial class Pool : Component
{
    public string poolName = "";
    public List<Entry> entries = [];

    private readonly Dictionary<SceneObject, Loan> lent = [];

    /// <summary>Adds a template, whose copies live under the given parent or else under the pool.</summary>
    public Pool Add(SceneObject template, int preload = 0, Transform? parent = null)
    {
        entries.Add(new Entry { template = template, preload = preload, parent = parent });
        return this;
    }

    public SceneObject? Template(string name) => entries.Find(entry => entry.template.Name == name)?.template;

    public SceneObject? Spawn(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        if (Template(name) is { } template)
        {
            return Spawn(template, position, rotation);
        }

        Log.Error($"The pool \"{poolName}\" has no template \"{name}\"");
        return null;
    }

    public SceneObject Spawn(SceneObject template, Vector3 position = default, Quaternion? rotation = null)
    {
        var entry = entries.Find(known => known.template == template) ?? Add(template).entries[^1];
        var instance = entry.Take() ?? Make(entry);
        lent[instance] = new Loan(entry);
        instance.Transform.LocalScale = template.Transform.LocalScale;
        instance.Transform.Position = position;
        instance.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        instance.Active = true;
        foreach (var pooled in instance.GetAll<IPooled>())
        {
            pooled.OnSpawned(this);
        }

        return instance;
    }

    /// <summary>Whether the instance is one of this pool's, out on loan.</summary>
    public bool Lends(SceneObject instance) => lent.ContainsKey(instance);

    /// <summary>Takes an instance back; one that is not on loan is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!lent.Remove(instance, out var loan) || !instance.Exists())
        {
            return;
        }

        foreach (var pooled in instance.GetAll<IPooled>())
        {
            pooled.OnDespawned();
        }

        instance.Active = false;
        instance.Transform.SetParent(HomeOf(loan.Entry));
        loan.Entry.Keep(instance);
    }

    /// <summary>Takes an instance back after a time, unless it has come back before.</summary>
    public void Despawn(SceneObject instance, float seconds) =>
        lent.GetValueOrDefault(instance)?.Due = Time.Now + seconds;

    // Pools of one name act as one, so that each part of a scene can bring its own templates and keep their copies.
    protected override void OnCreated()
    {
        entries.ForEach(entry => entry.parent ??= Transform);
        Pools.Find(poolName)?.entries.AddRange(entries);
        Pools.Register(this);
    }

    protected override void OnStart()
    {
        foreach (var entry in entries.ToArray())
        {
            while (entry.IdleCount < entry.preload)
            {
                entry.Keep(Make(entry));
            }
        }
    }

    protected override void Update()
    {
        List<SceneObject>? due = null;
        foreach (var (instance, loan) in lent)
        {
            if (loan.Due <= Time.Now || !instance.Exists())
            {
                (due ??= []).Add(instance);
            }
        }

        due?.ForEach(Despawn);
    }

    protected override void OnDestroyed() => Pools.Unregister(this);

    private Transform HomeOf(Entry entry) => entry.parent.OrNull() ?? Transform;

    // Copied detached, so that it first wakes where it is spawned.
    private SceneObject Make(Entry entry)
    {
        var instance = entry.template.CopyDetached();
        instance.Active = false;
        instance.Transform.SetParent(HomeOf(entry));
        return instance;
    }

    private sealed record Loan(Entry Entry)
    {
        public double Due { get; set; } = double.PositiveInfinity;
    }
}
