namespace Zelvan.Engine;

/// <summary>
/// What a scene object and its components have in common: a place in the tree and the lookups from it.
/// </summary>
public abstract class SceneNode : EngineObject
{
    public Transform Transform => Owner.OwnTransform;

    /// <summary>The transform of an interface object; fails for one that has no rectangle.</summary>
    public UIRect Rect => Transform as UIRect ?? throw new InvalidOperationException($"{Name} has no rectangle");

    private protected abstract SceneObject Owner { get; }

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Owner.Attached)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? Get(Type type) => Array.Find(Owner.Attached, type.IsInstanceOfType);

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    public List<T> GetAll<T>() where T : class => [.. Owner.Attached.OfType<T>()];

    /// <summary>Searches the object itself, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            found = includeInactive || child.Active ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches the object itself, then its ancestors, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Owner.Parent?.GetInParents<T>();

    /// <summary>The descendant at a path of names such as "Frame/Title", active or not.</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string name = slash < 0 ? path : path[..slash];
        return Transform.Children
            .Where(child => child.Name == name)
            .Select(child => slash < 0 ? child.SceneObject : child.Find(path[(slash + 1)..]))
            .FirstOrDefault(found => found is not null);
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in Owner.Attached)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
