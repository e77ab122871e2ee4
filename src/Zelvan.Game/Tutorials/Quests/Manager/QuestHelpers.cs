namespace Zelvan.SDK.Tutorials;

/// <summary>Reaches a player's quests.</summary>
public static class QuestHelpers
{
    public static QuestManager Quests(this Player player) => QuestManager.Get(player);
}
