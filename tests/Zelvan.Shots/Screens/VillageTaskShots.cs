namespace Zelvan.Shots;

/// <summary>The village's task board, empty and with tasks of two villagers, and gathering around the village.</summary>
public sealed class VillageTaskShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("world-tasks-empty", () => TestGame.InWorld(), _ => UITaskBoard.OpenBoard()),
        new("world-tasks", () => TestGame.InWorld(), _ =>
        {
            TaskGivers.Ask(0);
            TaskGivers.Ask(1);
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("berries").ID, 3, null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
            UITaskBoard.OpenBoard();
        }),
        // Three asks, as a higher level's tasks have, beside what they pay.
        new("world-tasks-long", () => TestGame.InWorld(), _ =>
        {
            var quest = TaskGivers.Ask(2)!;
            quest.Tasks.Clear();
            quest.Tasks.AddRange(new[] { "berries", "pebbles", "mushroom" }
                .Select(name => new QuestTask(new Item(Resources.Named<ItemData>(name), 4))));
            UITaskBoard.OpenBoard();
        }),
        new("world-gathering", () => TestGame.InWorld(), game => game.Wait(20)),
    ];
}
