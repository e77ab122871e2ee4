/*
 * Walks a unit through destinations pulled one at a time from a function. The point, array and
 * rectangle overloads only build such a function and hand it to the first overload. That one calls
 * Stop and begins DestinationWalk, which steps to each destination, rests there and asks again
 * until the function returns null.
 */
namespace Zelvan.SDK.World;

public partial class Unit
{
    /// <summary>Walks to each destination that the function gives, pausing between them, until it gives none.</summary>
    public virtual bool Move(Func<Vector3?>? _getDestination)
    {
        Stop();
        return _getDestination is not null && BeginWalk(DestinationWalk(_getDestination));
    }

    public virtual bool Move(Vector3 _point)
    {
        var given = false;
        return Move(() =>
        {
            if (given)
            {
                return null;
            }

            given = true;
            return (Vector3?)_point;
        });
    }

    public virtual bool Move(Vector3[]? _points)
    {
        // An empty array is refused before Stop is called, so a walk in progress carries on; a
        // null function stops it first.
        if (_points is not { Length: > 0 })
        {
            return false;
        }

        var next = 0;
        return Move(() => next < _points.Length ? _points[next++] : null);
    }

    /// <summary>Walks for ever to random points of a rectangle.</summary>
    public virtual bool MoveAround(Vector3 _center, Vector2 _area, bool _isLocal) => Move(() =>
    {
        // The random value runs from 0 to 1, so an area X of 4 gives offsets from -2 to 2.
        var point = _center + new Vector3(_area.X * (Rng.ValueInclusive - 0.5f), 0, _area.Y * (Rng.ValueInclusive - 0.5f));
        return _isLocal && Transform.Parent is { } parent ? parent.ToLocal(point) : point;
    });

    public virtual bool MoveAroundGlobal(Vector3 _center, Vector2 _area) => MoveAround(_center, _area, true);

    private IEnumerator DestinationWalk(Func<Vector3?> getDestination)
    {
        IsMoving = true;
        yield return null;
        if (getDestination() is not { } destination)
        {
            Stop();
            yield break;
        }

        while (true)
        {
            MoveStart(destination);
            while (IsPaused || !MoveStep(destination, Speed))
            {
                yield return null;
            }

            MoveStop();
            // Asking before the rest ends the walk at the last destination without waiting there.
            if (getDestination() is not { } next)
            {
                Stop();
                yield break;
            }

            destination = next;
            yield return null;
            yield return Wait.Seconds(GetRandomWaitTime());
            while (IsPaused)
            {
                yield return null;
            }
        }
    }
}
