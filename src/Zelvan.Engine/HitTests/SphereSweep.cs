/*
 * Sweeps a sphere against the triangles of a collider's mesh in world space and returns the
 * lowest-ranked contact, or null without a mesh or a touch. Each query has its own instance, whose
 * `first` holds the best hit so far. A triangle's face is tried first, and its edges and corners
 * only if the face gave no touch. Touch receives each candidate and drops those behind the start.
 */
namespace Zelvan.Engine;

/// <summary>Finds where a sphere moving along a ray first touches a collider's triangles.</summary>
internal sealed class SphereSweep(Collider collider, Ray ray, float radius)
{
    private const float Tiny = 1e-12f;

    private Hit? first;

    public static Hit? Against(Collider collider, Ray ray, float radius) =>
        collider.Shape is { } mesh ? new SphereSweep(collider, ray, radius).Against(mesh, collider.ShapeToWorld) : null;

    /// <summary>
    /// Orders hits. A near miss delays contact by less than floats resolve, so its offset counts as well.
    /// </summary>
    public static double Rank(Hit hit, Ray ray) =>
        hit.Distance + 0.01 * Vector3.Cross(hit.Point - ray.Origin, ray.Direction).Length();

    private static Vector3 Across(Vector3 vector, Vector3 unitAxis) =>
        vector - unitAxis * Vector3.Dot(vector, unitAxis);

    private Hit? Against(Mesh mesh, Matrix4x4 toWorld)
    {
        var corners = Array.ConvertAll(mesh.Triangles, index => Vector3.Transform(mesh.Vertices[index], toWorld));
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            // A touched face needs no edge tests, as the sphere can't reach an edge before the
            // plane that it lies in.
            if (!TouchFace(a, b, c) && radius > 0)
            {
                TouchEdge(a, b);
                TouchEdge(b, c);
                TouchEdge(c, a);
            }
        }

        return first;
    }

    private bool TouchFace(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var approach = Vector3.Dot(ray.Direction, normal);
        // Negated so that NaN fails too: a triangle without area has no normal, but its edges are
        // still tried.
        if (!(Math.Abs(approach) > 1e-6f))
        {
            return false;
        }

        // Leads from the centre to the point of the sphere that meets the plane first, from either
        // side. With radius 0.5 and the centre 3 away, heading straight in at unit speed, the
        // distance is 2.5.
        var reach = normal * MathF.CopySign(radius, approach);
        var distance = Vector3.Dot(a - reach - ray.Origin, normal) / approach;
        var point = ray.Origin + ray.Direction * distance + reach;
        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a) && Touch(point, distance);

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }

    private void TouchEdge(Vector3 from, Vector3 to)
    {
        // Each edge tests its first corner only; the three calls together cover the triangle.
        Touch(from, Reach(ray.Origin - from, ray.Direction));

        var axis = Vector3.Normalize(to - from);
        // Dropping the parts along the edge leaves a circle around the origin for Reach to solve.
        var distance = Reach(Across(ray.Origin - from, axis), Across(ray.Direction, axis));
        var along = Vector3.Dot(ray.Origin + ray.Direction * distance - from, axis);
        if (along >= 0 && along <= Vector3.Distance(from, to))
        {
            Touch(from + axis * along, distance);
        }
    }

    // When a point starting at `start` first comes within the radius of the origin; NaN when it never does.
    private float Reach(Vector3 start, Vector3 velocity)
    {
        // The floor avoids dividing by zero when the ray runs along the edge.
        var speedSquared = Math.Max(velocity.LengthSquared(), Tiny);
        var closest = -Vector3.Dot(start, velocity) / speedSquared;
        return closest - MathF.Sqrt((radius * radius - (start + velocity * closest).LengthSquared()) / speedSquared);
    }

    private bool Touch(Vector3 point, float distance)
    {
        // Negated to reject the NaN of a miss as well.
        if (!(distance >= 0))
        {
            return false;
        }

        var hit = new Hit(collider, point, distance);
        if (first is not { } best || Rank(hit, ray) < Rank(best, ray))
        {
            first = hit;
        }

        // True even if an earlier hit ranks better, because TouchFace reports contact, not
        // victory.
        return true;
    }
}
