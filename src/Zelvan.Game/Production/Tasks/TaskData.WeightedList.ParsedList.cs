/*
 * Keeps the candidates of a draw as neighbouring spans from 0 to MaxWeight, so that a random point
 * falls on an entry in proportion to its weight. A caller finds an entry with
 * WeightedList.FindRandom and passes that same object to Use, which lowers the limits and removes
 * spent entries.
 */
namespace Zelvan.SDK.Production;

public partial class TaskData
{
    public partial class WeightedList
    {
        /// <summary>A flat table of candidates with contiguous spans; each pick consumes it.</summary>
        public class ParsedList
        {
            public List<WeightedItem> List = [];
            public double MaxWeight;
            public List<LimitationParsed> Limitations = [];

            public ParsedList()
            {
            }

            public ParsedList(ParsedList source)
            {
                MaxWeight = source.MaxWeight;
                List = source.List.ConvertAll(entry => new WeightedItem(entry));
                Limitations = source.Limitations.ConvertAll(limitation => new LimitationParsed(limitation));
            }

            /// <summary>Counts one pick against its group and limitations, and drops what may not come again.</summary>
            public void Use(WeightedItem picked)
            {
                // Caps must drop before the loop, since IsSpent reads them, and used-up
                // limitations may leave only after it.
                var touched = Limitations.FindAll(limitation => limitation.Items.Contains(picked.Item));
                touched.ForEach(limitation => limitation.MaxCount--);
                // Runs backwards, so that a removal does not shift entries still to be visited.
                for (var i = List.Count - 1; i >= 0; i--)
                {
                    var entry = List[i];
                    if (entry.SourceList == picked.SourceList)
                    {
                        // The whole group counts down together, so MaxCount limits the group and
                        // not each item.
                        entry.MaxCount--;
                    }

                    if (IsSpent(entry, picked))
                    {
                        RemoveAt(i);
                    }
                }

                Limitations.RemoveAll(limitation => limitation.MaxCount <= 0);
            }

            private bool IsSpent(WeightedItem entry, WeightedItem picked) =>
                entry.MaxCount < 1
                || (entry == picked && !picked.SourceList.AllowDuplicates)
                || Limitations.Exists(limitation => limitation.MaxCount <= 0 && limitation.Items.Contains(entry.Item));

            /// <summary>
            /// Closes the gap: with weights 2, 3 and 5, removing the second moves the third span
            /// from 5 to 10 down to 2 to 7, and MaxWeight becomes 7.
            /// </summary>
            private void RemoveAt(int index)
            {
                var weight = List[index].Weight;
                MaxWeight -= weight;
                for (var later = index + 1; later < List.Count; later++)
                {
                    List[later].WeightLeft -= weight;
                    List[later].WeightRight -= weight;
                }

                List.RemoveAt(index);
            }
        }
    }
}
