namespace Zelvan.SDK.Economy;

/// <summary>Lists of item filters.</summary>
public static class ExValueByTag
{
    public static void ValidateTagMask(this IEnumerable<ValueByTag.Filter> filters)
    {
        foreach (var filter in filters)
        {
            filter.ValidateTagMask();
        }
    }

    /// <summary>Whether at least one filter passes the item or, without <paramref name="any"/>, all do.</summary>
    public static bool CheckFilter(this IEnumerable<ValueByTag.Filter> filters, ItemData item, bool any = true) =>
        any ? filters.Any(filter => filter.CheckFilter(item)) : filters.All(filter => filter.CheckFilter(item));
}
