/*
 * Looks up quests and decides which authored ones may be offered. GetPremade walks a generator's
 * list in order, tests the quests with QuestIsAvaliable and returns a clone of the first that
 * passes, so list order sets the priority.
 */
namespace Zelvan.SDK.Production;

public partial class Tasks
{
    /// <summary>The authored record itself; null for the id of a generated quest or a missing generator.</summary>
    public static PremadeQuest? GetPremadeById(int complexID) =>
        complexID <= 0xFFFF ? null
        : TaskDatabase.Instance?[QuestInfo.GetOwnerID(complexID)]?.PremadeQuests
            .Find(quest => quest.ID == QuestInfo.GetQuestID(complexID));

    public bool QuestIsAvaliable(PremadeQuest quest)
    {
        var complexID = quest.ComplexID;
        if (Player.Current is not { } current || current.level < quest.Level || CompletePremades.Contains(complexID)
            || ActiveQuests.Exists(active => active.ComplexID == complexID))
        {
            return false;
        }

        // Previous quests are ids within the same generator, so each is joined with this OwnerID
        // before the lookup; an empty list passes.
        var done = Enumerable.Reverse(quest.PreviousQuests)
            .All(id => CompletePremades.Contains(QuestInfo.MakeComplexID(id, quest.OwnerID)));
        // Without a story manager any required quest fails the test, but a quest that requires
        // none still passes.
        var story = PlayerStored<QuestManager>.Get(Player);
        return done && Enumerable.Reverse(quest.RequiredQuests)
            .All(id => story?.IsPlayingOrComplete(QuestDatabase.Instance?[id]) == true);
    }

    /// <summary>A copy of the first available authored quest.</summary>
    public QuestInfo? GetPremade(List<PremadeQuest> quests) => quests.Find(QuestIsAvaliable)?.Clone();

    public QuestInfo? GetPremade(TaskData? generator) => generator is null ? null : GetPremade(generator.PremadeQuests);

    public bool GotPremade(TaskData generator) => GetPremade(generator.PremadeQuests) is not null;

    /// <summary>
    /// Compares the short id without its owner and returns the first match.
    /// </summary>
    public QuestInfo? FindQuest(short id) => ActiveQuests.Find(quest => quest.ID == id);

    public QuestInfo? FindQuest(ItemData? item) =>
        item is null ? null : ActiveQuests.Find(quest => quest.Tasks.Exists(task => task.id == item.ID));
}
