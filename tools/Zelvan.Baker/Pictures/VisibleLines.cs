using NetTopologySuite.Geometries;
using NetTopologySuite.Index.Strtree;
using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>Finds the stretches of a drawing's outlines that may show, leaving out those under later shapes.</summary>
/// <remarks>Cutting along hidden lines changes nothing, but in a layered drawing it takes most of the time.</remarks>
internal static class VisibleLines
{
    public static IEnumerable<SKPoint[]> Of(IReadOnlyList<Shape> shapes)
    {
        var opaque = new STRtree<int>();
        foreach (var (layer, shape) in shapes.Index().Where(entry => entry.Item.IsOpaque))
        {
            opaque.Insert(BoxOf(shape), layer);
        }

        var outlines = shapes.SelectMany((shape, layer) =>
        {
            var above = opaque.Query(BoxOf(shape)).Where(other => other > layer).Select(i => shapes[i]).ToList();
            return shape.Outline.Rings.SelectMany(ring => Uncovered(ring, above));
        });
        return outlines.Concat(shapes.SelectMany(shape => shape.Clips).Distinct().SelectMany(clip => clip.Rings));
    }

    private static IEnumerable<SKPoint[]> Uncovered(SKPoint[] ring, List<Shape> above)
    {
        int start = 0;
        for (int end = 1; end <= ring.Length; end++)
        {
            if (end < ring.Length && !above.Exists(shape => shape.Covers(ring[end - 1], ring[end])))
            {
                continue;
            }

            if (end - start > 1)
            {
                yield return ring[start..end];
            }

            start = end;
        }
    }

    private static Envelope BoxOf(Shape shape)
    {
        var box = shape.Outline.Bounds;
        return new Envelope(box.Left, box.Right, box.Top, box.Bottom);
    }
}
