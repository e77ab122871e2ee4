namespace Zelvan.SDK.Core;

/// <summary>The main thread's scheduler: posted calls, timers, and the queue in which popups wait their turn.</summary>
public sealed partial class Delay : Component
{
    private static readonly List<Action?> calls = new(10);
    private static readonly Lock callsLock = new();
    private static volatile bool gotCalls;

    /// <summary>The running scheduler; null before one is created and after it is disabled.</summary>
    public static Delay Queue { get; private set; } = null!;

    /// <summary>Runs the action on the main thread in the next frame. Safe from any thread.</summary>
    public static void Call(Action? _action)
    {
        lock (callsLock)
        {
            calls.Add(_action);
            gotCalls = true;
        }
    }

    /// <summary>Posts the action after some seconds of frame time; does nothing without a scheduler.</summary>
    public static void CallIn(Action? _event, float _seconds = 0) => Coroutine(Caller(_event, _seconds));

    public static IEnumerator Caller(Action? _event, float _seconds) =>
        ExCoroutine.Caller(() => Call(_event), _seconds);

    /// <summary>Starts a routine that outlives the caller's own object.</summary>
    public static Routine? Coroutine(IEnumerator _routine) => Queue?.StartRoutine(_routine);

    public static void StopCoroutineNow(ref Routine? _routine)
    {
        Queue?.StopCoroutine(ref _routine);
        _routine = null;
    }

    protected override void OnCreated() => Queue = this;

    protected override void Update()
    {
        if (!gotCalls)
        {
            return;
        }

        // Last posted, first run: the order in which popups stack depends on it.
        var due = TakeCalls();
        for (var i = due.Length - 1; i >= 0; i--)
        {
            if (due[i].TryExecute() is { } failures)
            {
                Log.Error(failures);
            }
        }
    }

    protected override void OnDisabled()
    {
        checkerRoutine = null;
        ReleaseConditions();
        queue.Clear();

        // When a successor has taken over, the posted calls are its own.
        if (Queue == this)
        {
            TakeCalls();
            Queue = null!;
        }
    }

    private static Action?[] TakeCalls()
    {
        lock (callsLock)
        {
            Action?[] taken = [.. calls];
            calls.Clear();
            gotCalls = false;
            return taken;
        }
    }
}
