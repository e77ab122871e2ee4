namespace Zelvan.SDK.World;

/// <summary>A rule, set in data, on which grid nodes a map object may stand.</summary>
public abstract class NodeCheckerBase : Asset, INodeChecker
{
    public abstract bool IsAvailable(IMapObject mapObject, Node node);
}
