/*
 * Describes one group of candidates, skipped below minLevel; without a formula each of its items
 * gets the full group weight, not a share of it.
 */
namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>An authored group of a weighted list.</summary>
    public class WeightedItems : WeightedItemBase
    {
        public int minLevel = 1;
        public float Size = 1;
        public QuestRewardVisibility Visibility = QuestRewardVisibility.Normal;
        public bool AllowDuplicates;
        public List<TagItem> Items = [];

        public override List<ItemData> GetItems() => [.. Items.SelectMany(line => line.GetItems())];
    }
}
