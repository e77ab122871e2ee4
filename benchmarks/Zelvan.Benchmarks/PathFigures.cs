/*
 * Times the same corner-to-corner search on a small and a large generated village and reports the
 * ratio of the medians. Time builds the grid and one finder, checks that a path exists, and then
 * samples repeated searches with that finder.
 */
using System.Diagnostics;

namespace Zelvan.Benchmarks;

/// <summary>What a walker's path across the village costs, on a map of 100 × 100 cells and of 200 × 200.</summary>
internal static class PathFigures
{
    private const int Rounds = 41;
    private const int WarmUp = 10;

    public static void Measure()
    {
        // Short runs on both sizes, their samples dropped, let the runtime compile the search
        // before either size is measured.
        Time(100, WarmUp);
        Time(200, WarmUp);
        var (small, large) = (Time(100, Rounds), Time(200, Rounds));
        Report.Detail("path across 100 × 100", small);
        Report.Detail("path across 200 × 200", large);
        Report.Figure("path_200_over_100", large.Median() / small.Median());
    }

    private static List<double> Time(int size, int rounds)
    {
        var grid = new Village(size);
        var finder = new GridPathfinder();
        // Both ends lie inside a plot and off its fence: on 100 cells they are (1, 1) and (98,
        // 98).
        var (from, to) = (new Vector2Int(1, 1), new Vector2Int(size - 2, size - 2));
        // This search is not timed; it makes sure that the samples do not come from searches that
        // find nothing.
        if (finder.FindPath(grid, from, to, NavigationGrids.AllAreas) is [])
        {
            throw new InvalidOperationException("The village has no way across.");
        }

        List<double> samples = [];
        for (var round = 0; round < rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            finder.FindPath(grid, from, to, NavigationGrids.AllAreas);
            samples.Add(clock.Elapsed.TotalMilliseconds);
        }

        Console.Error.WriteLine($"# {size} × {size}: {finder.Expanded} cells expanded");
        return samples;
    }

    // Fenced plots of 10 × 10 cells with a gate in each side, and a few buildings scattered over them.
    private sealed class Village(int size) : INavigationGrid
    {
        public Vector2Int Size { get; } = new(size, size);

        /// <summary>
        /// Gives -1 for a fence or a building and 0 for open ground. Cell (3, 0) is fence, while
        /// (5, 0) is a gate. Cell (3, 6) is building, since its plot's indices add up to 0, a
        /// multiple of 3; (13, 6) is open, since its plot's add up to 1.
        /// </summary>
        public int AreaOf(int x, int y)
        {
            var (inX, inY) = (x % 10, y % 10);
            var fence = (inX == 0 && inY != 5) || (inY == 0 && inX != 5);
            var building = inX is >= 3 and <= 4 && inY is >= 6 and <= 8 && (x / 10 + y / 10) % 3 == 0;
            return fence || building ? -1 : 0;
        }

        public Vector3 CellToWorld(Vector2Int cell) => new(cell.X, 0, cell.Y);

        public Vector2Int WorldToCell(Vector3 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Z));
    }
}
