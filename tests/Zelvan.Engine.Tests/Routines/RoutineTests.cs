/*
 * Checks when routines start, wait, stop and resume. Through yields the given waits and then
 * raises steps, which tells whether a routine reached its end; FramesOf counts the frames such a
 * routine takes. The expected counts rest on the test app running 60 frames per second.
 */
namespace Zelvan.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Probe host;
    private int steps;

    public RoutineTests() => host = app.Add(new Probe([]));

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndARoutineThatEndsThereHasNoHandle()
    {
        Assert.Null(host.StartRoutine(Through()));
        Assert.Equal(1, steps);
    }

    [Fact]
    public void EachKindOfWaitTakesItsTime()
    {
        Wait reused = Wait.Seconds(0.5f);
        Assert.Equal(2, FramesOf(null, null));
        // The same wait object is used twice and must start afresh: 30 + 30 frames.
        Assert.Equal(60, FramesOf(reused, reused));
        // The nested sequence takes 30 frames and the null one more.
        Assert.Equal(31, FramesOf(Through(reused), null));
        Assert.Equal(30, FramesOf(host.StartRoutine(Through(reused))));
        // The end of the frame in which null resumes is still ahead, so the second wait adds no
        // frame.
        Assert.Equal(1, FramesOf(null, Wait.EndOfFrame));
        Assert.InRange(FramesOf(Wait.FixedStep, Wait.FixedStep, Wait.FixedStep), 3, 4);
        Assert.InRange(FramesOf(Task.Delay(TimeSpan.FromSeconds(1), Time.Provider)), 60, 61);
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait()
    {
        host.StartRoutine(StopsItself());
        app.Step(5);
        Assert.Equal(1, steps);

        IEnumerator StopsItself()
        {
            yield return null;
            // Stopping cannot interrupt code that is already running, so the first increment
            // happens and the second is never reached.
            host.StopAllRoutines();
            steps++;
            yield return null;
            steps++;
        }
    }

    [Fact]
    public void RoutinesEndWithTheirHost()
    {
        Routine? routine = host.StartRoutine(Through(null, null));
        host.Enabled = false;
        host.Enabled = true;
        app.Step(5);
        // The routine ended when its host was disabled; stopping it again must be harmless.
        host.StopRoutine(routine);

        Assert.Equal(0, steps);
    }

    [Fact]
    public void AwaitResumesOnTheMainThread()
    {
        int resumedOn = 0;
        Task waiting = Resume();
        while (!waiting.IsCompleted)
        {
            // The continuation is run by stepping the app, so blocking on the task here would keep
            // it from completing.
            app.Step();
        }

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    private int FramesOf(params object?[]? waits)
    {
        int first = Time.Frame;
        // At least one wait is needed: a routine that ends in its first step has no handle to
        // watch.
        Routine routine = host.StartRoutine(Through(waits!))!;
        app.WaitUntil(() => !routine.IsRunning);
        return Time.Frame - first;
    }

    private IEnumerator Through(params object?[] waits)
    {
        foreach (object? wait in waits)
        {
            yield return wait;
        }

        steps++;
    }
}
