namespace Zelvan.Engine;

/// <summary>Finds the interface under the pointer and tells it of presses, clicks, drags and the wheel.</summary>
public static partial class Pointer
{
    private static readonly List<RaycastResult> Hits = [];
    private static readonly PointerEvent Probe = new();

    /// <summary>Whether the interface hears of the pointer at all.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Fills <paramref name="results"/> with everything at a screen point, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        Layout.Flush();
        Probe.Position = screenPoint;
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.All[i];
            var raycaster = canvas.Get<UIRaycaster>();
            if (raycaster is { Enabled: true } && canvas.Root.Enabled)
            {
                raycaster.Raycast(Probe, results);
            }
            else if (raycaster is null && canvas.Root == canvas)
            {
                UIRaycaster.Collect(canvas, null, screenPoint, results);
            }
        }

        SortFrontToBack(results);
    }

    /// <summary>The topmost object at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, Hits);
        return Hits.Count > 0 ? Hits[0].Target : null;
    }

    public static bool IsOverUI(Vector2 screenPoint) => ObjectAt(screenPoint) is not null;

    /// <summary>The nearest object, from <paramref name="target"/> upwards, with a working handler.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target)
        where T : class
    {
        while (target.Exists() && !target.Components.Any(static each => each is T && each.IsActiveAndEnabled))
        {
            target = target.Transform.Parent?.SceneObject;
        }

        return target.OrNull();
    }

    /// <summary>Calls every working handler of one object; one that throws is logged.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call)
        where T : class
    {
        if (!target.Exists())
        {
            return;
        }

        foreach (var handler in target.Components.Where(each => each.IsActiveAndEnabled).OfType<T>().ToList())
        {
            try
            {
                call(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // An insertion sort, because hits of equal order must stay in drawing order.
    private static void SortFrontToBack(List<RaycastResult> results)
    {
        for (var i = 1; i < results.Count; i++)
        {
            for (var j = i; j > 0 && results[j].SortingOrder > results[j - 1].SortingOrder; j--)
            {
                (results[j], results[j - 1]) = (results[j - 1], results[j]);
            }
        }
    }
}
