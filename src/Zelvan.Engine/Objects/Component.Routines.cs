using System.Collections;

namespace Zelvan.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the routine's first step at once; one that ends there, or has an inactive host, gives no handle.
    /// </summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (!IsLive)
        {
            Log.Warning($"A routine cannot start on the inactive {this}");
            return null;
        }

        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Begin();
        return routine.IsRunning ? routine : null;
    }

    /// <summary>Stops a routine; null and stale handles are harmless.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
