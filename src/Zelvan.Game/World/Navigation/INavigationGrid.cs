namespace Zelvan.SDK.World;

/// <summary>The cells of the ground as walkers see them: which may be walked on, and where each lies.</summary>
public interface INavigationGrid
{
    Vector2Int Size { get; }

    /// <summary>The kind of ground of a cell (a bit of an agent's area mask), or -1 where nobody may walk.</summary>
    int AreaOf(int x, int y);

    /// <summary>The centre of a cell, on the ground.</summary>
    Vector3 CellToWorld(Vector2Int cell);

    Vector2Int WorldToCell(Vector3 point);
}
