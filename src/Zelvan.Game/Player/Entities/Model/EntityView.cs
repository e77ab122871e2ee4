namespace Zelvan.SDK.Entities;

/// <summary>The root of an entity's object in the scene.</summary>
public class EntityView : Component
{
    private Transform? childNode;
    private IEntityView[]? viewInterfaces;

    /// <summary>Null once the entity has let go of a view that stays in the scene.</summary>
    public EntityBase? Entity { get; internal set; }

    public IEntityView[] ViewInterfaces => viewInterfaces ??= [.. GetAllInChildren<IEntityView>(includeInactive: true)];

    /// <summary>Where the views of child entities hang.</summary>
    public Transform ChildNode
    {
        get => childNode ??= CreateChildNode();
        set => childNode = value;
    }

    private Transform CreateChildNode()
    {
        var node = SceneObject.AddChild(new SceneObject("childs")).Transform;
        if (Transform.ChildCount > 1)
        {
            node.SetParent(Transform.Children[0], keepWorld: true);
        }

        return node;
    }
}
