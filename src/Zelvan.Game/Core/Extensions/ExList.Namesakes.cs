using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

// LINQ, spans and List<T> have members of these names with other rules, and would silently win over an extension
// method. So these are plain static methods: `ExList.IndexOf(list, x)` is ours, `list.IndexOf(x)` is the framework's.
public static partial class ExList
{
    private const float SamePointDistance = 0.1f;

    /// <summary>The position of the last equal element, or -1.</summary>
    public static int IndexOf<T>(IReadOnlyList<T>? _array, T _value) =>
        LastIndex(_array, _value, static (element, value) => EqualityComparer<T>.Default.Equals(element, value));

    public static int IndexOf<T>(IReadOnlyList<T>? _array, Func<T, bool> _value) =>
        LastIndex(_array, _value, static (element, matches) => matches(element));

    /// <summary>The position of the last point that lies within 0.1 of the given one, or -1.</summary>
    public static int IndexOf(IReadOnlyList<Vector3>? _array, Vector3 _value) =>
        LastIndex(_array, _value, static (element, point) => Vector3.Distance(element, point) <= SamePointDistance);

    public static bool ContainsVector3(this IReadOnlyList<Vector3>? _array, Vector3 _value) =>
        IndexOf(_array, _value) >= 0;

    public static bool Contains<T>(IReadOnlyList<T>? _array, T _value) => IndexOf(_array, _value) >= 0;

    public static bool Contains<T>(IReadOnlyList<T>? _array, Func<T, bool> _value) => IndexOf(_array, _value) >= 0;

    /// <summary>Whether the list holds at least one of the values.</summary>
    public static bool Contains<T>(IReadOnlyList<T>? _array, IReadOnlyList<T>? _values) =>
        LastIndex(_values, _array, static (value, list) => IndexOf<T>(list, value) >= 0) >= 0;

    [return: NotNullIfNotNull(nameof(_array))]
    public static T[]? Remove<T>(T[]? _array, T _value) => RemoveAt(_array, IndexOf(_array, _value));

    [return: NotNullIfNotNull(nameof(_array))]
    public static T[]? RemoveAt<T>(T[]? _array, int _index) =>
        _array.IsInRange(_index) ? [.. _array[.._index], .. _array[(_index + 1)..]] : _array;

    [return: NotNullIfNotNull(nameof(_def))]
    public static T? First<T>(IReadOnlyList<T>? _list, T? _def = default) => _list.Get(0, _def);

    /// <summary>The element that sorts first when x goes before y whenever the condition holds.</summary>
    [return: NotNullIfNotNull(nameof(_default))]
    public static T? First<T>(IReadOnlyList<T>? _list, Func<T, T, bool> _condition, T? _default = default) =>
        _list is { Count: > 0 } ? _list.Aggregate((best, next) => _condition(next, best) ? next : best) : _default;

    [return: NotNullIfNotNull(nameof(_def))]
    public static T? Last<T>(IReadOnlyList<T>? _list, T? _def = default) => _list.Get(_list.CountSafe() - 1, _def);

    /// <summary>Replaces the first equal element only.</summary>
    public static void Replace<T>(IList<T> _list, T _valueSource, T _valueNew)
    {
        if (_list.IndexOf(_valueSource) is >= 0 and var index)
        {
            _list[index] = _valueNew;
        }
    }

    /// <summary>Maps into a new array at once, calling the selector from the last element to the first.</summary>
    public static R[] Select<T, R>(IReadOnlyList<T>? source, Func<T, R> selector)
    {
        var result = new R[source.CountSafe()];
        for (var i = result.Length - 1; i >= 0; i--)
        {
            result[i] = selector(source![i]);
        }

        return result;
    }

    public static T? Aggregate<T>(IReadOnlyList<T>? _source, Func<T, T, T> _func) =>
        _source is { Count: > 0 } ? _source.Aggregate(_func) : default;

    private static int LastIndex<T, TState>(IReadOnlyList<T>? list, TState state, Func<T, TState, bool> matches)
    {
        var index = list.CountSafe() - 1;
        while (index >= 0 && !matches(list![index], state))
        {
            index--;
        }

        return index;
    }
}
