/*
 * Pairs a limitation's tagged items with a cap computed for one level, which ParsedList.Use lowers
 * with each matching pick.
 */
namespace Zelvan.SDK.Production;

public partial class TaskData
{
    public partial class WeightedList
    {
        /// <summary>A limitation with its cap for one table, which picks count down.</summary>
        public class LimitationParsed
        {
            public Limitation Owner;
            public IReadOnlyList<ItemData> Items;
            public double MaxCount;

            public LimitationParsed(Limitation owner, int level)
            {
                (Owner, Items) = (owner, owner.GetItems());
                MaxCount = owner.MaxCount.Evaluate(new Expression.Arg("L", level));
            }

            /// <summary>
            /// The cap is evaluated anew at the current ReferenceLevel, so picks already counted in
            /// the source do not carry over.
            /// </summary>
            public LimitationParsed(LimitationParsed source)
                : this(source.Owner, ReferenceLevel) => Items = source.Items;
        }
    }
}
