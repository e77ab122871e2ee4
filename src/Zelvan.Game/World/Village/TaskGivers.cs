namespace Zelvan.Game.World;

/// <summary>The villagers who hand out tasks, each from a generator; a quest's giver is a position in this list.</summary>
public class TaskGivers : Asset
{
    public List<Giver> givers = [];

    public static TaskGivers? Instance => DataManager.Get<TaskGivers>();

    /// <summary>The language key of a giver's name; null for none.</summary>
    public static string? NameKey(int giver) => giver < 0 ? null : Instance?.givers.ElementAtOrDefault(giver)?.Name;

    /// <summary>Makes the giver's next task active: an authored one while any is left, else a generated one.</summary>
    public static QuestInfo? Ask(int giver)
    {
        if (Instance?.givers.ElementAtOrDefault(giver)?.Generator is not { } generator || Tasks.Current is not { IsAvailable: true } tasks)
        {
            return null;
        }

        var quest = tasks.GetPremade(generator) ?? generator.Generate(null, false);
        if (quest is null)
        {
            return null;
        }

        quest.questGiver = (sbyte)giver;
        tasks.AddQuest(quest);
        return quest;
    }

    /// <summary>How many tasks the giver has on the board.</summary>
    public static int Given(int giver) => Tasks.Current?.ActiveQuests.Count(quest => quest.questGiver == giver) ?? 0;

    /// <summary>One villager who gives tasks.</summary>
    public class Giver
    {
        [LocaleTag] public string Name = "";
        public TaskData? Generator;

        /// <summary>Most tasks of this giver on the board at once.</summary>
        public int MaxActive = 1;
    }
}
