namespace Zelvan.SDK.Production;

/// <summary>The task generators, filed in folders whose settings hold the formulas of their quests.</summary>
public partial class TaskDatabase : Database<TaskDatabase, TaskData, TaskDatabase.CategorySettings>
{
    /// <summary>The generators that can reward the item, from their reward lists or their authored quests.</summary>
    public List<TaskData> GetProducers(ItemData? item) =>
    [
        .. Entries.Where(generator => item is not null
            && (generator.RewardList.GetItems().Contains(item)
                || generator.PremadeQuests.Exists(quest => quest.Rewards.Exists(reward => reward?.id == item.ID)))),
    ];
}
