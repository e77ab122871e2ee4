namespace Zelvan.SDK.World;

public partial class Node
{
    /// <summary>
    /// An object linked into a cell: priority 0 where it stands, 1, 2... for its height shadow; a checker of null
    /// counts every point as a hit.
    /// </summary>
    public sealed record NodeElement(IMapObject Object, int Priority, Func<Vector3, bool>? CollisionChecker);
}
