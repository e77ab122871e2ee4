namespace Zelvan.SDK.Production;

public partial class TaskData
{
    public QuestInfo? Generate(IReadOnlyList<Expression.Arg>? extra = null) => Generate(null, false, extra);

    public QuestInfo? Generate(ItemData? target, IReadOnlyList<Expression.Arg>? extra = null) =>
        Generate(target, false, extra);

    /// <summary>
    /// A new active quest: requests until the size budget is spent, sized to the price formula, with currency
    /// and, by chance, item rewards; null when a target is given that the request list cannot offer.
    /// </summary>
    /// <param name="separateTasks">One reward group per request, so that each can become a quest of its own.</param>
    public QuestInfo? Generate(ItemData? target, bool separateTasks, IReadOnlyList<Expression.Arg>? extra = null)
    {
        var quest = new QuestInfo { Owner = this, State = QuestState.Active };
        var settings = Settings;
        List<Expression.Arg> generation =
            [.. Arguments, .. extra ?? [], new("R", Rng.Value), new("L", ReferenceLevel)];
        var price = Calculate(settings.TaskPrice, generation);
        if (ChoosePositions(settings, generation, target) is not var (positions, sizeUsed))
        {
            return null;
        }

        SizePositions(settings, generation, positions, price, sizeUsed);

        // The counts are whole from here on, so that the currencies pay for what is asked.
        positions.ForEach(position => position.Item.Count = Math.Round(position.Item.Count));
        quest.Tasks.AddRange(positions.Select(position => new QuestTask(position.Item)));
        List<List<TempItem>> groups = separateTasks ? positions.ConvertAll(position => new List<TempItem> { position })
            : [positions];
        for (var g = 0; g < groups.Count; g++)
        {
            if (g > 0)
            {
                quest.Rewards.Add(null);
            }

            AddRewards(quest, settings, generation, groups[g], price);
        }

        if (!separateTasks)
        {
            quest.Tasks.Shuffle();
        }

        return quest;
    }

    /// <summary>One quest per request of a separated generation, each with its own reward group.</summary>
    public List<QuestInfo> GenerateMulti(ItemData? target, IReadOnlyList<Expression.Arg>? extra = null)
    {
        if (Generate(target, true, extra) is not { } combined)
        {
            return [];
        }

        List<QuestInfo> quests = [];
        var cursor = 0;
        foreach (var task in combined.Tasks)
        {
            var quest = new QuestInfo { State = combined.State, Owner = this };
            quest.Tasks.Add(task);
            for (; cursor < combined.Rewards.Count && combined.Rewards[cursor] is { } reward; cursor++)
            {
                quest.Rewards.Add(reward);
            }

            cursor++;
            quests.Add(quest);
        }

        return quests;
    }

    private static int RoundCount(double value) => (int)MathF.Round((float)value);

    private (List<TempItem> Positions, float SizeUsed)? ChoosePositions(
        TaskDatabase.CategorySettings settings, List<Expression.Arg> generation, ItemData? target)
    {
        var sizeBudget = Calculate(settings.TaskSize, generation);
        var most = RoundCount(Calculate(settings.TaskPositionsMax, generation));
        var table = RequestList.ParseList(settings.TaskWeightFormula, generation);
        if (target is not null)
        {
            return WeightedList.Find(table, target) is { } wanted
                ? ([new TempItem(wanted, settings)], wanted.SourceList.Size)
                : null;
        }

        return Draw(table, most, sizeBudget, entry => new TempItem(entry, settings));
    }

    // Every draw uses its entry up, so one that would overrun the budget is passed over for good.
    private static (List<TempItem> Positions, float SizeUsed) Draw(
        WeightedList.ParsedList table, int most, double sizeBudget, Func<WeightedItem, TempItem> take)
    {
        List<TempItem> positions = [];
        var sizeUsed = 0f;
        while (positions.Count < most && WeightedList.FindRandom(table) is { } entry)
        {
            table.Use(entry);
            if (sizeUsed + entry.SourceList.Size > sizeBudget)
            {
                continue;
            }

            positions.Add(take(entry));
            sizeUsed += entry.SourceList.Size;
        }

        return (positions, sizeUsed);
    }

    // Each count is sized so that the requests together are worth the price; where a formula strays from that,
    // the size in use is corrected and the counts already made are sized again.
    private static void SizePositions(
        TaskDatabase.CategorySettings settings,
        List<Expression.Arg> generation,
        List<TempItem> positions,
        double price,
        float sizeUsed)
    {
        for (var k = 0; k < positions.Count; k++)
        {
            var position = positions[k];
            var size = position.Source.SourceList.Size;
            var expected = Math.Max(Math.Round(price * size / (position.CalculatedPriceTask * sizeUsed)), 1);
            var count = TaskCount(settings, generation, position, price, sizeUsed);
            position.Item.Count = count;
            if (Math.Abs(count - expected) <= 0.2)
            {
                continue;
            }

            sizeUsed += (float)(size * ((count - expected) / expected));
            for (var j = k - 1; j >= 0; j--)
            {
                positions[j].Item.Count = TaskCount(settings, generation, positions[j], price, sizeUsed);
            }
        }
    }

    private static double TaskCount(
        TaskDatabase.CategorySettings settings,
        List<Expression.Arg> generation,
        TempItem position,
        double price,
        float sizeUsed) =>
        Math.Max(1, CalculateForItem(
            settings.TaskItemCount,
            position.Source.Item,
            position.Source.SourceList,
            generation,
            [
                new("PF", price),
                new("S", position.Source.SourceList.Size),
                new("SF", sizeUsed),
                new("P", position.CalculatedPriceTask),
                new("r", Rng.Value),
            ]));
}
