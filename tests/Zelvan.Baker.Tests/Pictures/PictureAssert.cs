/*
 * Checks a baked picture by rebuilding its geometry from the meshes. Playable tests the page's
 * size and colours, then calls CoveredOnce, which probes every pixel for exactly one triangle, and
 * NumberFits for each fragment in the NORMAL state. Both work on Triangles, whose corners ToPixels
 * has turned from scene units into pixels with y down.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Zelvan.Baker.Tests;

/// <summary>What every picture must be for the game to be played on it, checked on what the game reads.</summary>
internal static class PictureAssert
{
    public static IEnumerable<SVGNode> Fragments(this SVGData picture) => picture.colors.SelectMany(it => it.nodes);

    public static void Playable(SVGData picture)
    {
        Assert.Equal((1024, 100), (picture.width, picture.ppu));
        Assert.True(picture.height is 768 or 1024 && picture.lineColor is not null);
        Assert.InRange(picture.colors.Count, 1, 99);
        Assert.Distinct(picture.colors.Select(colour => colour.color));
        CoveredOnce(picture);
        Assert.All(picture.Fragments().Where(node => node.state == SVGNode.NodeState.NORMAL), NumberFits);
    }

    private static void CoveredOnce(SVGData picture)
    {
        // The areas must add up to the page within 5 square pixels; since a gap and an overlap can
        // cancel out in a sum, the probes follow.
        Assert.Equal(picture.width * picture.height, picture.Fragments().Sum(node => (double)node.square), 5.0);

        // One probe per pixel, off the grid that vertices snap to, so that none lies on an edge.
        const double OffsetX = 0.41421356, OffsetY = 0.73205081;
        var hits = new byte[picture.width * picture.height];
        foreach (var corners in picture.Fragments().SelectMany(Triangles))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var box = new Envelope(corners);
            for (int y = Math.Max(0, (int)box.MinY); y < Math.Min(picture.height, box.MaxY); y++)
            {
                for (int x = Math.Max(0, (int)box.MinX); x < Math.Min(picture.width, box.MaxX); x++)
                {
                    double px = x + OffsetX, py = y + OffsetY;
                    bool side = IsLeft(a, b, px, py);
                    // A probe is inside when it lies on the same side of all three edges, so
                    // either winding of the triangle passes.
                    if (side == IsLeft(b, c, px, py) && side == IsLeft(c, a, px, py))
                    {
                        hits[(y * picture.width) + x]++;
                    }
                }
            }
        }

        Assert.Equal(-1, hits.AsSpan().IndexOfAnyExcept((byte)1));
    }

    private static void NumberFits(SVGNode node)
    {
        var factory = new GeometryFactory();
        // The union relies on neighbouring triangles meeting in identical vertices, which the
        // rounding in ToPixels helps to provide; each ring is closed by repeating its first
        // corner.
        var area = CoverageUnion.Union(factory.CreateMultiPolygon(
            [.. Triangles(node).Select(corners => factory.CreatePolygon([.. corners, corners[0]]))]));
        var number = factory.CreatePoint(ToPixels(node, node.textPlace));
        // To be readable below, the radius must exceed about 2.67 pixels, as 2 × 2.67 × 450 / 120
        // is 20.
        double radius = FragmentBuilder.ScaleOf(node.textSize) * FragmentBuilder.FullNumberRadius;

        Assert.True(area.Contains(number), $"The number at {number} is outside its fragment.");
        Assert.True(area.Boundary.Distance(number) > radius - 0.05, $"The number at {number} crosses the outline.");

        // The closest zoom shows 120 picture pixels over the smallest window's 450.
        Assert.True(2 * radius * 450 / 120 > 20, $"The number at {number} is too small to read.");
        Assert.True(node.contour.vertices!.Length > 3);
        Assert.True(node.UnclippedBounds.Contains(new((float)number.X, (float)number.Y)));
    }

    private static IEnumerable<Coordinate[]> Triangles(SVGNode node) =>
        node.mesh.triangles!.Select(index => ToPixels(node, node.mesh.vertices![index])).Chunk(3);

    /// <summary>
    /// A unit is 100 pixels and y = 5.12 is the top edge: (1.5, 4.12) becomes (150, 100).
    /// </summary>
    private static Coordinate ToPixels(SVGNode node, Vector3 local) => new(
        Math.Round(((double)node.position.X + local.X) * 100, 3),
        Math.Round(512 - (((double)node.position.Y + local.Y) * 100), 3));

    private static bool IsLeft(Coordinate from, Coordinate to, double x, double y) =>
        (to.X - from.X) * (y - from.Y) > (to.Y - from.Y) * (x - from.X);
}
