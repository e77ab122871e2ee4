namespace Zelvan.Engine;

/// <summary>A node of the scene tree that carries components; outside any scene it is an inert template.</summary>
public sealed class SceneObject : SceneNode
{
    private bool active = true;

    /// <summary>Makes a detached object: nothing in it runs until it joins a scene.</summary>
    public SceneObject(string name) : this(name, new Transform())
    {
    }

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        OwnTransform = transform;
        Attach(transform);
    }

    public int Layer { get; set; }

    /// <summary>The name of the scene that the object is in; null for a template.</summary>
    public string? Scene => Parent is { } parent ? parent.Scene : RootOf;

    public SceneObject? Parent => OwnTransform.Parent?.SceneObject;

    public IEnumerable<SceneObject> Children => OwnTransform.Children.Select(child => child.SceneObject);

    public IReadOnlyList<Component> Components => Attached;

    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Layout.MarkDirty(OwnTransform.Parent);
                Refresh();
            }
        }
    }

    /// <summary>True while the object is in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal Transform OwnTransform { get; }

    // Replaced, never changed, so that hooks may add and remove components during a walk.
    internal Component[] Attached { get; private set; } = [];

    internal string? RootOf { get; set; }

    private protected override SceneObject Owner => this;

    /// <summary>Makes a detached interface object: one with a rectangle, on the interface layer.</summary>
    public static SceneObject UI(string name) => new(name, new UIRect()) { Layer = Layers.UI };

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a component; on a live object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Sync();
        return component;
    }

    /// <summary>Puts <paramref name="child"/> last under this object, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        Attached = [.. Attached, component];
    }

    /// <summary>Attaches the copies of a template's components, in one step.</summary>
    internal void Attach(ReadOnlySpan<(Component Source, Component Copy)> copies)
    {
        var attached = new Component[Attached.Length + copies.Length];
        Attached.CopyTo(attached, 0);
        for (int i = 0; i < copies.Length; i++)
        {
            (attached[Attached.Length + i] = copies[i].Copy).SceneObject = this;
        }

        Attached = attached;
    }

    internal void Detach(Component component) => Attached = Array.FindAll(Attached, other => other != component);

    internal void Refresh() => Wake(Propagate(null));

    /// <summary>
    /// Settles the flags of the whole subtree first, so that the hooks that follow see the final state.
    /// </summary>
    internal List<SceneObject>? Propagate(List<SceneObject>? changed)
    {
        bool live = active && (Parent?.ActiveInHierarchy ?? RootOf is not null);
        if (live == ActiveInHierarchy)
        {
            return changed;
        }

        ActiveInHierarchy = live;
        (changed ??= []).Add(this);
        for (int i = 0; i < OwnTransform.ChildCount; i++)
        {
            OwnTransform.Children[i].SceneObject.Propagate(changed);
        }

        return changed;
    }

    internal static void Wake(List<SceneObject>? changed) => changed?.ForEach(static sceneObject =>
    {
        foreach (Component component in sceneObject.Attached)
        {
            component.Sync();
        }
    });

    internal void Notify(Hook hook)
    {
        foreach (Component component in Attached)
        {
            if (component.IsCreated && ActiveInHierarchy)
            {
                component.Run(hook);
            }
        }
    }

    private protected override void End()
    {
        Active = false;
        foreach (Component component in Attached)
        {
            component.EndWithObject();
        }

        foreach (Transform child in OwnTransform.Children.ToArray())
        {
            child.SceneObject.DestroyNow();
        }

        OwnTransform.LeaveTree();
    }
}
