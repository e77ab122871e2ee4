namespace Zelvan.SDK.World;

/// <summary>Catmull-Rom splines through a list of points, with one mirrored point added beyond each end.</summary>
public static class CatmullRom
{
    /// <summary>The spline's control points: the points themselves with a mirrored point before and after.</summary>
    public static Vector3[] WithMirroredEnds(IReadOnlyList<Vector3> points) => points switch
    {
        [] => [],
        [var only] => [only, only, only],
        _ => [(2 * points[0]) - points[1], .. points, (2 * points[^1]) - points[^2]],
    };

    /// <summary>The point at a parameter from 0 (the first inner point) to 1 (the last), over control points.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> controls, float t)
    {
        var segments = controls.Count - 3;
        if (segments < 1)
        {
            return controls.Count == 0 ? default : controls[controls.Count / 2];
        }

        var u = Maths.Clamp01(t) * segments;
        var i = Math.Min((int)MathF.Floor(u), segments - 1);
        return Segment(controls[i], controls[i + 1], controls[i + 2], controls[i + 3], u - i);
    }

    public static Vector3 Segment(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2)
            + (((3 * p1) - p0 - (3 * p2) + p3) * t3));
    }

    /// <summary>A polyline along the spline through the points, with about one vertex per step of distance.</summary>
    public static List<Vector3> Sample(IReadOnlyList<Vector3> points, float step)
    {
        if (points.Count < 2)
        {
            return [.. points];
        }

        var controls = WithMirroredEnds(points);
        List<Vector3> line = [points[0]];
        for (var segment = 0; segment < points.Count - 1; segment++)
        {
            var parts = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(points[segment], points[segment + 1]) / step));
            for (var part = 1; part <= parts; part++)
            {
                line.Add(Segment(
                    controls[segment], controls[segment + 1], controls[segment + 2], controls[segment + 3],
                    (float)part / parts));
            }
        }

        return line;
    }
}
