namespace Zelvan.SDK.Economy;

/// <summary>A range per kind of item.</summary>
public class RangeByTag : ValueByTag
{
    public FilteredValue[] Values = [];

    public void RefreshFilters() => RefreshFilters(Values);

    public IntPair GetByItem(ItemData? item, IntPair defaultValue) => GetByItem(Values, item)?.Value ?? defaultValue;

    /// <summary>The range of one kind of item.</summary>
    public class FilteredValue : FilteredValueBase
    {
        public IntPair Value = new(0, 0);
    }
}
