/*
 * Carries out a straight walk: MoveStart sets the direction and IsMoving, MoveStep is called each
 * frame until it returns true, and MoveStop clears the state and tells the handlers. BeginWalk
 * runs a walk as a routine, one at a time, and Stop ends it.
 */
namespace Zelvan.SDK.World;

public partial class Unit
{
    public virtual void MoveStart(Vector3 _destination)
    {
        MoveVector = (_destination - Transform.Position).Normalized();
        IsMoving = true;
        appearance?.OnMove(_destination, 1);
        onStart?.Invoke(this, _destination);
    }

    /// <summary>One frame's step toward the destination; true on arrival.</summary>
    public virtual bool MoveStep(Vector3 _destination, float _speed)
    {
        // A unit that was stopped reports arrival, so a caller that steps until true does not wait
        // for ever.
        if (!IsMoving)
        {
            return true;
        }

        appearance?.OnMove(_destination, _speed / Speed);
        var position = Maths.MoveTowards(Transform.Position, _destination, Time.Delta * _speed);
        Transform.Position = position;
        var remaining = Vector3.Distance(position, _destination);
        // Exactly at the destination there is no direction, and dividing by zero is avoided.
        MoveVector = remaining > 0 ? (_destination - position) / remaining : Vector3.Zero;
        return remaining <= MoveStopThreshold;
    }

    public virtual void MoveStop()
    {
        IsMoving = false;
        MoveVector = Vector3.Zero;
        UsedPoint = null;
        appearance?.OnStop();

        // Handlers that subscribe or leave during the call do not stay.
        var handlers = onStop;
        // Emptied during the call, so a handler that stops the unit again does not run them all a
        // second time; put back even when one throws.
        onStop = null;
        try
        {
            handlers?.Invoke(this);
        }
        finally
        {
            onStop = handlers;
        }
    }

    /// <summary>Ends the walk that runs, if any.</summary>
    public virtual void Stop()
    {
        if (!IsMoveRoutineActive)
        {
            return;
        }

        MoveStop();
        StopRoutine(MoveCoroutine);
        MoveCoroutine = null;
    }

    private bool BeginWalk(IEnumerator walk)
    {
        Stop();
        // Checked after Stop, because its handlers may have disabled the unit.
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        MoveCoroutine = StartRoutine(walk);
        return true;
    }
}
