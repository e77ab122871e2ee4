namespace Zelvan.SDK.World;

/// <summary>Lets an object stand only on the terrain tags of its mask.</summary>
public class NodeCheckerTag : NodeCheckerBase
{
    public int TagMask = -1;

    public override bool IsAvailable(IMapObject mapObject, Node node) =>
        (TagMask & (1 << ((int)node.Tags % 32))) > 0;
}
