/*
 * Appends the rewards for one group of requests to the quest: currencies first, then, if a random
 * roll allows, items drawn from the reward list. Generate calls AddRewards once per group, after
 * rounding the requested counts, and adds the null separators itself, so everything here must go
 * to the end of the list.
 */
namespace Zelvan.SDK.Production;

public partial class TaskData
{
    private void AddRewards(
        QuestInfo quest,
        TaskDatabase.CategorySettings settings,
        List<Expression.Arg> generation,
        List<TempItem> group,
        double price)
    {
        var basicCurrency = AddCurrencies(quest, settings, generation, group);
        // With a probability of 0.3, a roll of 0.5 ends here and the group pays currencies alone.
        // The formula sees the basic currency already granted as "P".
        if (Rng.Value > Calculate(settings.ItemDropProbability, generation, [new("P", basicCurrency), new("PF", price)]))
        {
            return;
        }

        var sizeBudget = Calculate(settings.RewardSize, generation);
        var most = RoundCount(Calculate(settings.RewardPositionsMax, generation));
        var table = RewardList.ParseList(settings.RewardWeightFormula, generation);
        var (positions, sizeUsed) = Draw(table, most, sizeBudget, entry => new TempItem(entry));

        foreach (var position in positions)
        {
            var source = position.Source;
            // The floor of 1 comes before rounding, so a result of 0.2 still pays one item, and
            // 2.6 pays three.
            var count = Math.Max(1, CalculateForItem(
                settings.RewardItemCount,
                source.Item,
                source.SourceList,
                generation,
                [new("PF", price), new("S", source.SourceList.Size), new("SF", sizeUsed), new("P", 0)]));
            quest.Rewards.Add(new QuestReward(source.Item, Math.Round(count), source.SourceList.Visibility));
        }
    }

    /// <summary>Appends the currency rewards of one group and answers the basic currency's total.</summary>
    private static double AddCurrencies(
        QuestInfo quest,
        TaskDatabase.CategorySettings settings,
        List<Expression.Arg> generation,
        List<TempItem> group)
    {
        var currencies = settings.CurrencyRewards;
        var totals = new double[currencies.Count];
        foreach (var position in group)
        {
            for (var c = currencies.Count - 1; c >= 0; c--)
            {
                // Passing the Item rather than its definition makes "C" the requested count, so
                // the pay follows the amount asked for.
                totals[c] += currencies[c].PriceFormula.Evaluate(
                    position.Source.SourceList.Arguments, GetItemInfo(position.Item), generation);
            }
        }

        var basic = 0.0;
        for (var c = 0; c < currencies.Count; c++)
        {
            // Rounded once per currency after summing: two requests worth 1.4 each pay 3, not 2.
            var total = Math.Round(totals[c]);
            if (currencies[c].Type is { } currency && currency.ID == ItemDatabase.Instance?.basicCurrencyId)
            {
                basic = total;
            }

            if (total > 0)
            {
                quest.Rewards.Add(new QuestReward(currencies[c].Type, total, currencies[c].Visibility));
            }
        }

        return basic;
    }
}
