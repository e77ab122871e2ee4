namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>One candidate of a parsed list, with its span in the cumulative weight.</summary>
    public class WeightedItem : WeightedItemBase
    {
        public WeightedItems SourceList = null!;
        public ItemData Item = null!;

        public WeightedItem()
        {
        }

        public WeightedItem(WeightedItem source)
            : base(source) => (Item, SourceList) = (source.Item, source.SourceList);

        public override List<ItemData> GetItems() => [Item];
    }
}
