namespace Zelvan.SDK.World.Areas;

public partial class Area
{
    public List<TiledAreaBase.ITile> Nodes { get; } = [];
}
