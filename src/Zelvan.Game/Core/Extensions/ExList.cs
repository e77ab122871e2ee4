/*
 * Gives bounds-checked reads and circular stepping for lists and two-dimensional arrays. CountSafe
 * and IsInRange absorb a null list, and the Get forms build on them, so a bad index yields the
 * caller's default instead of an exception. GetNext and GetPrev find the current element by
 * equality, through FirstIndexOf, before they step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

/// <summary>List and array operations for which a missing list reads as an empty one.</summary>
public static partial class ExList
{
    public static int CountSafe<T>(this IReadOnlyCollection<T>? _list) => _list?.Count ?? 0;

    public static bool IsInRange<T>([NotNullWhen(true)] this IReadOnlyList<T>? _list, int _index) =>
        _list is not null && _index >= 0 && _index < _list.Count;

    /// <summary>
    /// Each position is checked against its own dimension, so a valid total offset is not enough.
    /// </summary>
    public static bool IsInRange<T>([NotNullWhen(true)] this T[,]? _array, int _pos1, int _pos2) =>
        _array is not null && _pos1 >= 0 && _pos1 < _array.GetLength(0) && _pos2 >= 0 && _pos2 < _array.GetLength(1);

    [return: NotNullIfNotNull(nameof(_def))]
    public static T? Get<T>(this IReadOnlyList<T>? _list, int _index, T? _def = default) =>
        _list.IsInRange(_index) ? _list[_index] : _def;

    [return: NotNullIfNotNull(nameof(_def))]
    public static T? Get<T>(this T[,]? _array, int _pos1, int _pos2, T? _def = default) =>
        _array.IsInRange(_pos1, _pos2) ? _array[_pos1, _pos2] : _def;

    /// <summary>
    /// With 3 elements, index -2 reads the first and 7 the last; an empty list clamps to -1, which
    /// Get answers with the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(_def))]
    public static T? GetClamped<T>(this IReadOnlyList<T>? _list, int _index, T? _def = default) =>
        _list.Get(Math.Min(Math.Max(_index, 0), _list.CountSafe() - 1), _def);

    /// <summary>The element after <paramref name="_current"/>, wrapping around; the first when it is absent.</summary>
    public static T? GetNext<T>(this IReadOnlyList<T>? _list, T? _current) =>
        _list is { Count: > 0 } ? _list[(FirstIndexOf(_list, _current) + 1) % _list.Count] : default;

    /// <summary>The element before <paramref name="_current"/>, wrapping around; the last when it is absent.</summary>
    public static T? GetPrev<T>(this IReadOnlyList<T>? _list, T? _current)
    {
        var index = FirstIndexOf(_list, _current);
        // Both 0 (wrap around) and -1 (absent) lead to the last element, or to the default when
        // the list is empty.
        return index > 0 ? _list![index - 1] : Last(_list);
    }

    public static R DoWith<T, R>(T _source, Func<T, R> _operator) => _operator(_source);

    /// <summary>
    /// Scans forward, whereas this class's IndexOf returns the last match. Duplicates therefore
    /// step from their first position: in A, B, A, C the element after A is B, and repeated GetNext
    /// calls never reach C.
    /// </summary>
    private static int FirstIndexOf<T>(IReadOnlyList<T>? list, T? value)
    {
        for (var i = 0; i < list.CountSafe(); i++)
        {
            if (EqualityComparer<T>.Default.Equals(list![i], value))
            {
                return i;
            }
        }

        return -1;
    }
}
