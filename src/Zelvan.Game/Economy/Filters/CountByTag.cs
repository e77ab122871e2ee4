namespace Zelvan.SDK.Economy;

/// <summary>A count per kind of item.</summary>
public class CountByTag : ValueByTag
{
    public FilteredValue[] Values = [];

    public void RefreshFilters() => RefreshFilters(Values);

    public int GetByItem(ItemData? item, int defaultValue = 0) => GetByItem(Values, item)?.Value ?? defaultValue;

    /// <summary>The count of one kind of item.</summary>
    public class FilteredValue : FilteredValueBase
    {
        public int Value;
    }
}
