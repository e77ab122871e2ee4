using NetTopologySuite.Geometries;
using NetTopologySuite.Index.Strtree;
using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>Refuses a drawing whose outlines cross so often that cutting it would take minutes.</summary>
/// <remarks>
/// The cut costs about as much as the pairs of outline segments whose boxes meet, and those are quick to count. The
/// busiest shipped picture has some hundred thousand; a pile of overlapping shapes has hundreds of times more.
/// </remarks>
internal static class CutBudget
{
    public const long MostCrossings = 200_000;

    public static void Check(IReadOnlyList<SKPoint[]> lines)
    {
        List<(SKPoint From, SKPoint To)> segments = [.. lines.SelectMany(line => line.Zip(line.Skip(1)))];
        var index = new STRtree<int>();
        foreach (var (number, segment) in segments.Index())
        {
            index.Insert(BoxOf(segment), number);
        }

        long crossings = 0;
        foreach (var (number, segment) in segments.Index())
        {
            crossings += index.Query(BoxOf(segment)).Count(other => other > number && Cross(segment, segments[other]));
            if (crossings > MostCrossings)
            {
                throw new BakeException($"its outlines cross each other more than {MostCrossings} times");
            }
        }
    }

    private static Envelope BoxOf((SKPoint From, SKPoint To) segment) =>
        new(segment.From.X, segment.To.X, segment.From.Y, segment.To.Y);

    // Strictly: segments that only touch, as neighbours along an outline do, cost nothing to cut.
    private static bool Cross((SKPoint From, SKPoint To) a, (SKPoint From, SKPoint To) b)
    {
        static float Side(SKPoint from, SKPoint to, SKPoint point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));

        return Side(a.From, a.To, b.From) * Side(a.From, a.To, b.To) < 0
            && Side(b.From, b.To, a.From) * Side(b.From, b.To, a.To) < 0;
    }
}
