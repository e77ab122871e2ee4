/*
 * Drives the vehicle along a prepared path, one coroutine per path. PathRoutine, started by Set,
 * makes the vehicle unavailable, tells the reactors, waits for the prepare routine and then raises
 * a progress value from 0 to 1, with Drive placing the vehicle each frame. EndPath either hands
 * over to OnAway, which by default starts the way in, or makes the vehicle available again.
 */
namespace Zelvan.SDK.World;

public partial class Vehicle
{
    /// <summary>Turns the vehicle to face along the start of a path, at once or easing.</summary>
    public IEnumerator RotateTowardPathRoutine(PathData _data, bool _instant)
    {
        if (_data.Path.Length < 2)
        {
            yield break;
        }

        var (from, to) = _data.IsReversed ? (_data.Path[^1], _data.Path[^2]) : (_data.Path[0], _data.Path[1]);
        var direction = to - from;
        var target = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        var start = Transform.Euler.Y;
        if (_instant)
        {
            Transform.Euler = Transform.Euler with { Y = target };
            yield break;
        }

        // Larger turns take longer: 180 degrees gives about 0.5 per second, so two seconds, while
        // the cap of 4 keeps small turns to a quarter of a second.
        var speed = MathF.Min(4, 90 / (MathF.Abs(DeltaAngle(start, target)) + 1));
        for (var w = 0f; w < 1;)
        {
            w = MathF.Min(1, w + (Time.Delta * speed));
            Transform.Euler = Transform.Euler with
            {
                Y = start + (DeltaAngle(start, target) * Easing.easeInOutSine(0, 1, w)),
            };
            yield return null;
        }

        // Easing from 350 by 20 degrees ends at 370; this stores the plain target of 10.
        Transform.Euler = Transform.Euler with { Y = target };
    }

    /// <summary>
    /// The shortest signed turn, from -180 up to but not including 180: from 350 to 10 gives 20,
    /// not -340.
    /// </summary>
    private static float DeltaAngle(float from, float to) => Maths.Repeat(to - from + 180, 360) - 180;

    private IEnumerator PathRoutine(PathData data)
    {
        Available = false;
        SetColliders(false);
        OnPathBegin(data);
        for (var i = Reactors.Length - 1; i >= 0; i--)
        {
            Reactors[i].PathBegin(data);
        }

        yield return StartPathPrepareRoutine(data);
        // Progress per second: speed 5 over length 20 gives 0.25, a drive of four seconds. The
        // lower bound avoids dividing by a zero length.
        var timestep = (IsSpeedUp ? SpeedFast : SpeedNormal) / MathF.Max(data.Length, 1e-3f);
        var (from, to) = data.IsReversed ? (1f, 0f) : (0f, 1f);
        var sections = data.Rotation.Length;
        // Progress is clamped to 1 and the loop leaves only after Drive, so the path's very end is
        // driven too.
        for (var p = 0f; ; p = MathF.Min(1, p + (Time.Delta * timestep)))
        {
            var ahead = PathEasing(from, to, MathF.Min(1, p + (kInertial * 0.033f * timestep)));
            Drive(data, PathEasing(from, to, p), ahead, sections);
            if (p >= 1)
            {
                break;
            }

            yield return null;
        }

        // Must be cleared before EndPath: OnAway may call Set, which would otherwise stop this
        // running routine, and clearing afterwards would lose the new one.
        pathRoutine = null;
        for (var i = Reactors.Length - 1; i >= 0; i--)
        {
            Reactors[i].PathDone(data);
        }

        EndPath();
    }

    private void Drive(PathData data, float eased, float ahead, int sections)
    {
        var previous = Transform.Position;
        var current = data.GetAtPos(eased);
        var future = data.GetAtPos(ahead);
        var rotation = Quaternion.Identity;
        if (sections > 0)
        {
            // With 5 rotations, 0.5 gives 2.5, halfway between entries 2 and 3; at 1 the index is
            // held to the last entry.
            var s = Math.Min((int)MathF.Floor(eased * sections), sections - 1);
            rotation = Quaternion.Slerp(
                data.Rotation[s], data.Rotation[Math.Min(s + 1, sections - 1)], Maths.Clamp01((eased * sections) - s));
        }

        Transform.Position = Vector3.Lerp(previous, current, 0.9f);
        OnMove(Transform, previous, current, future, rotation);
        for (var i = Reactors.Length - 1; i >= 0; i--)
        {
            Reactors[i].OnMove(Transform.Parent, previous, current, rotation);
        }
    }

    private void EndPath()
    {
        IsSpeedUp = false;
        // Stays false after a way out, as OnAway starts the return only for an unavailable
        // vehicle.
        Available = !IsGoingOut;
        if (IsGoingOut)
        {
            OnAway();
            return;
        }

        SetColliders(true);
        OnReturn();
    }
}
