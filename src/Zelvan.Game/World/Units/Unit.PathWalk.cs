/*
 * Walks a unit once along a spline through the nodes of a path. Move ends the current walk and
 * hands PathWalk to BeginWalk; each frame then pulls the transform most of the way to the spline
 * point and lets MoveStep do the rest and drive the appearance.
 */
namespace Zelvan.SDK.World;

public partial class Unit
{
    private const float Grounded = 0.1f;

    /// <summary>Follows a drawn path once, along a spline through its nodes.</summary>
    public virtual bool Move(BezierPath? _path)
    {
        // The old walk ends even when the new path is refused.
        Stop();
        return _path is { Count: > 0 } && IsActiveAndEnabled && BeginWalk(PathWalk(_path));
    }

    private IEnumerator PathWalk(BezierPath path)
    {
        IsMoving = true;
        yield return null;
        var points = path.Nodes.Select(node => node.Position).ToList();
        Transform.Position = points[0];
        var grounded = points[0].Y < Grounded;
        // The count is exclusive, so the last segment is left out: nodes at x 0, 3 and 7 give 3.
        var length = Length(points, points.Count - 1);

        // Without the last segment, a path of two nodes would measure nothing and never be walked.
        if (length <= 0)
        {
            length = Length(points, points.Count);
        }

        // When all nodes coincide, the infinite step ends the loop after one pass.
        var timestep = length > 0 ? Speed / length : float.PositiveInfinity;
        yield return null;
        var spline = CatmullRom.WithMirroredEnds(points);
        for (var t = 0f; t < 1;)
        {
            var target = CatmullRom.At(spline, t);
            var before = Transform.Position;
            Transform.Position = Vector3.Lerp(before, target, 0.8f);
            if (target.Y < Grounded != grounded)
            {
                grounded = !grounded;
                Effects.Play(Transform.Position with { Y = 0 }, "DustSmall");
            }

            var moved = Vector3.Distance(before, Transform.Position);
            // Passes the speed of the pull just made, or Speed when no time has passed, which
            // avoids a division by zero.
            MoveStep(target, Time.SmoothDelta > 0 ? moved / Time.SmoothDelta : Speed);
            t += Time.Delta * timestep * (target.Y < Grounded ? 1 : 2);
            yield return null;
        }

        Stop();
    }

    private static float Length(List<Vector3> points, int count)
    {
        var sum = 0f;
        for (var i = 1; i < count; i++)
        {
            sum += Vector3.Distance(points[i - 1], points[i]);
        }

        return sum;
    }
}
