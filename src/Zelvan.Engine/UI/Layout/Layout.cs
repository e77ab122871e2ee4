namespace Zelvan.Engine;

/// <summary>Lays out, once a frame, the trees of rectangles in which something changed.</summary>
public static class Layout
{
    // Layouts that keep disturbing each other go on in the next frame rather than hang this one.
    private const int MaxRounds = 16;

    private static readonly List<UIRect> Dirty = [];
    private static UIRect? rebuilding;

    /// <summary>Asks for the layout that <paramref name="rect"/> takes part in to be worked out again.</summary>
    public static void MarkDirty(Transform? rect)
    {
        if (rect is not UIRect start || RootOf(start) is not { SceneObject.ActiveInHierarchy: true } root)
        {
            return;
        }

        if (root != rebuilding && HasController(root) && !Dirty.Contains(root))
        {
            Dirty.Add(root);
        }
    }

    /// <summary>Does all pending layout now, for code that needs the sizes within the same frame.</summary>
    public static void Flush()
    {
        for (var round = 0; round < MaxRounds && Dirty.Count > 0 && rebuilding is null; round++)
        {
            var roots = Dirty.OrderBy(Depth).ToList();
            Dirty.Clear();
            foreach (var root in roots.Where(root => root.SceneObject.Exists()))
            {
                Rebuild(root);
            }
        }
    }

    /// <summary>Lays out one tree now.</summary>
    public static void Rebuild(UIRect root)
    {
        var outer = rebuilding;
        rebuilding = RootOf(root);
        try
        {
            for (var axis = 0; axis < 2; axis++)
            {
                Measure(root, axis);
                Arrange(root, axis);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            rebuilding = outer;
        }
    }

    /// <summary>What the elements of an object ask for together.</summary>
    public static LayoutSize SizeOf(UIRect rect, int axis)
    {
        Vote min = default, preferred = default, flexible = default;
        foreach (var component in rect.SceneObject.Attached)
        {
            if (component is ILayoutElement element && component.Enabled)
            {
                var size = element.GetLayoutSize(axis);
                min.Offer(size.Min, element.LayoutPriority);
                preferred.Offer(size.Preferred, element.LayoutPriority);
                flexible.Offer(size.Flexible, element.LayoutPriority);
            }
        }

        return new(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    internal static bool IsIgnored(Transform rect) =>
        rect.SceneObject.Get<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    private static UIRect RootOf(UIRect rect)
    {
        while (rect.Parent is UIRect parent && GroupOf(parent) is not null && !IsIgnored(rect))
        {
            rect = parent;
        }

        return rect;
    }

    private static LayoutGroup? GroupOf(UIRect rect) =>
        rect.SceneObject.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static bool HasController(UIRect rect) => rect.SceneObject.Get<LayoutController>() is not null;

    private static int Depth(Transform rect) => rect.Parent is { } parent ? Depth(parent) + 1 : 0;

    private static void Measure(UIRect rect, int axis)
    {
        if (GroupOf(rect) is not { } group)
        {
            return;
        }

        group.GatherChildren();
        foreach (var child in group.Children)
        {
            Measure(child, axis);
        }

        group.Measure(axis);
    }

    private static void Arrange(UIRect rect, int axis)
    {
        // An object takes its own size first; its group then shares that out.
        foreach (var component in rect.SceneObject.Attached)
        {
            if (component is LayoutController { Enabled: true } controller and not LayoutGroup)
            {
                controller.Arrange(axis);
            }
        }

        if (GroupOf(rect) is not { } group)
        {
            return;
        }

        group.Arrange(axis);
        foreach (var child in group.Children)
        {
            Arrange(child, axis);
        }
    }

    private struct Vote
    {
        private int? priority;

        public float Value { get; private set; }

        public void Offer(float value, int rank)
        {
            if (value >= 0 && (priority is null || rank > priority || (rank == priority && value > Value)))
            {
                (Value, priority) = (value, rank);
            }
        }
    }
}
