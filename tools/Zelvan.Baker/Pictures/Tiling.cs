using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>Flattens overlapping shapes into patches that cover the page exactly once.</summary>
/// <remarks>
/// The page is cut along every outline at once and each cell asks which shape shows there. Neighbours therefore share
/// their vertices exactly, which subtracting shapes from one another would not guarantee.
/// </remarks>
internal static class Tiling
{
    private static readonly PrecisionModel Grid = new(50);
    private static readonly GeometryFactory Factory = new();

    public static List<Patch> Flatten(IReadOnlyList<Shape> shapes, Page page) =>
    [
        .. Cut(shapes, page)
            .Select(cell => Look(cell, shapes))
            .GroupBy(cell => (cell.Layer, cell.Paint))
            .SelectMany(Fuse),
    ];

    /// <summary>Joins the patches that share an edge; all take after the first.</summary>
    public static IEnumerable<Patch> Fuse(IEnumerable<Patch> patches)
    {
        var first = patches.First();
        if (patches.Count() == 1)
        {
            return [first];
        }

        var union = CoverageUnion.Union(Factory.CreateMultiPolygon([.. patches.Select(patch => patch.Area)]));
        return PolygonExtracter.GetPolygons(union).Select(area => first with { Area = (Polygon)area });
    }

    private static IEnumerable<Polygon> Cut(IReadOnlyList<Shape> shapes, Page page)
    {
        var sheet = Factory.ToGeometry(new Envelope(0, Page.Width, 0, page.Height));
        var visible = VisibleLines.Of(shapes).ToList();
        CutBudget.Check(visible);
        var lines = visible.Select(ToLine).Append((LineString)sheet.Boundary);
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        polygonizer.Add(OverlayNG.Overlay(
            Factory.CreateMultiLineString([.. lines]), sheet, OverlayNG.INTERSECTION, Grid));
        return polygonizer.GetPolygons().Cast<Polygon>();
    }

    private static LineString ToLine(SKPoint[] points) =>
        Factory.CreateLineString([.. points.Select(point => new Coordinate(point.X, point.Y))]);

    private static Patch Look(Polygon cell, IReadOnlyList<Shape> shapes)
    {
        var inside = cell.InteriorPoint;
        var point = new SKPoint((float)inside.X, (float)inside.Y);
        var glazes = new Stack<Shape>();
        int top = -1;
        var paint = Paint.Paper;
        for (int layer = shapes.Count - 1; layer >= 0; layer--)
        {
            var shape = shapes[layer];
            if (!shape.Covers(point))
            {
                continue;
            }

            top = Math.Max(top, layer);
            if (shape.IsOpaque)
            {
                paint = shape.Paint;
                break;
            }

            glazes.Push(shape);
        }

        return new Patch(cell, glazes.Aggregate(paint, (under, glaze) => under.Under(glaze.Paint, glaze.Opacity)), top);
    }
}
