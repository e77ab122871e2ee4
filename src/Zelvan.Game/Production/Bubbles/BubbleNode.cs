/*
 * Keeps the groups of one anchor in a dictionary and switches on a single one of them. A new group
 * and a destroyed one both lead to UpdateVisibility, which chooses again, so a lower group comes
 * forward when the one above it goes. Removal itself is left to the group, and the node learns of
 * it through OnRemove. Nodes also register in a static list, through which SetGlobalHidden reaches
 * them.
 */
namespace Zelvan.SDK.Production;

/// <summary>The anchor of the bubbles over one world object: its groups by key, of which the best is shown.</summary>
public class BubbleNode : Component, IEnumerable<BubbleGroup>
{
    public static readonly List<BubbleNode> existingNode = [];

    /// <summary>
    /// Stands in for a null key, which a dictionary doesn't accept.
    /// </summary>
    private static readonly object NullKey = new();

    private readonly Dictionary<object, BubbleGroup> groups = [];
    private BubbleGroup? groupActive;

    public static bool isGlobalHidden { get; private set; }

    public event Action? OnHidden;

    public int Count => groups.Count;

    public int childCount => Count;

    /// <summary>
    /// Reading this adds the group when the key has none.
    /// </summary>
    public BubbleGroup? this[object? key, int priority, bool recreateIfExists] =>
        GroupAdd(key, priority, recreateIfExists);

    public BubbleGroup? this[int index] => index >= 0 && index < Ordered.Count ? Ordered[index] : null;

    /// <summary>
    /// Built anew on each read, so groups may be removed while looping over the result.
    /// </summary>
    private List<BubbleGroup> Ordered =>
        [.. groups.Values.Where(group => group.Exists()).OrderBy(group => group.Transform.SiblingIndex)];

    public static void SetGlobalHidden(bool hidden)
    {
        // Kept for nodes created later, which read it in OnCreated.
        isGlobalHidden = hidden;
        for (var i = existingNode.Count - 1; i >= 0; i--)
        {
            if (existingNode[i].Exists())
            {
                existingNode[i].SetHidden(hidden);
            }
            else
            {
                existingNode.RemoveAt(i);
            }
        }
    }

    /// <summary>The group of the key, made when missing; with recreation an existing one is replaced at once.</summary>
    public BubbleGroup GroupAdd(object? key, int priority, bool recreateIfExists)
    {
        key ??= NullKey;
        if (groups.TryGetValue(key, out var existing) && existing.Exists())
        {
            if (!recreateIfExists)
            {
                // The existing group keeps its own priority; the one passed in is ignored.
                return existing;
            }

            // Unhooked first, so that the end of the old group doesn't bring another one forward
            // for a moment.
            existing.OnRemove -= OnGroupRemoved;
            existing.RemoveGroupForced();
        }

        groups.Remove(key);
        // The holder starts inactive; UpdateVisibility switches it on if the new group is the
        // best.
        var holder = new SceneObject(key == NullKey ? "null" : key.ToString() ?? "group") { Active = false };
        SceneObject.AddChild(holder);
        var group = holder.Add(new BubbleGroup { Owner = this, Key = key, Priorty = priority });
        groups[key] = group;
        group.OnRemove += OnGroupRemoved;
        UpdateVisibility();
        return group;
    }

    public BubbleGroup? GroupGetActive() => groupActive.OrNull();

    public BubbleGroup? GroupFind(object? key) => groups.GetValueOrDefault(key ?? NullKey).OrNull();

    public Routine? GroupRemove(object? key, float delay, float animationDelay) =>
        GroupFind(key)?.RemoveGroup(delay, animationDelay);

    public Routine? GroupRemove(BubbleGroup? group, float delay, float animationDelay) =>
        group?.RemoveGroup(delay, animationDelay);

    public Routine? GroupRemove() => GroupGetActive()?.RemoveGroup(0, 0.1f);

    public Routine? GroupRemoveAll(float delay, float animationDelay)
    {
        Routine? started = null;
        var all = Ordered;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            started = all[i].RemoveGroup(delay, animationDelay) ?? started;
        }

        return started;
    }

    public void SetHidden(bool hidden)
    {
        if (hidden)
        {
            // Each listener is called once: the event is emptied first, so one that subscribes
            // during the call waits for the next hiding.
            var heard = OnHidden;
            OnHidden = null;
            heard?.Invoke();
        }

        SceneObject.Active = !hidden;
    }

    public void UpdateHidden() => SetHidden(isGlobalHidden);

    public void HideStuff() => UpdateHidden();

    /// <summary>
    /// True shows the node, the opposite of SetHidden.
    /// </summary>
    public void HideStuff(bool isVisible) => SetHidden(!isVisible);

    public IEnumerator<BubbleGroup> GetEnumerator() => Ordered.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreated()
    {
        existingNode.Add(this);
        UpdateHidden();
    }

    protected override void OnDestroyed() => existingNode.Remove(this);

    private void OnGroupRemoved(BubbleGroup group)
    {
        // A newer group may already hold this key, and its entry must stay.
        if (group.Key is { } key && groups.GetValueOrDefault(key) == group)
        {
            groups.Remove(key);
        }

        UpdateVisibility();
    }

    // The highest priority; among equals the one later among the node's children.
    private void UpdateVisibility()
    {
        // A group under removal still competes until it is destroyed, so its bubbles can finish
        // hiding in view.
        var best = groups.Values.Where(group => group.Exists() && !group.IsDestroyed)
            .OrderBy(group => (group.Priorty, group.Transform.SiblingIndex)).LastOrDefault();
        // The old group goes off before the new one comes on; if it was being removed, its OnHide
        // destroys it.
        if (groupActive.Exists() && groupActive != best)
        {
            groupActive.SceneObject.Active = false;
        }

        best?.SceneObject.Active = true;
        groupActive = best;
    }
}
