/*
 * Changes lists and collections in place: conditional adds, writes that may grow the list by one,
 * and swaps. Only the swaps accept a missing list and then do nothing.
 */
namespace Zelvan.SDK.Core;

public static partial class ExList
{
    public static void AddOnce<T>(this ICollection<T> _list, T _value)
    {
        if (!_list.Contains(_value))
        {
            _list.Add(_value);
        }
    }

    public static void AddNotNull<T>(this ICollection<T> _list, T? _value)
    {
        if (_value is not null)
        {
            _list.Add(_value);
        }
    }

    /// <summary>
    /// A value of the wrong type throws InvalidCastException instead of being skipped.
    /// </summary>
    public static void AddCast<T>(this ICollection<T> _list, object? _value) => _list.Add((T)_value!);

    public static T GetOrInsert<T>(this IList<T> _list, int _index, T _def)
    {
        // The list grows only at its end: with 3 elements, index 3 appends the default, while
        // List<T> throws for index 5.
        if (_index >= _list.Count)
        {
            _list.Insert(_index, _def);
        }

        return _list[_index];
    }

    /// <summary>Overwrites a position, or appends when <paramref name="_index"/> is the count.</summary>
    public static void Set<T>(this IList<T> _list, int _index, T _value)
    {
        if (_index >= 0 && _index < _list.Count)
        {
            _list[_index] = _value;
        }
        else
        {
            _list.Insert(_index, _value);
        }
    }

    /// <summary>
    /// The argument names select the swap by position whatever T is; an absent value gives -1, and
    /// then nothing moves.
    /// </summary>
    public static void Exchange<T>(this IList<T>? _list, T _first, T _second) =>
        _list?.Exchange(_index1: _list.IndexOf(_first), _index2: _list.IndexOf(_second));

    /// <summary>Swaps two positions; on a list of ints this form wins over the swap by value.</summary>
    public static void Exchange<T>(this IList<T>? _list, int _index1, int _index2)
    {
        // Negative positions are ignored, but one past the end still throws.
        if (_list is not null && _index1 >= 0 && _index2 >= 0)
        {
            (_list[_index1], _list[_index2]) = (_list[_index2], _list[_index1]);
        }
    }
}
