namespace Zelvan.SDK.World;

/// <summary>Lets an object stand only where nothing else stands.</summary>
public class NodeCheckerFree : NodeCheckerBase
{
    public override bool IsAvailable(IMapObject mapObject, Node node) => node.IsFree(mapObject);
}
