namespace Zelvan.SDK.World;

public partial class Unit
{
    private const int SpotDraws = 6;

    /// <summary>
    /// Roams a waypoint graph, lingering at each waypoint; without a graph, wanders about the first waypoint's
    /// rectangle, or a 1 × 1 rectangle where the unit stands.
    /// </summary>
    public virtual bool MoveAround(UnitPath? _pathData, UnitPathPosition? _firstPoint)
    {
        if (_pathData is null)
        {
            return _firstPoint is null
                ? MoveAround(Transform.Position, Vector2.One, false)
                : MoveAround(_firstPoint.Center, _firstPoint.Size, false);
        }

        return BeginWalk(WaypointWalk(_pathData, _firstPoint));
    }

    private IEnumerator WaypointWalk(UnitPath path, UnitPathPosition? first)
    {
        yield return null;
        UnitPathPosition? previous = null;
        var (current, destination) = FirstWaypoint(path, first);

        // An empty graph leaves nowhere to walk.
        if (current is null)
        {
            Stop();
            yield break;
        }

        UsedPoint = current;
        var others = GetOthers();
        while (true)
        {
            var failed = false;
            yield return Leg(destination, others, () => failed = true);
            MoveStop();
            var offset = PlayWaypointState(current);
            if (failed)
            {
                (previous, current) = (current, path.GetNearest(Transform.Position) ?? current);
            }

            // At the end of a one-way or move-along chain there is no next waypoint: the unit stays on this one.
            var next = path.GetNext(current, previous) ?? current;
            UsedPoint = next;
            yield return Wait.Seconds(current.Wait.GetRandom());
            yield return Wait.Seconds((appearance?.CurrentAnimationTimeLeft() ?? 0) + offset);
            while (IsPaused)
            {
                yield return null;
            }

            (previous, current) = (current, next);
            destination = current.GetRandomPoint(false, null);
            for (var draw = 1; draw < SpotDraws && !IsPositionFree(destination, others); draw++)
            {
                destination = current.GetRandomPoint(false, null);
            }
        }
    }

    // The waypoint to walk to first, and a spot on it; a unit already standing on it stays where it is.
    private (UnitPathPosition? Waypoint, Vector3 Spot) FirstWaypoint(UnitPath path, UnitPathPosition? first)
    {
        var here = Transform.Position;
        if (first is not null)
        {
            return (first, path.GetOverlapping(here) == first ? here : first.GetRandomPoint(false, null));
        }

        if (path.GetOverlapping(here) is { } overlapping)
        {
            return (overlapping, here);
        }

        return path.GetNearest(here) is { } nearest ? (nearest, nearest.GetRandomPoint(false, null)) : (null, here);
    }

    // One walk to a spot; a unit that cannot get on for a whole leg's time gives up and counts the leg as done.
    private IEnumerator Leg(Vector3 destination, List<Unit>? others, Action onFailed)
    {
        var (failTime, lastAvoidance) = (0f, float.MaxValue);
        IsMoving = true;
        MoveStart(destination);
        var limit = Vector3.Distance(Transform.Position, destination) * 3 / Speed;
        for (var legTime = 0f; legTime < limit;)
        {
            if (IsPaused)
            {
                yield return null;
                continue;
            }

            if (MoveStep(destination, Speed))
            {
                yield break;
            }

            var avoidance = DoLocalAvoidance(others);
            if (avoidance is { } value && (value < 0 || value <= lastAvoidance))
            {
                failTime += Time.Delta * 0.5f;
            }
            else
            {
                failTime = MathF.Max(0, failTime - Time.Delta);
            }

            lastAvoidance = avoidance ?? float.MaxValue;
            if (failTime >= 1)
            {
                onFailed();
                yield break;
            }

            legTime += Time.Delta;
            yield return null;
        }
    }

    private float PlayWaypointState(UnitPathPosition waypoint)
    {
        if (waypoint.States.Length == 0 || Rng.ValueInclusive * 99 >= waypoint.StateChance)
        {
            return 0;
        }

        var state = waypoint.States[Rng.Range(0, waypoint.States.Length)];
        if (appearance is not null)
        {
            if (state.FlipState != UnitPath.FlipState.Unchanged)
            {
                appearance.Reverted = state.FlipState == UnitPath.FlipState.Right;
            }

            if (state.AnimationName.IsDefined)
            {
                appearance.TriggerState(state.Hash, false);
            }
        }

        return state.DurationOffset;
    }
}
