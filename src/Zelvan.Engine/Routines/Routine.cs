/*
 * Runs an iterator piece by piece across frames. Begin takes the first step at once and lists the
 * routine if it still runs; after that ResumeReady steps those whose wait is over, and ResumeAt
 * those that yielded the given moment. A step runs to the next value to wait for, which Await
 * records. A stopped routine stays in the list, skipped, until the next ResumeReady drops it.
 */
using System.Collections;

namespace Zelvan.Engine;

/// <summary>The handle of a frame-stepped routine; yield it to wait for its end.</summary>
[Shared]
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component host;
    private readonly Stack<IEnumerator> calls = new(2);
    private Routine? follower;
    private object? awaited;
    private int waitFrame;
    private double due;

    internal Routine(Component host, IEnumerator steps)
    {
        this.host = host;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// The frame check makes a polled wait last into the next frame, even for a task that is
    /// already complete; null and unknown values wait for nothing more.
    /// </summary>
    private bool IsReady => waitFrame != Time.Frame && awaited switch
    {
        Wait wait => wait.IsOver(due),
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        _ => true,
    };

    /// <summary>Stops the routine; one that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            host.Forget(this);
        }
    }

    /// <summary>Resumes the routines that wait for frames, time, tasks or each other.</summary>
    internal static void ResumeReady()
    {
        Running.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true } routine)
            {
                routine.StepIfReady();
            }
        }
    }

    /// <summary>Resumes the routines that wait for one moment of the frame.</summary>
    internal static void ResumeAt(Wait moment)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.awaited == moment)
            {
                routine.Step();
            }
        }
    }

    internal void Begin()
    {
        Step();
        if (IsRunning)
        {
            Running.Add(this);
        }
    }

    private void StepIfReady()
    {
        try
        {
            // Tested inside the try because a wait's condition is the caller's code and may throw.
            if (IsReady)
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Step()
    {
        awaited = null;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        // The stack is empty only when the steps ran out; the waiting routine then goes on in the
        // same frame. After an early stop or a failure it resumes through IsReady instead.
        if (calls.Count == 0 && follower is { IsRunning: true } && follower.awaited == this)
        {
            follower.Step();
        }
    }

    private void RunToNextWait()
    {
        while (calls.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
            {
                // The outer iterator goes on in this same step, so ending a nested one costs no
                // frame.
                calls.Pop();
            }
            else if (steps.Current is IEnumerator nested && IsRunning)
            {
                calls.Push(nested);
            }
            else
            {
                Await(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void Await(object? target)
    {
        awaited = target;
        waitFrame = Time.Frame;
        due = (target as Wait)?.DueFromNow() ?? 0;
        if (target is Routine leader)
        {
            // There is one slot: a later waiter replaces an earlier one, which then resumes
            // through IsReady.
            leader.follower = this;
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, $"Routine of {host}");
    }
}
