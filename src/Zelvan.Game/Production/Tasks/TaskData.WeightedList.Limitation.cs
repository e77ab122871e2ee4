namespace Zelvan.SDK.Production;

public partial class TaskData
{
    public partial class WeightedList
    {
        /// <summary>A cap on how many items of a tagged set one table may give.</summary>
        public class Limitation
        {
            public ExpressionSavedArgs MaxCount = "1";
            public int TagMask = -1;
            public int TagMaskNegate;

            public IReadOnlyList<ItemData> GetItems() => ItemDatabase.Instance?.GetByTag(TagMask, TagMaskNegate) ?? [];
        }
    }
}
