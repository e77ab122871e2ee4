namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>Groups of candidate items with weights and limits, parsed per level into a table to draw from.</summary>
    /// <remarks>Draw only from tables of <see cref="ParseList"/>: the cached one is shared.</remarks>
    public partial class WeightedList
    {
        public bool CheckItemLevels = true;
        public List<WeightedItems> SourceList = [];
        public List<Limitation> Limitations = [];

        private int levelParsed = -1;
        private ParsedList? defaultList;

        public static bool CanBeProduced(ItemData item) => Player.Current is not { } player || item.CanBeProduced(player);

        /// <summary>Every item of every group, whatever its level gate.</summary>
        public List<ItemData> GetItems() =>
            [.. SourceList.SelectMany(group => group.GetItems()).Where(item => !CheckItemLevels || CanBeProduced(item))];

        public ParsedList ParseList(Expression? weightFormula, IReadOnlyList<Expression.Arg>? arguments)
        {
            var parsed = ParseListCached(weightFormula, arguments);
            return parsed == defaultList ? new ParsedList(parsed) : parsed;
        }

        public double GetTotalWeight(Expression? weightFormula, IReadOnlyList<Expression.Arg>? arguments) =>
            ParseListCached(weightFormula, arguments).MaxWeight;

        public ItemData? FindRandom(Expression? weightFormula) =>
            FindRandom(ParseListCached(weightFormula, null))?.Item;

        public WeightedItem? Find(ItemData item, Expression? weightFormula) =>
            Find(ParseListCached(weightFormula, null), item);

        public static WeightedItem? Find(ParsedList table, ItemData? item) =>
            table.List.Find(entry => entry.Item == item);

        /// <summary>An entry drawn by weight; null for an empty table.</summary>
        public static WeightedItem? FindRandom(ParsedList table) =>
            table.List.Count == 0 ? null : FindAt(table, table.MaxWeight * Rng.Value);

        /// <summary>The entry whose span holds the point; a point past every span gives the nearest entry.</summary>
        public static WeightedItem FindAt(ParsedList table, double point)
        {
            var list = table.List;
            int lo = 0, hi = list.Count - 1;

            // Rounding after a pick can leave a point in no span; the search then ends on its neighbour.
            while (lo < hi)
            {
                var mid = (lo + hi) / 2;
                var entry = list[mid];
                if (entry.WeightLeft <= point && point < entry.WeightRight)
                {
                    return entry;
                }

                if (point >= entry.WeightRight)
                {
                    lo = mid + 1;
                }
                else
                {
                    hi = mid;
                }
            }

            return list[lo];
        }
    }
}
