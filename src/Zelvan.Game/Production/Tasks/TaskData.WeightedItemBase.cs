namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>What an authored group and a parsed entry share: a weight, a pick limit and a span.</summary>
    public abstract class WeightedItemBase
    {
        public double Weight = 1;
        public short MaxCount = 1;
        public List<Expression.Arg> Arguments = [];
        public double WeightLeft;
        public double WeightRight;

        protected WeightedItemBase()
        {
        }

        protected WeightedItemBase(WeightedItemBase source)
        {
            Weight = source.Weight;
            Arguments = source.Arguments;
            WeightLeft = source.WeightLeft;
            WeightRight = source.WeightRight;
            MaxCount = source.MaxCount;
        }

        public abstract List<ItemData> GetItems();
    }
}
