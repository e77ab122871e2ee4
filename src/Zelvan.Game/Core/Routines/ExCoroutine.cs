namespace Zelvan.SDK.Core;

/// <summary>Restartable routine slots and delayed calls.</summary>
public static class ExCoroutine
{
    /// <summary>Starts a routine in a slot, stopping the one that the slot held.</summary>
    public static void StartCoroutine(this Component _behaviour, IEnumerator _enum, ref Routine? _routine)
    {
        _behaviour.StopCoroutine(ref _routine);
        _routine = _behaviour.StartRoutine(_enum);
    }

    /// <summary>Starts a routine whose yielded <typeparamref name="T"/> values are results, not waits.</summary>
    public static Coroutine<T> StartCoroutine<T>(this Component _behaviour, IEnumerator _enum) =>
        new(_behaviour, _enum);

    public static bool StopCoroutine(this Component _behaviour, ref Routine? _routine)
    {
        if (_routine is null)
        {
            return false;
        }

        _behaviour.StopRoutine(_routine);
        _routine = null;
        return true;
    }

    /// <summary>Starts the routine only on a component that exists, is enabled and is active.</summary>
    public static Routine? StartCoroutineSafe(this Component? _component, IEnumerator _routine) =>
        _component.Exists() && _component.IsActiveAndEnabled ? _component.StartRoutine(_routine) : null;

    /// <summary>Calls after some seconds of frame time, or in the next frame.</summary>
    public static Routine? CallTimeout(this Component? _owner, Action? _method, float _time = 0) =>
        _owner.StartCoroutineSafe(Caller(_method, _time));

    /// <summary>Calls after whole seconds of <see cref="Clocks"/>, which also pass while the game is paused.</summary>
    public static Routine? CallTimeoutByClock(this Component? _owner, Action? _method, float _time) =>
        _owner.StartCoroutineSafe(CallerClock(_method, _time));

    public static IEnumerator Caller(Action? _call, float _timer)
    {
        yield return _timer > 0 ? Wait.Seconds(_timer) : null;
        _call.Execute();
    }

    public static IEnumerator CallerClock(Action? _call, float _timer)
    {
        yield return null;
        var target = Clocks.time + (long)_timer;
        while (Clocks.time < target)
        {
            yield return Wait.Seconds(1);
        }

        _call.Execute();
    }

    /// <summary>A running routine and the last result that it has yielded.</summary>
    public sealed class Coroutine<T>
    {
        internal Coroutine(Component host, IEnumerator steps) => Task = host.StartRoutine(Run(steps));

        public Routine? Task { get; }

        public T? Result { get; private set; }

        public static implicit operator Routine?(Coroutine<T>? _coroutine) => _coroutine?.Task;

        private IEnumerator Run(IEnumerator steps)
        {
            while (steps.MoveNext())
            {
                if (steps.Current is T result)
                {
                    Result = result;
                }
                else
                {
                    yield return steps.Current;
                }
            }
        }
    }
}
