/*
 * Flattens a path's lines, quadratics, conics and cubics into closed rings of points after moving
 * it to the page. The constructor builds the rings once, then makes a second path from them, so
 * the point test and the edge test see the same straight edges. Thickness is computed from the
 * rings, and a segment counts as inside when its start is inside and no ring edge comes near it.
 */
using NetTopologySuite.Geometries;
using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>A filled path with its curves flattened to closed rings, in page pixels.</summary>
internal sealed class Outline
{
    /// <summary>How far a chord may stray from its curve: under a screen pixel at the closest zoom.</summary>
    private const float Tolerance = 0.1f;

    /// <summary>More than snapping to the tiling's grid can move a line.</summary>
    private const float Clearance = 0.05f;

    private const int MostChordsPerCurve = 200;

    private readonly SKPath flat;

    public Outline(SKPath path, SKMatrix toPage)
    {
        using var placed = new SKPath(path);
        placed.Transform(in toPage);
        // Rings of one or two points enclose nothing and are dropped. The others repeat their
        // first point at the end, so walking neighbouring pairs also covers the closing edge.
        Rings = [.. Flatten(placed).Where(ring => ring.Count > 2).Select(ring => ring.Append(ring[0]).ToArray())];

        // The fill type is carried over because it decides whether an inner ring is a hole.
        using var builder = new SKPathBuilder { FillType = path.FillType };
        foreach (var ring in Rings)
        {
            builder.AddPoly(ring, true);
        }

        flat = builder.Detach();
        Bounds = flat.Bounds;
    }

    public IReadOnlyList<SKPoint[]> Rings { get; }

    public SKRect Bounds { get; }

    /// <summary>Twice the area over the perimeter: the width of a line, the radius of a dot.</summary>
    public double Thickness => Rings.Sum(ring => Edges(ring).Sum(edge => SKPoint.Distance(edge.From, edge.To)))
        is > 0 and var perimeter ? Math.Abs(Rings.Sum(TwiceTheArea)) / perimeter : 0;

    public bool Contains(SKPoint point) => Bounds.Contains(point) && flat.Contains(point.X, point.Y);

    /// <summary>Whether the whole segment lies inside, clear of the edge.</summary>
    public bool Contains(SKPoint from, SKPoint to) =>
        Bounds.Contains(to) && Contains(from) && !Rings.Any(ring => Touches(ring, from, to));

    /// <summary>
    /// A segment that starts inside and meets no edge cannot leave, which is why the caller tests
    /// only one end with the path.
    /// </summary>
    private static bool Touches(SKPoint[] ring, SKPoint from, SKPoint to)
    {
        // The cheap box test skips distant edges before the exact distance is measured.
        var reach = SKRect.Inflate(Box(from, to), Clearance, Clearance);
        for (int i = 1; i < ring.Length; i++)
        {
            if (reach.IntersectsWithInclusive(Box(ring[i - 1], ring[i]))
                && Segment(from, to).Distance(Segment(ring[i - 1], ring[i])) < Clearance)
            {
                return true;
            }
        }

        return false;
    }

    private static SKRect Box(SKPoint from, SKPoint to) => new SKRect(from.X, from.Y, to.X, to.Y).Standardized;

    private static LineSegment Segment(SKPoint from, SKPoint to) => new(from.X, from.Y, to.X, to.Y);

    private static IEnumerable<(SKPoint From, SKPoint To)> Edges(SKPoint[] ring) => ring.Zip(ring.Skip(1));

    /// <summary>
    /// The shoelace sum, whose sign follows the ring's direction: in Thickness, a hole wound
    /// against its outer ring subtracts.
    /// </summary>
    private static double TwiceTheArea(SKPoint[] ring) =>
        Edges(ring).Sum(edge => ((double)edge.From.X * edge.To.Y) - ((double)edge.To.X * edge.From.Y));

    /// <summary>
    /// The iterator puts the current point in p[0], already the last of the ring, so only later
    /// points are added. Close needs no case, as the constructor closes every ring.
    /// </summary>
    private static List<List<SKPoint>> Flatten(SKPath path)
    {
        var rings = new List<List<SKPoint>>();
        var p = new SKPoint[4];
        using var segments = path.CreateRawIterator();
        while (segments.Next(p) is not SKPathVerb.Done and var verb)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    rings.Add([p[0]]);
                    break;
                case SKPathVerb.Line:
                    rings[^1].Add(p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    float weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
                    AddChords(rings[^1], Bend(p, 0), [Weigh(p[0]), Weigh(p[1], weight), Weigh(p[2])]);
                    break;
                case SKPathVerb.Cubic:
                    // A cubic's second derivative is at most six times its larger bend, against
                    // twice for a quadratic, hence the factor of 3.
                    AddChords(rings[^1], 3 * Math.Max(Bend(p, 0), Bend(p, 1)), [.. p.Select(point => Weigh(point))]);
                    break;
            }
        }

        return rings;
    }

    /// <summary>
    /// The length of p0 - 2·p1 + p2, which is zero when the middle point lies halfway between the
    /// others.
    /// </summary>
    private static float Bend(SKPoint[] p, int first) => (p[first] - p[first + 1] + p[first + 2] - p[first + 1]).Length;

    /// <summary>
    /// Homogeneous coordinates let one routine handle conics too; dividing by Z later undoes the
    /// weight.
    /// </summary>
    private static Vector3 Weigh(SKPoint point, float weight = 1) => new Vector3(point.X, point.Y, 1) * weight;

    private static void AddChords(List<SKPoint> ring, float bend, ReadOnlySpan<Vector3> controls)
    {
        // A quadratic split into n chords strays by at most bend / (4n²), solved here for n. A
        // bend of 40 gives √(40 / 0.4) = 10 chords; a bend of 0 still gives one, which reaches the
        // end point.
        int chords = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / (4 * Tolerance))), 1, MostChordsPerCurve);
        Span<Vector3> blend = stackalloc Vector3[controls.Length];
        for (int chord = 1; chord <= chords; chord++)
        {
            controls.CopyTo(blend);
            // De Casteljau's scheme: each round blends neighbours and leaves one point fewer,
            // until blend[0] lies on the curve. It overwrites its input, so the controls are
            // copied afresh for each chord.
            for (int last = blend.Length - 1; last > 0; last--)
            {
                for (int i = 0; i < last; i++)
                {
                    blend[i] = Vector3.Lerp(blend[i], blend[i + 1], (float)chord / chords);
                }
            }

            ring.Add(new SKPoint(blend[0].X / blend[0].Z, blend[0].Y / blend[0].Z));
        }
    }
}
