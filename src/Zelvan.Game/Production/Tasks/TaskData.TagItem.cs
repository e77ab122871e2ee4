namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>One line of a group: a named item, or every item of a tag query.</summary>
    public class TagItem
    {
        public ItemData? Item;
        public int TagMask = -1;
        public int TagMaskNegate;

        public IEnumerable<ItemData> GetItems() =>
            Item is { } named ? [named] : ItemDatabase.Instance?.GetByTag(TagMask, TagMaskNegate) ?? [];
    }
}
