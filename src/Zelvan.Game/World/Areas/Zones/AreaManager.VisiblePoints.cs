namespace Zelvan.SDK.World;

public partial class AreaManager
{
    /// <summary>Per area id, the area's cells that hold no object, kept up to date by the map's events.</summary>
    private List<List<Node>> visibleNodes = [];

    /// <summary>A random free cell of a random open area, where walkers and clickers may appear.</summary>
    public static Vector3 GetVisiblePoint() =>
        Instance is { AreasUnlocked: { Count: > 0 } open } ? GetVisiblePoint(open[Rng.Range(0, open.Count)]) : default;

    /// <summary>A random free cell of the area, or a random point of it when none is free.</summary>
    public static Vector3 GetVisiblePoint(Area? _area)
    {
        if (_area is null)
        {
            return default;
        }

        if (Instance?.FreeNodes(_area.Index) is { Count: > 0 } free)
        {
            return free[Rng.Range(0, free.Count)].WorldPosition;
        }

        var half = _area.Size / 2;
        return _area.Center + new Vector3(Rng.Range(-half.X, half.X), 0, Rng.Range(-half.Z, half.Z));
    }

    private List<Node>? FreeNodes(int id) => id >= 0 && id < visibleNodes.Count ? visibleNodes[id] : null;

    private void MoveVisibleNode(Node _node, int _previous, int _id)
    {
        FreeNodes(_previous)?.Remove(_node);
        if (IsVisibilityAllowed(_id) && _node.GetObject() is null)
        {
            FreeNodes(_id)?.AddOnce(_node);
        }
    }

    private void OnNodeAdd(Node _node, IMapObject _object)
    {
        if (IsVisibilityAllowed(AreaGet(_node)))
        {
            FreeNodes(AreaGet(_node))?.Remove(_node);
        }
    }

    private void OnNodeRemove(Node _node, IMapObject _object)
    {
        if (_node.Count == 0 && IsVisibilityAllowed(AreaGet(_node)))
        {
            FreeNodes(AreaGet(_node))?.AddOnce(_node);
        }
    }
}
