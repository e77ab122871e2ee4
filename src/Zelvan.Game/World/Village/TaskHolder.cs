namespace Zelvan.Game.World;

/// <summary>
/// Keeps the village's active tasks in the profile, as the task component itself saves only the authored ones done.
/// </summary>
/// <remarks>Without a task database the section is written back as it was loaded.</remarks>
public static class TaskHolder
{
    public const string SectionKey = "tq";

    private static JsonArray? kept;

    public static void InitSave() => PlayerData.SerializationSubscribe<JsonArray>(SectionKey, Save, Load, false);

    private static JsonArray? Save(Player player)
    {
        if (TaskDatabase.Instance is null || player.Tasks() is not { } tasks)
        {
            return kept;
        }

        return tasks.ActiveQuests.Count == 0 ? null : tasks.ActiveQuests.Select(quest => quest.Serialize()).ToJsonArray();
    }

    private static void Load(Player player, JsonArray? data)
    {
        kept = data;
        if (TaskDatabase.Instance is null || player.Tasks() is not { } tasks)
        {
            return;
        }

        foreach (var quest in (data ?? []).OfType<JsonObject>())
        {
            tasks.AddQuest(quest);
        }
    }
}
