/*
 * Offers static calls for code that has only an object, a node or a name. Those taking a Transform
 * first resolve it to a BubbleNode and then act on that node's groups. Resolving creates the
 * anchor when it is missing, so even a lookup or a hide can add one. Templates come from the
 * service instance, by type through a cache or by BubbleType. A missing root, node or group leads
 * to null, an empty list or no action.
 */
namespace Zelvan.SDK.Production;

public partial class Bubbles
{
    private const float Stagger = 0.1f;

    /// <summary>
    /// Null without a service, because the default offset is read from it; the overload with an
    /// offset needs none.
    /// </summary>
    public static BubbleNode? GetBubbleNode(Transform? root) =>
        root is null || Instance is not { } service ? null : GetBubbleNode(root, service.defaultBubbleNodePosition);

    /// <summary>The anchor under the object, made when it is missing, turned to the camera.</summary>
    public static BubbleNode? GetBubbleNode(Transform? root, Vector3 offset)
    {
        if (root is null)
        {
            return null;
        }

        // The root may be the anchor itself; otherwise only its direct children are searched. An
        // anchor found keeps its place, so the offset counts only for a new one.
        var anchor = root.SceneObject.Name == BubbleNodeName
            ? root.SceneObject
            : root.SceneObject.Children.FirstOrDefault(child => child.Name == BubbleNodeName);
        if (anchor is not null)
        {
            if (anchor.Get<BubbleNode>() is { } existing)
            {
                return existing;
            }

            anchor.Add<Billboard>();
            return anchor.Add<BubbleNode>();
        }

        var made = new SceneObject(BubbleNodeName);
        root.SceneObject.AddChild(made);
        // The offset is in world units unless the object is scaled almost to nothing, where a
        // world position would need a huge local one. A uniform scale of 0.01 gives 0.0003 and
        // takes the local branch; 0.02 gives 0.0012 and does not.
        if (root.WorldScale.LengthSquared() > 0.001f)
        {
            made.Transform.Position = root.Position + offset;
        }
        else
        {
            (made.Transform.LocalPosition, made.Transform.LocalScale) = (offset, Vector3.One);
        }

        made.Add<Billboard>();
        return made.Add<BubbleNode>();
    }

    /// <summary>A sized object stands its node just above its height.</summary>
    public static BubbleNode? GetBubbleNode(IObjectGetter? owner)
    {
        if (owner?.GetGameObject() is not { } shown)
        {
            return null;
        }

        // A height of 1.5 puts a new node 1.7 above the object's position.
        return owner is ISizeDefine sized
            ? GetBubbleNode(shown.Transform, Vector3.UnitY * (sized.Size.Y + 0.2f))
            : GetBubbleNode(shown.Transform);
    }

    public static BubbleNode? GetBubbleNodeOf(Transform? root) => GetBubbleNode(root);

    public static BubbleNode? GetBubbleNodeOf(BubbleNode? node) => node;

    public static T? GetPrefab<T>() where T : Bubble
    {
        // Built on first use and keyed by exact type, so asking for Bubble doesn't find a
        // BubbleIcon template. Of two templates of one type, the first stays.
        if (prefabsDictionary is null)
        {
            prefabsDictionary = [];
            foreach (var template in Instance?.prefabs ?? [])
            {
                if (template is null)
                {
                    Log.Warning("There is a null prefab in Bubbles");
                }
                else if (!prefabsDictionary.TryAdd(template.GetType(), template))
                {
                    Log.Error($"There is a duplicate prefab of type {template.GetType().Name}. "
                        + "All cached prefabs must have unique types.");
                }
            }
        }

        return prefabsDictionary.GetValueOrDefault(typeof(T)) as T;
    }

    public static T? GetPrefab<T>(BubbleType type) where T : Bubble => Instance?.bubblesByEnum.Get(type) as T;

    public static Bubble? GetPrefab(BubbleType type) => Instance?.bubblesByEnum.Get(type);

    public static T? BPrefab<T>() where T : Bubble => BPrefab(GetPrefab<T>());

    public static T? BPrefab<T>(BubbleType type) where T : Bubble => BPrefab(GetPrefab<T>(type));

    /// <summary>A copy of the template that belongs to no group.</summary>
    public static T? BPrefab<T>(T? template) where T : Bubble => template?.SceneObject.CopyDetached().Get<T>();

    public static T? BPrefab<T>(SceneObject? template) where T : Bubble, new()
    {
        if (template?.CopyDetached() is not { } copy)
        {
            return null;
        }

        // An object without the component gets one, hence the new() constraint.
        return copy.Get<T>() ?? copy.Add<T>();
    }

    public static Sprite? GetSprite(Icons icon) => IconManager.Get(icon);

    /// <summary>A new group of the name, replacing any such group, that holds the given bubbles.</summary>
    public static BubbleGroup? ShowCustom(Transform? root, string? name, params Bubble[]? bubbles) =>
        ShowCustom(GetBubbleNode(root), name, bubbles);

    public static BubbleGroup? ShowCustom(BubbleNode? node, string? name, params Bubble[]? bubbles)
    {
        if (node is null || bubbles is null)
        {
            return null;
        }

        // Destroys an earlier group of this name along with its bubbles, so the bubbles passed in
        // must not belong to it. AddExisting skips null entries.
        var group = node.GroupAdd(name, 0, true);
        Array.ForEach(bubbles, bubble => group.AddExisting(bubble));
        return group;
    }

    public static BubbleGroup? Get(Transform? root, string? name) => Get(GetBubbleNode(root), name);

    public static BubbleGroup? Get(BubbleNode? node, string? name) => node?.GroupFind(name);

    /// <summary>
    /// Removes only the active group; once it is destroyed, the next best takes its place.
    /// </summary>
    public static void Hide(Transform? root) => GetBubbleNode(root)?.GroupRemove();

    public static void Hide(BubbleGroup? group, float time) => group?.RemoveGroup(time, Stagger);

    public static void Hide(Transform? root, string? name, float time) => Hide(Get(root, name), time);

    public static void Hide(BubbleNode? node, string? name, float time) => Hide(Get(node, name), time);

    public static void HideAll(Transform? root) => HideAll(GetBubbleNode(root));

    public static void HideAll(BubbleNode? node) => node?.GroupRemoveAll(0, Stagger);

    public static void StopNodeRoutines(Transform? root) => StopNodeRoutines(GetBubbleNode(root));

    public static void StopNodeRoutines(BubbleNode? node)
    {
        foreach (var part in node?.SceneObject.GetAllInChildren<Component>(includeInactive: true) ?? [])
        {
            // Hides, delays and moves under way stop where they are.
            part.StopAllRoutines();
        }
    }

    public static List<T> GetBubbles<T>(Transform? root, bool onlyVisible) where T : Bubble =>
        GetBubbles<T>(GetBubbleNode(root), onlyVisible);

    /// <summary>
    /// Visible means in the active group. Otherwise groups come in child order, and the bubbles
    /// within each from last added to first.
    /// </summary>
    public static List<T> GetBubbles<T>(BubbleNode? node, bool onlyVisible) where T : Bubble => node is null
        ? []
        : onlyVisible
            ? node.GroupGetActive()?.GetBubbles<T>() ?? []
            : [.. node.SelectMany(group => group.GetBubbles<T>())];
}
