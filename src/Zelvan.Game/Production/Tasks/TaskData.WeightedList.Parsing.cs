/*
 * Flattens the groups open at the player's level into one table of entries with adjoining spans. A
 * table without a formula is kept in defaultList until the level changes; one with a formula is
 * built anew on each call. ParseList copies the kept table before handing it out for drawing,
 * while totals and single lookups read it directly.
 */
namespace Zelvan.SDK.Production;

public partial class TaskData
{
    public partial class WeightedList
    {
        /// <summary>A table for the player's level; without a formula, the cached one itself.</summary>
        public ParsedList ParseListCached(Expression? weightFormula, IReadOnlyList<Expression.Arg>? arguments)
        {
            var level = ReferenceLevel;
            // A new level can open other groups and change the caps, so the kept table is dropped.
            if (levelParsed != level)
            {
                defaultList = null;
            }

            var withFormula = weightFormula.IsDefinedExp();
            if (!withFormula && defaultList is not null)
            {
                return defaultList;
            }

            levelParsed = level;
            var table = new ParsedList();
            var sum = 0.0;
            foreach (var group in SourceList.Where(group => group.minLevel <= level))
            {
                foreach (var item in group.GetItems().Where(item => !CheckItemLevels || CanBeProduced(item)))
                {
                    var weight = !withFormula ? group.Weight
                        : arguments is not null ? CalculateWeightWithArguments(weightFormula!, item, group, arguments)
                        : CalculateWeight(weightFormula!, item, group);
                    // An item without positive weight gets no entry, as it would have no span to
                    // hit: weights 2, 0 and 3 give the spans 0 to 2 and 2 to 5, and MaxWeight 5.
                    if (weight <= 0)
                    {
                        continue;
                    }

                    table.List.Add(new WeightedItem
                    {
                        Item = item,
                        SourceList = group,
                        Weight = weight,
                        WeightLeft = sum,
                        WeightRight = sum + weight,
                        MaxCount = group.MaxCount,
                    });
                    sum += weight;
                }
            }

            table.MaxWeight = sum;
            table.Limitations.AddRange(Limitations.Select(limitation => new LimitationParsed(limitation, level)));
            if (!withFormula)
            {
                defaultList = table;
            }

            return table;
        }
    }
}
