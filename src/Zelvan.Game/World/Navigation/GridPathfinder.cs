namespace Zelvan.SDK.World;

/// <summary>
/// A* over the walkable cells of a grid, in eight directions without cutting corners, shortened to the turns that a
/// walker cannot see past.
/// </summary>
public sealed class GridPathfinder
{
    private const float Diagonal = 1.41421356f;
    private const float Weight = 1.2f;

    private static readonly (int X, int Y, float Cost)[] Steps =
    [
        (1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1),
        (1, 1, Diagonal), (1, -1, Diagonal), (-1, 1, Diagonal), (-1, -1, Diagonal),
    ];

    private readonly PriorityQueue<int, float> open = new();
    private float[] cost = [];
    private int[] cameFrom = [];

    // A cell's entries count only when its stamp is the current search's, so nothing is cleared between searches.
    private int[] stamps = [];
    private bool[] closed = [];
    private int search;

    /// <summary>Cells taken off the open list by the last search.</summary>
    public int Expanded { get; private set; }

    /// <summary>The cells from start to goal, both included; none when the goal cannot be reached.</summary>
    public List<Vector2Int> FindCells(INavigationGrid grid, Vector2Int start, Vector2Int goal, int areaMask)
    {
        Expanded = 0;
        if (!grid.IsWalkable(start, areaMask) || !grid.IsWalkable(goal, areaMask))
        {
            return [];
        }

        Prepare(grid.Size);
        var width = grid.Size.X;
        var (from, to) = (start.X + (start.Y * width), goal.X + (goal.Y * width));
        Visit(from, 0, -1);
        open.Clear();
        open.Enqueue(from, Estimate(start, goal));
        while (open.TryDequeue(out var current, out _))
        {
            if (closed[current])
            {
                continue;
            }

            closed[current] = true;
            Expanded++;
            if (current == to)
            {
                return Trace(to, width);
            }

            Expand(grid, current, goal, areaMask);
        }

        return [];
    }

    /// <summary>The world points of a walk: the start, the turns and the goal, each at a cell centre.</summary>
    public List<Vector3> FindPath(INavigationGrid grid, Vector2Int start, Vector2Int goal, int areaMask)
    {
        var cells = FindCells(grid, start, goal, areaMask);
        return cells is [] ? [] : [.. Shorten(grid, cells, areaMask).Select(grid.CellToWorld)];
    }

    // Tries the turns of the cell path only, and keeps one where the straight line from the last kept point to the
    // next turn would leave the walkable cells.
    private static List<Vector2Int> Shorten(INavigationGrid grid, List<Vector2Int> cells, int areaMask)
    {
        List<Vector2Int> turns = [cells[0]];
        for (var i = 1; i < cells.Count - 1; i++)
        {
            if (Step(cells[i - 1], cells[i]) != Step(cells[i], cells[i + 1]))
            {
                turns.Add(cells[i]);
            }
        }

        if (cells.Count > 1)
        {
            turns.Add(cells[^1]);
        }

        List<Vector2Int> kept = [turns[0]];
        for (var i = 1; i < turns.Count - 1; i++)
        {
            if (!grid.IsLineFree(kept[^1], turns[i + 1], areaMask))
            {
                kept.Add(turns[i]);
            }
        }

        if (turns.Count > 1)
        {
            kept.Add(turns[^1]);
        }

        return kept;
    }

    private static (int X, int Y) Step(Vector2Int from, Vector2Int to) => (to.X - from.X, to.Y - from.Y);

    // The octile distance, weighted: a path may come out a little longer than the shortest, for far fewer cells
    // searched on a large map; shortening and the spline take the detours out again.
    private static float Estimate(Vector2Int a, Vector2Int b)
    {
        int dx = Math.Abs(a.X - b.X), dy = Math.Abs(a.Y - b.Y);
        return (Math.Max(dx, dy) + ((Diagonal - 1) * Math.Min(dx, dy))) * Weight;
    }

    private void Expand(INavigationGrid grid, int current, Vector2Int goal, int areaMask)
    {
        var width = grid.Size.X;
        var cell = new Vector2Int(current % width, current / width);
        foreach (var (x, y, stepCost) in Steps)
        {
            var next = new Vector2Int(cell.X + x, cell.Y + y);
            if (!grid.IsWalkable(next, areaMask)
                || (x != 0 && y != 0
                    && (!grid.IsWalkable(new(cell.X + x, cell.Y), areaMask)
                        || !grid.IsWalkable(new(cell.X, cell.Y + y), areaMask))))
            {
                continue;
            }

            var index = next.X + (next.Y * width);
            var reached = cost[current] + stepCost;
            if (stamps[index] == search && (closed[index] || reached >= cost[index]))
            {
                continue;
            }

            Visit(index, reached, current);
            open.Enqueue(index, reached + Estimate(next, goal));
        }
    }

    private void Visit(int index, float reached, int parent)
    {
        if (stamps[index] != search)
        {
            stamps[index] = search;
            closed[index] = false;
        }

        cost[index] = reached;
        cameFrom[index] = parent;
    }

    private List<Vector2Int> Trace(int goal, int width)
    {
        List<Vector2Int> cells = [];
        for (var index = goal; index >= 0; index = cameFrom[index])
        {
            cells.Add(new(index % width, index / width));
        }

        cells.Reverse();
        return cells;
    }

    private void Prepare(Vector2Int size)
    {
        var count = size.X * size.Y;
        if (stamps.Length != count)
        {
            (cost, cameFrom, stamps, closed) = (new float[count], new int[count], new int[count], new bool[count]);
            search = 0;
        }

        search++;
    }
}
