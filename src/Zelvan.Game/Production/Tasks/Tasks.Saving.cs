/*
 * Saves the ids in CompletePremades under "cmp" and checks the authored quests for missing items.
 * Loading takes two steps: BeforeDeserialize empties both lists, then Deserialize appends the
 * saved ids, so without the first step old ids would stay among the new.
 */
namespace Zelvan.SDK.Production;

// Active quests are not saved here: a holder that keeps quests saves them and brings them back with AddQuest.
public partial class Tasks
{
    public override JsonObject Serialize()
    {
        // The kept object is returned as it is while no completion, rejection, cancel or flag
        // reset has set changed.
        if (serialized is not null && !changed)
        {
            return serialized;
        }

        return serialized = new JsonObject { ["cmp"] = CompletePremades.ConvertAll(id => (long)id).ToJsonArray() };
    }

    public override void BeforeDeserialize(JsonObject? _data)
    {
        ActiveQuests.Clear();
        CompletePremades.Clear();
    }

    public override void Deserialize(JsonObject? _data)
    {
        changed = false;
        serialized = _data;
        CompletePremades.AddRange((_data.Get<JsonArray>("cmp") ?? []).Select(id => ExSystemObject.Cast(id, 0)));
    }

    /// <returns>Whether a problem was found.</returns>
    public override bool LaunchPadTest()
    {
        if (TaskDatabase.Instance is not { } database)
        {
            Log.Message("Tasks is Ok.");
            return false;
        }

        var found = false;
        foreach (var generator in database.Entries)
        {
            foreach (var quest in generator.PremadeQuests)
            {
                // A null task is reported like one without data, while a null reward is allowed
                // and skipped.
                quest.Tasks.Where(task => task?.Data is null).ToList().ForEach(_ => found |= Report(1, "task", generator));
                quest.Rewards.Where(reward => reward is not null && reward.Data is null).ToList()
                    .ForEach(_ => found |= Report(2, "reward", generator));
            }
        }

        if (!found)
        {
            Log.Message("Tasks is Ok.");
        }

        return found;
    }

    /// <summary>
    /// Returns true so that the caller can fold each report into found.
    /// </summary>
    private static bool Report(int number, string what, TaskData generator)
    {
        Log.Error(FormattableString.Invariant($"{NameFull} . {number}. Premade quest's {what} in {generator.Name} is null"));
        return true;
    }
}
