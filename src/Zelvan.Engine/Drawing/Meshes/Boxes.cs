/*
 * Computes axis-aligned boxes, from points or from a box taken through a matrix.
 */
namespace Zelvan.Engine;

internal static class Boxes
{
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        // Starting from a point instead of zero keeps the origin out of the box.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds((min + max) / 2, max - min);
    }

    /// <summary>The upright box around a transformed box.</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 m)
    {
        // Absolute values add the extents whatever their sign: a 2 by 1 box turned 90 degrees
        // about z becomes 1 by 2.
        var size = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * box.Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * box.Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * box.Size.Z;
        return new Bounds(Vector3.Transform(box.Center, m), size);
    }
}
