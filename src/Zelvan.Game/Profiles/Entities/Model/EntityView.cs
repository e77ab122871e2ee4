namespace Zelvan.SDK.Profiles;

/// <summary>The root of an entity's object in the scene.</summary>
public class EntityView : Component
{
    private Transform? childNode;
    private BubbleNode? bubbleNode;
    private IEntityView[]? viewInterfaces;

    /// <summary>Null once the entity has let go of a view that stays in the scene.</summary>
    public EntityBase? Entity { get; internal set; }

    public IEntityView[] ViewInterfaces => viewInterfaces ??= [.. GetAllInChildren<IEntityView>(includeInactive: true)];

    /// <summary>The anchor of the entity's bubbles, just above its height, or the default one for no height.</summary>
    public BubbleNode? BubbleNode => bubbleNode.OrNull() ?? (bubbleNode = Entity?.EntityData.Size is { Y: > 0 } size
        ? Bubbles.GetBubbleNode(Transform, Vector3.UnitY * (size.Y + 0.2f))
        : Bubbles.GetBubbleNode(Transform));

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
