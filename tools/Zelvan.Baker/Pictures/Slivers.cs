using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Geometries;

namespace Zelvan.Baker;

/// <summary>Deals with patches too small to tap: fine detail comes painted, and leftovers join a neighbour.</summary>
internal static class Slivers
{
    /// <summary>
    /// The least room around the number of a fragment that the player must tap, in pixels of a page 768 high. The game
    /// opens a picture with its height filling the same view, so a taller page needs more.
    /// </summary>
    public const double LeastRadius = 4.5;

    private const double LeastDetailArea = 3;

    public static List<Patch> Resolve(List<Patch> patches, IReadOnlyList<Shape> shapes, Page page)
    {
        double least = LeastRadius * page.Height / 768;
        var leftovers = new HashSet<int>();
        var marked = new List<Patch>(patches);
        foreach (var (index, patch) in patches.Index().Where(entry => !IsKept(entry.Item, least)))
        {
            if (patch.Area.Area >= LeastDetailArea && IsDrawnFine(patch, shapes, least))
            {
                marked[index] = patch with { IsDecoration = true };
            }
            else
            {
                leftovers.Add(index);
            }
        }

        int[] hosts = ChooseHosts(marked, leftovers);
        return
        [
            .. Enumerable.Range(0, marked.Count).GroupBy(index => hosts[index]).SelectMany(group =>
                Tiling.Fuse(group.OrderBy(index => index != group.Key).Select(index => marked[index]).ToList())),
        ];
    }

    /// <summary>The centre and radius of the largest circle inside the area.</summary>
    public static (Coordinate Centre, double Radius) RoomIn(Polygon area)
    {
        // The search slows down with precision, and only small fragments need it.
        double precision = Math.Clamp(area.Area / area.Length / 15, 0.15, 4);
        var radius = MaximumInscribedCircle.GetRadiusLine(area, precision);
        return (radius.StartPoint.Coordinate, radius.Length);
    }

    // Decorations are never tapped, which spares them the slow search for room.
    private static bool IsKept(Patch patch, double least) =>
        patch.IsDecoration ? patch.Area.Area >= LeastDetailArea : HasRoom(patch.Area, least);

    private static bool IsDrawnFine(Patch patch, IReadOnlyList<Shape> shapes, double least) =>
        patch.Layer >= 0 && shapes[patch.Layer].Outline.Thickness < 2 * least;

    private static bool HasRoom(Polygon area, double least) => area.Area >= Math.PI * least * least
        && (area.Area / area.Length > 2 * least || RoomIn(area).Radius >= least);

    /// <summary>For each patch, the one it becomes part of; clusters of leftovers settle from the outside in.</summary>
    private static int[] ChooseHosts(List<Patch> patches, HashSet<int> leftovers)
    {
        int[] hosts = [.. Enumerable.Range(0, patches.Count)];
        var owners = patches.Index()
            .SelectMany(entry => Edges(entry.Item.Area).Select(edge => (edge, entry.Index)))
            .ToLookup(entry => entry.edge, entry => entry.Index);

        bool Settle(int sliver)
        {
            var best = Edges(patches[sliver].Area)
                .SelectMany(edge => owners[edge].Where(owner => !leftovers.Contains(owner))
                    .Select(owner => (Host: hosts[owner], Length: Vector2.Distance(edge.From, edge.To))))
                .GroupBy(border => border.Host, border => border.Length)
                .MaxBy(borders => borders.Sum() * Affinity(patches[sliver], patches[borders.Key]));
            hosts[sliver] = best?.Key ?? sliver;
            return best is not null;
        }

        while (leftovers.Count > 0)
        {
            var settled = leftovers.Where(Settle).ToList();
            if (settled.Count == 0)
            {
                throw new BakeException("no part of it is large enough to tap");
            }

            leftovers.ExceptWith(settled);
        }

        return hosts;
    }

    // A sliver shows least inside a similar colour, and most as a blot on a fine line.
    private static float Affinity(Patch sliver, Patch host) =>
        (host.IsDecoration ? 0.1f : 1) / (30 + sliver.Paint.DistanceTo(host.Paint));

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Polygon area) =>
        area.Holes.Append(area.Shell).SelectMany(ring => ring.Coordinates.Zip(ring.Coordinates.Skip(1), (a, b) =>
            a.CompareTo(b) < 0 ? (ToVector(a), ToVector(b)) : (ToVector(b), ToVector(a))));

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
