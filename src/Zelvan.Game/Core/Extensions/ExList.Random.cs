using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

public static partial class ExList
{
    [return: NotNullIfNotNull(nameof(_onEmpty))]
    public static T? GetRandom<T>(this IReadOnlyList<T>? _list, T? _onEmpty = default) =>
        _list is { Count: > 0 } ? _list[Rng.Range(0, _list.Count)] : _onEmpty;

    /// <summary>Reorders the list in place. On lists and arrays this wins over LINQ's namesake.</summary>
    public static IList<T> Shuffle<T>(this IList<T> _list)
    {
        List<T> undrawn = [.. _list];
        for (var i = 0; i < _list.Count; i++)
        {
            var drawn = Rng.Range(0, undrawn.Count);
            _list[i] = undrawn[drawn];
            undrawn.RemoveAt(drawn);
        }

        return _list;
    }
}
