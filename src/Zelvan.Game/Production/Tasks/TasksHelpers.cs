namespace Zelvan.SDK.Production;

/// <summary>Reaches a player's task quests.</summary>
public static class TasksHelpers
{
    public static Tasks? Tasks(this Player? player) => PlayerStored<Tasks>.Get(player);
}
