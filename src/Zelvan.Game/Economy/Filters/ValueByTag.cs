namespace Zelvan.SDK.Economy;

/// <summary>The base of tables that give a value per kind of item.</summary>
public class ValueByTag
{
    public static void RefreshFilters(FilteredValueBase[] rows)
    {
        foreach (var row in rows)
        {
            row.Filter.ValidateTagMask();
        }
    }

    /// <summary>The first row whose filter passes the item.</summary>
    public static T? GetByItem<T>(T[] rows, ItemData? item)
        where T : FilteredValueBase =>
        item is null ? null : Array.Find(rows, row => row.Filter.CheckFilter(item));

    /// <summary>A kind of item, told by its category and tags.</summary>
    public class Filter
    {
        /// <summary>The categories allowed; empty allows all.</summary>
        public int[] CategoryFilter = [];

        [ItemTagMask]
        public int TagInclude = int.MaxValue;

        [ItemTagMask]
        public int TagExclude;
        public bool IncludeUntagged;

        public void ValidateTagMask()
        {
            TagInclude = ItemDatabase.Instance.ValidateTagMask(TagInclude);
            TagExclude = ItemDatabase.Instance.ValidateTagMask(TagExclude);
        }

        public bool CheckFilter(ItemData item)
        {
            if (CategoryFilter.Length > 0 && !CategoryFilter.Contains(item.Category))
            {
                return false;
            }

            return item.TagMask == 0
                ? IncludeUntagged
                : (item.TagMask & TagInclude) > 0 && (item.TagMask & TagExclude) == 0;
        }
    }

    /// <summary>One row of a table.</summary>
    public class FilteredValueBase
    {
        public Filter Filter = new();
    }
}
