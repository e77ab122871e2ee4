namespace Zelvan.Scenes;

/// <summary>How the player's quests are run.</summary>
public static class QuestObjects
{
    /// <summary>One list plays the database's quests in order, without asking: the game has no quest window.</summary>
    public static void Equip(Player player)
    {
        var manager = player.AddComponent<QuestManager>(true)!;
        manager.isEnabled = true;
        manager.QuestGroups = [new() { quests = [.. QuestDatabase.Instance.Entries], UseQuestPending = false }];
    }
}
