namespace Zelvan.SDK.World;

/// <summary>The map's cells as walkers see them: blocked cells and cells under an object are closed.</summary>
public sealed class MapNavigationGrid(Map map) : INavigationGrid
{
    public Vector2Int Size => map.size;

    public int AreaOf(int x, int y) =>
        map[x, y] is { } node && node.Tags != Node.Tag.Blocked && node.GetObject() is null ? (int)node.Tags : -1;

    public Vector3 CellToWorld(Vector2Int cell) => map.Map2World(cell);

    public Vector2Int WorldToCell(Vector3 point) => map.World2Map(point);
}
