/*
 * Builds a tiled mesh step by step and times each step of its routine as one frame. Measure
 * repeats the build for a number of rounds; each round gives one longest step and one sum, and the
 * figures are taken from the medians of these.
 */
using System.Diagnostics;

namespace Zelvan.Benchmarks;

/// <summary>What building a tiled mesh over a large plot costs: its longest frame, and all its frames.</summary>
internal static class AreaFigures
{
    private const int Side = 120;
    private const int Rounds = 9;

    public static void Measure()
    {
        List<double> longest = [], whole = [];
        for (var round = 0; round < Rounds; round++)
        {
            var (step, sum) = Build();
            longest.Add(step);
            whole.Add(sum);
        }

        Report.Detail($"longest frame of a mesh over {Side} × {Side} cells", longest);
        Report.Detail("all its frames", whole);
        Report.Figure("area_longest_frame_ms", longest.Median());
        // A ratio of 1 would mean that one step did all the work; the more evenly the routine
        // spreads it, the lower the ratio.
        Report.Figure("area_longest_over_whole", longest.Median() / whole.Median());
    }

    private static (double Longest, double Whole) Build()
    {
        var tile = new TiledAreaBase.Pattern(new Rect(0, 0, 1, 1));
        var tiles = new SceneObject("Plot").Add(new Tiles { patterns = [.. Enumerable.Repeat(tile, 21)] });
        tiles.UpdateGrid(Vector3.Zero, Side, Side);
        var cells = Enumerable.Range(0, Side * Side).Select(index => (TiledAreaBase.ITile)new Cell(index)).ToList();
        var steps = tiles.ApplyRoutine(cells);
        var (longest, whole) = (0.0, 0.0);
        // The clock restarts after the loop's body and before the next MoveNext, so each reading
        // covers one step of the routine and leaves out the bookkeeping here.
        for (var clock = Stopwatch.StartNew(); steps.MoveNext(); clock.Restart())
        {
            var spent = clock.Elapsed.TotalMilliseconds;
            (longest, whole) = (Math.Max(longest, spent), whole + spent);
        }

        return (longest, whole);
    }

    private sealed record Cell(int NodeInGridIndex) : TiledAreaBase.ITile;

    private sealed class Tiles : TiledAreaBase;
}
