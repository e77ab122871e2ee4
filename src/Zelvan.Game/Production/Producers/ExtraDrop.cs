namespace Zelvan.SDK.Production;

/// <summary>The chance of one more item, or of a task, that producers and animals give on a collection.</summary>
public static class ExtraDrop
{
    /// <summary>Draws the chance, inclusively, and grants what the mode names from the origin.</summary>
    public static void Grant(Player player, ExtraDropMode mode, int data, float chance, SceneObject? origin)
    {
        if (Rng.Value > chance)
        {
            return;
        }

        if (mode == ExtraDropMode.Item && Item.Get(data) is { } item)
        {
            player.Items().AddItem(item.ID, 1, origin, ProcessMethod.NoCheck, DisplayType.Drop);
        }
        else if (mode == ExtraDropMode.Task && data >= 0 && TaskDatabase.Instance?[data] is { } generator
            && player.Tasks()?.AddQuest(generator) is { } quest)
        {
            IEnumerable<Item> granted = [.. quest.Tasks, .. quest.Rewards.OfType<QuestReward>()];
            foreach (var each in granted)
            {
                player.Items().AddItem(each, origin, ProcessMethod.NoCheck, DisplayType.Drop);
            }

            // The task comes done, its goods and pay granted at once; left active, it would stand on the board and pay again.
            player.Tasks()!.QuestComplete(quest);
        }
    }
}
