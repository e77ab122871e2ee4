/*
 * Checks the helpers for routines and for owning scene objects: slots, calls due by the clock,
 * typed results, and destruction left to the main thread. The host runs the routines, and the
 * tests move frames with Step and Wait, or the clock alone with Clock.Advance.
 */
using System.Runtime.CompilerServices;

namespace Zelvan.Game.Tests;

public sealed class RoutineHelperTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly RoutineHost host;
    private int calls;

    public RoutineHelperTests() => host = app.Add<RoutineHost>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASlotHoldsOneRoutineAndADisabledHostNone()
    {
        Routine? slot = null;
        host.StartCoroutine(ExCoroutine.Caller(() => calls += 10, 0), ref slot);
        host.StartCoroutine(ExCoroutine.Caller(() => calls++, 0), ref slot);
        app.Step();
        host.Enabled = false;
        Assert.Null(host.CallTimeout(() => calls += 100));
        app.Step();
        // The second start replaced the first, so 10 was never added. The first stop empties the
        // slot, which is why the second returns false.
        Assert.Equal((1, true, false), (calls, host.StopCoroutine(ref slot), host.StopCoroutine(ref slot)));
    }

    [Fact]
    public void ACallByTheClockComesDueDuringAPause()
    {
        app.Add<Clocks>();
        host.CallTimeoutByClock(() => calls++, 30);
        app.Wait(1.5f);
        Assert.Equal(0, calls);
        // Moves the clock past the 30 seconds without running a frame; the wait afterwards lets
        // the host notice.
        app.Clock.Advance(TimeSpan.FromMinutes(1));
        app.Wait(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ResultsCostNoFrame()
    {
        // Numbers are taken as results at once and null costs a frame, so 2 is reached on starting
        // and 3 after one step.
        var routine = host.StartCoroutine<int>(new object?[] { 1, 2, null, 3 }.GetEnumerator());
        Assert.Equal(2, routine.Result);
        app.Step();
        Assert.Equal((3, false), (routine.Result, routine.Task!.IsRunning));
    }

    [Fact]
    public void AnOwnerDestroysItsObjectOnTheMainThreadWhenDisposedOrReclaimed()
    {
        app.Add<Delay>();
        Bundle disposed = new(), dropped = new();
        new DisposeableSceneObject<Bundle>(disposed).Dispose();
        var handle = Drop(dropped);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The owner is reclaimed, but its asset lives until the next Step, because finalizers run
        // on a thread of their own.
        Assert.False(handle.Exists() || disposed.IsDestroyed || dropped.IsDestroyed);

        app.Step();
        Assert.True(disposed.IsDestroyed && dropped.IsDestroyed);
    }

    /// <summary>
    /// Not inlined, so that no leftover reference in the caller's frame keeps the owner from being
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakSceneObject<Bundle> Drop(Bundle asset) => asset;
}
