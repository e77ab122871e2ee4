namespace Zelvan.SDK.World;

/// <summary>Where agents find the ground of the scene, and what they may ask of it.</summary>
public static class NavigationGrids
{
    public const int AllAreas = -1;

    /// <summary>The ground of the scene; without one, agents stand off the mesh.</summary>
    public static INavigationGrid? Current { get; set; }

    public static bool IsInside(this INavigationGrid grid, Vector2Int cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < grid.Size.X && cell.Y < grid.Size.Y;

    public static bool IsWalkable(this INavigationGrid grid, Vector2Int cell, int areaMask = AllAreas) =>
        grid.IsInside(cell) && grid.AreaOf(cell.X, cell.Y) is var area and >= 0 && (areaMask & (1 << area)) != 0;

    /// <summary>The walkable cell centre nearest to a point, within a distance; false when there is none.</summary>
    public static bool SamplePosition(
        this INavigationGrid grid, Vector3 point, out Vector3 hit, float maxDistance, int areaMask = AllAreas)
    {
        var centre = grid.WorldToCell(point);
        var reach = (int)MathF.Ceiling(maxDistance) + 1;
        (hit, var best) = (point, float.MaxValue);
        for (var y = centre.Y - reach; y <= centre.Y + reach; y++)
        {
            for (var x = centre.X - reach; x <= centre.X + reach; x++)
            {
                var cell = new Vector2Int(x, y);
                if (!grid.IsWalkable(cell, areaMask))
                {
                    continue;
                }

                var world = grid.CellToWorld(cell);
                var distance = Vector2.DistanceSquared(new(world.X, world.Z), new(point.X, point.Z));
                if (distance < best)
                {
                    (hit, best) = (world, distance);
                }
            }
        }

        return best <= maxDistance * maxDistance;
    }

    /// <summary>Whether a walker can go straight from one cell to the other without touching a closed cell.</summary>
    public static bool IsLineFree(this INavigationGrid grid, Vector2Int from, Vector2Int to, int areaMask)
    {
        int dx = Math.Abs(to.X - from.X), dy = Math.Abs(to.Y - from.Y);
        int stepX = Math.Sign(to.X - from.X), stepY = Math.Sign(to.Y - from.Y);
        var (x, y, error) = (from.X, from.Y, dx - dy);

        // Visits every cell that the line between the centres crosses; through a corner both neighbours must be open.
        for (var left = dx + dy; left > 0; left--)
        {
            if (error > 0)
            {
                (x, error) = (x + stepX, error - (2 * dy));
            }
            else if (error < 0)
            {
                (y, error) = (y + stepY, error + (2 * dx));
            }
            else
            {
                if (!grid.IsWalkable(new(x + stepX, y), areaMask) || !grid.IsWalkable(new(x, y + stepY), areaMask))
                {
                    return false;
                }

                (x, y, error, left) = (x + stepX, y + stepY, error + (2 * dx) - (2 * dy), left - 1);
            }

            if (!grid.IsWalkable(new(x, y), areaMask))
            {
                return false;
            }
        }

        return true;
    }
}
