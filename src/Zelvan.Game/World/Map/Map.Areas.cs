/*
 * Lists the grid cells that a box or rectangle covers and the ring around them. Boxes become cell
 * ranges, CellsDown walks them, and Ring walks the border from the extremes found; both are lazy
 * and skip cells for which the indexer returns null.
 */
namespace Zelvan.SDK.World;

public partial class Map
{
    private static readonly int[] dirs = [1, 2, 3, 0];
    private static readonly int[] side = [.. dirs.Select(dir => (dir + 3) % 4)];
    private static readonly int[] steps = new int[4];
    private static readonly int[] neighbourXOffsets = [0, 1, 0, -1, 1, 1, -1, -1];
    private static readonly int[] neighbourYOffsets = [-1, 0, 1, 0, -1, 1, 1, -1];

    /// <summary>The cells that the box covers, from its largest x and z down; cells off the grid are left out.</summary>
    public IEnumerable<Node> GetNodesInArea(Bounds box)
    {
        // An edge midway between cells rounds to the even one: a box from 2.5 to 4.5 would take in
        // cell 2 as well as 3 and 4, so it is shrunk first.
        var shrunk = new Bounds(box.Center, box.Size * AreaShrink);
        var (top, bottom) = (World2Map(shrunk.Min), World2Map(shrunk.Max));
        return CellsDown(top.X, bottom.X, top.Y, bottom.Y);
    }

    public IEnumerable<Node> GetNodesInArea(RectInt rectangle) =>
        CellsDown(rectangle.XMin, rectangle.XMax - 1, rectangle.YMin, rectangle.YMax - 1);

    /// <summary>The ring of cells just outside those that the box covers; each corner comes twice.</summary>
    public IEnumerable<Node> GetNodesAroundArea(Bounds box)
    {
        // Reversed limits, so that a box with no cells on the grid leaves them crossed and yields
        // an empty ring.
        var (minX, minY, maxX, maxY) = (size.X, size.Y, 0, 0);
        foreach (var node in GetNodesInArea(box))
        {
            (minX, minY) = (Math.Min(minX, node.Position.X), Math.Min(minY, node.Position.Y));
            (maxX, maxY) = (Math.Max(maxX, node.Position.X), Math.Max(maxY, node.Position.Y));
        }

        return maxY < minY || maxX < minX ? [] : Ring(minX, minY, maxX, maxY);
    }

    /// <summary>
    /// CollisionHighlight indexes the result by this order: x falls slowest, y fastest.
    /// </summary>
    private IEnumerable<Node> CellsDown(int xMin, int xMax, int yMin, int yMax)
    {
        for (var x = xMax; x >= xMin; x--)
        {
            for (var y = yMax; y >= yMin; y--)
            {
                if (this[x, y] is { } node)
                {
                    yield return node;
                }
            }
        }
    }

    /// <summary>
    /// steps is shared and filled as the walk starts, so finish one ring before starting another.
    /// Around one cell each side has 3 visits: 12 in all for 8 cells.
    /// </summary>
    private IEnumerable<Node> Ring(int minX, int minY, int maxX, int maxY)
    {
        (steps[0], steps[1]) = (maxX - minX + 3, maxY - minY + 3);
        (steps[2], steps[3]) = (steps[0], steps[1]);
        var (x, y) = (minX - 1, minY - 1);
        for (var k = 0; k < 4; k++)
        {
            var dir = dirs[k];
            for (var visit = 0; visit < steps[k]; visit++)
            {
                if (this[x, y] is { } node)
                {
                    yield return node;
                }

                if (visit < steps[k] - 1)
                {
                    (x, y) = (x + neighbourXOffsets[dir], y + neighbourYOffsets[dir]);
                }
            }
        }
    }
}
