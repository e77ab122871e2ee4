namespace Zelvan.SDK.Core;

/// <summary>A raycaster whose hits a camera's restrictions may filter.</summary>
public abstract class RestrictedRaycaster : UIRaycaster
{
    /// <summary>The object that is hit in place of everything filtered out; it must handle no pointer events.</summary>
    protected abstract SceneObject? Blocker { get; }

    public override void Raycast(PointerEvent pointer, List<RaycastResult> results)
    {
        base.Raycast(pointer, results);
        if (results.Count == 0)
        {
            RaiseEmpty(pointer);
            return;
        }

        Filter(results, pointer);
        if (results.Count == 0)
        {
            // A refused press is still over the interface, so it must not fall through to the world.
            results.Add(new RaycastResult(Blocker.OrNull() ?? SceneObject, this));
        }
    }

    protected abstract void RaiseEmpty(PointerEvent pointer);

    protected abstract void Filter(List<RaycastResult> results, PointerEvent pointer);
}
