namespace Zelvan.SDK.Quests;

/// <summary>Reaches a player's quests.</summary>
public static class QuestHelpers
{
    public static QuestManager Quests(this Player player) => QuestManager.Get(player);
}
