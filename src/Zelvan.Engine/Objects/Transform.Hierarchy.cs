/*
 * Keeps the two sides of the tree in step: a transform's Parent and its entry in that parent's
 * list of children. SetParent checks the move, has Relink or RelinkInPlace change the links, then
 * tells the moved subtree, settles its active flags and tells the new parent. LeaveTree undoes
 * both links and also serves an object that is being destroyed. Hooks run inside these calls, so
 * their code can meet the tree between steps.
 */
namespace Zelvan.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || SiblingIndex == value)
            {
                return;
            }

            // The object is taken out before the clamp, so the upper limit is the count of the
            // others: among three siblings, 5 becomes 2.
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = (Parent?.ChildCount ?? 1) - 1;

    /// <summary>True for the transform itself and for its descendants.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>
    /// Moves the object to the end of another's children; with no parent it becomes a root of its scene.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsUnder(this) == true)
        {
            throw new InvalidOperationException($"{Name} cannot be put under itself");
        }

        if (!keepWorld)
        {
            Relink(parent);
        }
        else
        {
            RelinkInPlace(parent);
        }

        // Runs before Refresh, so it reaches what was active under the old parent; objects woken
        // by the move get their enabling hooks instead.
        NotifyParentChanged();
        SceneObject.Refresh();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    internal void LeaveTree()
    {
        Transform? parent = Parent;
        SceneTree.RemoveRoot(SceneObject);
        Parent = null;
        if (parent is not null)
        {
            parent.children.RemoveAt(parent.children.LastIndexOf(this));
            parent.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    /// <summary>Follows the parent's rectangle, where there is something to follow.</summary>
    internal virtual void Fit() { }

    private void Relink(Transform? parent)
    {
        // Read before LeaveTree clears Parent, through which a child finds its scene; a template
        // has none and stays detached.
        string? scene = SceneObject.Scene;
        LeaveTree();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && scene is not null)
        {
            SceneTree.AddRoot(SceneObject, scene);
        }

        MarkStale();
        Fit();
    }

    private void RelinkInPlace(Transform? parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        (Position, Rotation) = (position, rotation);
        Vector3 parentScale = parent?.WorldScale ?? Vector3.One;
        // A parent scaled to zero on any axis would mean dividing by zero, so the local scale is
        // kept; otherwise 2 under 4 becomes 0.5.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = scale / parentScale;
        }
    }

    private void NotifyParentChanged()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        SceneObject.Notify(Hook.ParentChanged);
        for (int i = 0; i < children.Count; i++)
        {
            children[i].NotifyParentChanged();
        }
    }
}
