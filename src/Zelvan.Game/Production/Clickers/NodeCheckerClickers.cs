namespace Zelvan.SDK.Production;

/// <summary>Lets an object stand only where no clicker grows and no item lies, so that a tap finds each of them.</summary>
public class NodeCheckerClickers : NodeCheckerBase
{
    public override bool IsAvailable(IMapObject mapObject, Node node) => !ClickerGround.IsTaken(node);
}
