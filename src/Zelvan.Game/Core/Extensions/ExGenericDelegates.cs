/*
 * Offers three ways to raise a delegate that may be null. The Execute forms for actions invoke the
 * whole chain at once, so an exception stops the remaining subscribers and reaches the caller. The
 * TryExecute forms go through Isolate, which catches failures per subscriber, and the query forms
 * go through Ask, which folds the answers into one. The overloads only pack their arguments into a
 * single value for those two helpers.
 */
namespace Zelvan.SDK.Core;

/// <summary>Raises multicast callbacks null-safely: plainly, one subscriber at a time, or as a yes/no query.</summary>
public static class ExGenericDelegates
{
    /// <summary>How the answers of a query's subscribers are combined.</summary>
    public enum FuncMode
    {
        Any = 0,
        /// <summary>
        /// One refusal makes the result false; with Any, one agreement makes it true.
        /// </summary>
        All = 1,
    }

    public static void Execute(this Action? _action) => _action?.Invoke();

    public static void Execute<T>(this Action<T>? _action, T _a1) => _action?.Invoke(_a1);

    public static void Execute<T1, T2>(this Action<T1, T2>? _action, T1 _a1, T2 _a2) => _action?.Invoke(_a1, _a2);

    public static void Execute<T1, T2, T3>(this Action<T1, T2, T3>? _action, T1 _a1, T2 _a2, T3 _a3) =>
        _action?.Invoke(_a1, _a2, _a3);

    public static void Execute<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? _action, T1 _a1, T2 _a2, T3 _a3, T4 _a4) =>
        _action?.Invoke(_a1, _a2, _a3, _a4);

    /// <summary>Calls every subscriber, whatever fails; gives the failures' texts to log, or null.</summary>
    public static string? TryExecute(this Action? _action) => Isolate(_action, 0, static (call, _) => call());

    public static string? TryExecute<T>(this Action<T>? _action, T _a1) =>
        Isolate(_action, _a1, static (call, argument) => call(argument));

    /// <summary>
    /// The arguments travel as a tuple, so the static lambda captures nothing and Isolate needs a
    /// single argument type.
    /// </summary>
    public static string? TryExecute<T1, T2>(this Action<T1, T2>? _action, T1 _a1, T2 _a2) =>
        Isolate(_action, (_a1, _a2), static (call, a) => call(a._a1, a._a2));

    /// <summary>Asks every subscriber, even once the result is settled; without any, gives <c>_onNull</c>.</summary>
    public static bool Execute(this Func<bool>? _func, FuncMode _mode = FuncMode.Any, bool _onNull = false) =>
        Ask(_func, 0, static (call, _) => call(), _mode, _onNull);

    public static bool Execute<T>(
        this Func<T, bool>? _func, T _val1, FuncMode _mode = FuncMode.Any, bool _onNull = false) =>
        Ask(_func, _val1, static (call, value) => call(value), _mode, _onNull);

    public static bool Execute<T1, T2>(
        this Func<T1, T2, bool>? _func, T1 _val1, T2 _val2, FuncMode _mode = FuncMode.Any, bool _onNull = false) =>
        Ask(_func, (_val1, _val2), static (call, v) => call(v._val1, v._val2), _mode, _onNull);

    public static bool Execute<T1, T2, T3>(
        this Func<T1, T2, T3, bool>? _func, T1 _val1, T2 _val2, T3 _val3,
        FuncMode _mode = FuncMode.Any, bool _onNull = false) =>
        Ask(_func, (_val1, _val2, _val3), static (call, v) => call(v._val1, v._val2, v._val3), _mode, _onNull);

    public static bool Execute<T1, T2, T3, T4>(
        this Func<T1, T2, T3, T4, bool>? _func, T1 _val1, T2 _val2, T3 _val3, T4 _val4,
        FuncMode _mode = FuncMode.Any, bool _onNull = false) =>
        Ask(_func, (_val1, _val2, _val3, _val4),
            static (call, v) => call(v._val1, v._val2, v._val3, v._val4), _mode, _onNull);

    /// <summary>
    /// Subscribers run in the order of subscription on the caller's thread; a null callback
    /// enumerates as empty and so returns null, the same as full success.
    /// </summary>
    private static string? Isolate<TCall, TArgs>(TCall? callback, TArgs arguments, Action<TCall, TArgs> invoke)
        where TCall : Delegate
    {
        string? failures = null;
        foreach (var subscriber in Delegate.EnumerateInvocationList(callback))
        {
            // The try sits inside the loop so that a failing subscriber does not keep later ones
            // from being called.
            try
            {
                invoke(subscriber, arguments);
            }
            catch (Exception failure)
            {
                failures = failures is null ? failure.ToString() : $"{failures}\n{failure}";
            }
        }

        return failures;
    }

    /// <summary>
    /// Unlike Isolate, this lets an exception from a subscriber pass to the caller, and the
    /// remaining subscribers are then not asked.
    /// </summary>
    private static bool Ask<TCall, TArgs>(
        TCall? query, TArgs arguments, Func<TCall, TArgs, bool> invoke, FuncMode mode, bool onNull)
        where TCall : Delegate
    {
        if (query is null)
        {
            return onNull;
        }

        // Starts from the value that changes nothing: true for All, false for Any. Answers of
        // true, then false, give false with All and true with Any.
        var result = mode == FuncMode.All;
        foreach (var subscriber in Delegate.EnumerateInvocationList(query))
        {
            // The call stands apart from the && and || below, which would otherwise skip it once
            // the result is settled.
            var answer = invoke(subscriber, arguments);
            result = mode == FuncMode.All ? result && answer : result || answer;
        }

        return result;
    }
}
