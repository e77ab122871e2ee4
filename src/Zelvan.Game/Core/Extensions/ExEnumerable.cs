namespace Zelvan.SDK.Core;

/// <summary>Eager copies of sequences; plain static methods, so that they never compete with LINQ's.</summary>
public static class ExEnumerable
{
    public static List<T> ToList<T>(IEnumerable<T> _source) => [.. _source];

    public static T[] ToArray<T>(IEnumerable<T> _source) => [.. _source];

    public static List<R> Select<T, R>(IEnumerable<T> _source, Func<T, R> _selector) => [.. _source.Select(_selector)];
}
