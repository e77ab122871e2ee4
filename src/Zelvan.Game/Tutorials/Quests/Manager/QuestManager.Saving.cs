/*
 * Stores each group's state under its Key and restores it from there, so two groups must not share
 * a key, or one would overwrite the other. BeforeDeserialize clears away what is running and
 * pending, then Deserialize fills the groups and raises IsLoaded. LaunchPadTest stands apart from
 * saving and looks for nulls in the quest lists.
 */
using static System.FormattableString;

namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    public bool IsLoaded { get; private set; }

    public override bool CanSave() => true;

    public override JsonObject Serialize()
    {
        var data = new JsonObject();
        foreach (var group in Groups)
        {
            data[group.Key] = group.Serialize();
        }

        return data;
    }

    public override void BeforeDeserialize(JsonObject? _data)
    {
        IsLoaded = false;
        HearTutorialEnds();
        foreach (var group in Groups)
        {
            // Stop drops the running quests but leaves the timer going; without EndPause, a pause
            // from before the load could still begin a quest after it.
            group.Stop();
            group.EndPause();
        }

        pendingReward.Clear();
        questsQueued.Clear();
        activeQuests.Clear();
    }

    public override void Deserialize(JsonObject? _data)
    {
        foreach (var group in Groups.Reverse())
        {
            group.Deserialize(this, _data.Get<JsonObject>(group.Key));
        }

        IsLoaded = true;
    }

    /// <summary>True when the lists have a hole.</summary>
    public override bool LaunchPadTest()
    {
        List<string> problems = QuestGroups is null
            ? ["Quests. 1. AllQuest id Null!"]
            : [.. QuestGroups.SelectMany(ProblemsOf)];
        problems.ForEach(problem => Log.Error(problem));
        if (problems.Count == 0)
        {
            // With no problems found, no group and no quests array is null, so the lengths can be
            // read.
            var total = Groups.Sum(group => group.quests.Length);
            Log.Message(Invariant($"{NameFull} is Ok. Total: {total} quests in {Groups.Count()} groups"));
        }

        return problems.Count > 0;
    }

    /// <summary>
    /// The null cases come first because the last one reads the quests; it yields one message per
    /// empty slot.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(QuestList? group, int index) => group switch
    {
        null => [Invariant($"Quests. 2. One of AllQuest Link is Null at {index} quest")],
        { quests: null } => [Invariant($"Quests. 3. Quests in list is Null at {index} position")],
        _ => group.quests.Index().Where(slot => slot.Item is null)
            .Select(slot => Invariant($"{NameFull}. 4. One of quest in list {index} is Null at {slot.Index}")),
    };
}
