namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>A position being chosen for a quest: its item and count, where it came from, and its prices.</summary>
    public class TempItem
    {
        public Item Item;
        public WeightedItem Source;
        public double CalculatedPriceTask;
        public double CalculatedPriceReward;

        public TempItem(WeightedItem source)
        {
            Source = source;
            Item = new Item(source.Item, 1);
        }

        public TempItem(WeightedItem source, TaskDatabase.CategorySettings settings)
            : this(source)
        {
            CalculatedPriceTask = CalculatedPriceReward = source.Item.BasicPrice;
            if (settings.TaskPositionPrice.IsDefinedExp())
            {
                CalculatedPriceTask = (float)Calculate(settings.TaskPositionPrice, GetItemInfo(source.Item));
            }
        }
    }
}
