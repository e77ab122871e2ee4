namespace Zelvan.SDK.World;

/// <summary>A rule on which nodes an object may stand.</summary>
public interface INodeChecker
{
    bool IsAvailable(IMapObject mapObject, Node node);
}
