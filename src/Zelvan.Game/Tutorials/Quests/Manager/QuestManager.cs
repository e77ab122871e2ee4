namespace Zelvan.SDK.Tutorials;

/// <summary>Runs the player's lists of quests and remembers which quests are complete.</summary>
public partial class QuestManager : PlayerStored<QuestManager>
{
    public new const string NameShort = "qm";
    public new const string NameFull = "Quests";

    public bool isEnabled;
    public QuestList[] QuestGroups = new QuestList[1];

    /// <summary>The cap on running and pending quests of all lists that do not ignore it.</summary>
    public int MaxQuestsActive = 3;

    private readonly List<QuestActionsOrder> activeQuests = [];

    /// <summary>The flag tells a new quest from one restored with its progress.</summary>
    public static event Action<QuestActionsOrder, bool>? OnQuestBegin;

    public static event Action<QuestActionsOrder, QuestActions>? OnQuestStage;

    public static event Action<QuestActions?, QuestLogic>? OnQuestUpdateProgress;

    public static event Action<QuestActions?, QuestLogic, bool>? OnQuestProgressReady;

    public static event Action<QuestActionsOrder>? OnQuestComplete;

    /// <summary>How far the player has got with a quest.</summary>
    public enum QuestStatus
    {
        Inactive = 0,
        Pending = 1,
        Active = 2,
        Complete = 3,
    }

    public QuestList[] AllQuests => QuestGroups;

    private IEnumerable<QuestList> Groups => QuestGroups?.OfType<QuestList>() ?? [];

    /// <summary>Whether the current player has completed the quests with these ids.</summary>
    public static bool AreComplete(IEnumerable<int> questIds) =>
        questIds.All(id => Current.IsComplete(QuestDatabase.Instance[id]));

    public bool IsPlaying(QuestData? quest) => GetActive(quest) is not null;

    public bool IsComplete(QuestData? quest) => Groups.Any(group => group.IsComplete(quest));

    public bool IsPlayingOrComplete(QuestData? quest) => IsPlaying(quest) || IsComplete(quest);

    public QuestActionsOrder? GetActive(QuestData? quest) =>
        Groups.Select(group => group.GetActive(quest)).FirstOrDefault(order => order is not null);

    public bool IsIgnoredInCommonCount(QuestData? quest) =>
        Groups.Any(group => group.IgnoreCommonMaxCount && group.Lists(quest));

    public void MarkComplete(QuestData? quest)
    {
        foreach (var group in Groups)
        {
            group.MarkComplete(quest);
        }
    }

    /// <summary>Begins a quest at once, whatever the limits, its conditions and the pending queue say.</summary>
    public bool QuestBegin(QuestData? quest)
    {
        if (quest is null)
        {
            return false;
        }

        if ((Groups.FirstOrDefault(group => group.Lists(quest)) ?? Groups.FirstOrDefault()) is not { } list)
        {
            Log.Error("Couldn't find QuestList for " + quest);
            return false;
        }

        if (list.IsActive(quest))
        {
            return false;
        }

        list.BeginQuest(quest, ignoreTimeouts: true);
        return true;
    }

    public void QuestComplete(QuestActionsOrder order) => OnQuestComplete.Execute(order);
}
