namespace Zelvan.SDK.World;

/// <summary>Lets objects stand only on cells of open areas that take part normally.</summary>
public class NodeCheckerArea : NodeCheckerBase
{
    public override bool IsAvailable(IMapObject mapObject, Node node) =>
        AreaManager.GetAvailable(AreaManager.AreaGet(node));
}
