/*
 * Checks the outline that a mesh's Shape gives, using fans of triangles around a middle point. The
 * count must match the rim corners, so spokes and middle stay out, and a thousand outlines may
 * cost at most 512 bytes apiece on the calling thread.
 */
namespace Zelvan.Engine.Tests;

public sealed class MeshOutlineTests
{
    [Fact]
    public void EachOutlineHasItsOwnMeshsEdgesOnlyAndThousandsLeaveLittleGarbage()
    {
        var large = Fan(corners: 600, radius: 3);
        var fans = Enumerable.Range(0, 1000).Select(_ => Fan(corners: 16, radius: 1)).ToList();
        // Reading Shape here makes the large outline first, so points left over from it would
        // raise the 16 expected from a small fan.
        Assert.Equal(600, large.Shape.PointCount);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var points = fans.Sum(fan => fan.Shape.PointCount);
        var perOutline = (GC.GetAllocatedBytesForCurrentThread() - before) / fans.Count;

        Assert.Equal(16 * fans.Count, points);
        Assert.Equal(new SkiaSharp.SKRect(-1, -1, 1, 1), fans[^1].Shape.Bounds);
        Assert.InRange(perOutline, 0, 512);
    }

    // A wheel of triangles around its middle, as the baker cuts a small round fragment.
    private static Mesh Fan(int corners, float radius) => new()
    {
        Vertices =
        [
            .. Enumerable.Range(0, corners).Select(i =>
                new Vector3(MathF.Cos(i * MathF.Tau / corners), MathF.Sin(i * MathF.Tau / corners), 0) * radius),
            Vector3.Zero,
        ],
        Triangles = [.. Enumerable.Range(0, corners).SelectMany(i => new[] { corners, i, (i + 1) % corners })],
    };
}
