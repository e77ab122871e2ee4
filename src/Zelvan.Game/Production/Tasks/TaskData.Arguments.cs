/*
 * Evaluates the generator's formulas over lists of named arguments: those of the weighted group,
 * those of the item and whatever the caller adds. ItemInfo builds the item's list, and its callers
 * decide whether "C" is the owned count or the count of a given item. Weights also go through a
 * cache that holds one array per formula, indexed by item id.
 */
namespace Zelvan.SDK.Production;

public partial class TaskData
{
    /// <summary>The arguments of one item: held count, level, price, experience, requests and rarity.</summary>
    public static List<Expression.Arg> GetItemInfo(ItemData item) => ItemInfo(item, PlayerItems.Current?.ItemCount(item.ID) ?? 0);

    /// <summary>As for its definition, with the item's own count as "C".</summary>
    public static List<Expression.Arg> GetItemInfo(Item item) => ItemInfo(item.Data!, item.Count);

    public static double CalculateForItem(
        Expression formula, ItemData item, WeightedItemBase? group, params IReadOnlyList<Expression.Arg>?[] lists) =>
        formula.Evaluate([group?.Arguments ?? [], GetItemInfo(item), .. lists]);

    public static double Calculate(
        Expression formula, WeightedItemBase? group, params IReadOnlyList<Expression.Arg>?[] lists) =>
        formula.Evaluate([group?.Arguments, .. lists]);

    public static double Calculate(Expression formula, params IReadOnlyList<Expression.Arg>?[] lists) =>
        formula.Evaluate(lists);

    /// <summary>The weight of an item under a formula, cached by formula and item.</summary>
    public static double CalculateWeight(Expression formula, ItemData item, WeightedItemBase group)
    {
        // The key has neither the group nor the owned count, so a weight stays as first computed
        // for as long as its array is cached.
        var cache = WeightCaches;
        if (!cache.TryGetValue(formula, out var weights))
        {
            // One slot per id from 0, so a MaxID of 200 needs 201. Without a database the array
            // ends at this item, and larger ids are evaluated on each call.
            weights = new double[(ItemDatabase.Instance?.MaxID ?? item.ID) + 1];
            // -1 marks a slot as not computed yet, which lets a weight of 0 count as cached.
            Array.Fill(weights, -1);
            cache[formula] = weights;
        }

        if (item.ID < weights.Length && weights[item.ID] >= 0)
        {
            return weights[item.ID];
        }

        var weight = CalculateWeightWithArguments(formula, item, group, null);
        if (item.ID < weights.Length)
        {
            weights[item.ID] = weight;
        }

        return weight;
    }

    public static double CalculateWeightWithArguments(
        Expression formula, ItemData item, WeightedItemBase group, IReadOnlyList<Expression.Arg>? arguments) =>
        formula.Evaluate(group.Arguments, GetItemInfo(item), [new("W", group.Weight)], arguments);

    private static List<Expression.Arg> ItemInfo(ItemData item, double count)
    {
        List<Expression.Arg> info =
        [
            new("C", count),
            new("l", item.Level),
            new("L", ReferenceLevel),
            new("P", item.FinalPrice()),
            new("E", item.FinalExp()),
            new("A", PlayerItems.Current?.GetItemRequested(item.ID) ?? 0),
            new("RA", item.Rarity),
        ];
        // Runs last and receives the list itself, so a handler can add to or alter the arguments
        // before a formula sees them.
        ProcessArguments?.Invoke(item, info);
        return info;
    }
}
