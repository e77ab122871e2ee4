/*
 * Keeps a lock closed until the level is reached and neither quest list has anything missing. Init
 * subscribes to the manager's static events just for the lists that lack something; each handler
 * unsubscribes once its list is satisfied, then calls TryUnlock. NotComplete and NotStarted are
 * lazy queries that run again on each use, so they show the manager's present state.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Opens when its player has reached a level, and has begun some quests and completed others.</summary>
public class UnlockConditionQuests : UnlockConditionLevel
{
    [LocaleTag] private const string DefaultLockTag = "quest_required";
    private const float MessageSeconds = 1;

    [DatabaseEntry(typeof(QuestDatabase))]
    public int[] QuestsComplete = [];

    /// <summary>These must be running or complete.</summary>
    [DatabaseEntry(typeof(QuestDatabase))]
    public int[] QuestsStarted = [];

    private QuestManager? Manager => QuestManager.Get(Owner ?? Player.Current);

    /// <summary>
    /// Without a manager the result is null, not true, so every listed quest counts as missing.
    /// </summary>
    private IEnumerable<QuestData?> NotComplete =>
        Find(QuestsComplete).Where(quest => Manager?.IsComplete(quest) != true);

    private IEnumerable<QuestData?> NotStarted =>
        Find(QuestsStarted).Where(quest => Manager?.IsPlayingOrComplete(quest) != true);

    public override void Init()
    {
        base.Init();
        // Init may run more than once; dropping the handlers first prevents a double subscription.
        StopWatching();
        if (NotComplete.Any())
        {
            QuestManager.OnQuestComplete += OnQuestComplete;
            isUnlocked = false;
        }

        if (NotStarted.Any())
        {
            QuestManager.OnQuestBegin += OnQuestBegin;
            isUnlocked = false;
        }
    }

    public override void Unsubscribe()
    {
        // The events are static and would otherwise keep this condition referenced and called.
        StopWatching();
        base.Unsubscribe();
    }

    /// <summary>
    /// A true answer is stored, and later calls return it without checking again.
    /// </summary>
    public bool IsUnlocked(bool showLockMessage, string? questCompleteTag, string? questBeginTag) =>
        isUnlocked = isUnlocked || CheckUnlocked(showLockMessage, questCompleteTag, questBeginTag);

    /// <summary>
    /// Evaluation ends at the first failure, so the quest lists show at most one message between
    /// them, for completion before beginning.
    /// </summary>
    public bool CheckUnlocked(bool showLockMessage, string? questCompleteTag, string? questBeginTag) =>
        base.CheckUnlocked(showLockMessage)
        && NoneMissing(NotComplete, showLockMessage, questCompleteTag)
        && NoneMissing(NotStarted, showLockMessage, questBeginTag);

    protected override bool CheckUnlocked(bool _showLockMessage) => CheckUnlocked(_showLockMessage, null, null);

    private static IEnumerable<QuestData?> Find(int[] ids) => ids.Select(id => QuestDatabase.Instance[id]);

    private static bool NoneMissing(IEnumerable<QuestData?> missing, bool showLockMessage, string? tag)
    {
        // The list runs the lazy query once, so the test and the quest named in the message come
        // from the same result. That quest is null for an id the database does not know, and its
        // title is then empty.
        if (missing.ToList() is not [var first, ..])
        {
            return true;
        }

        if (showLockMessage)
        {
            var text = Language.Get(string.IsNullOrEmpty(tag) ? DefaultLockTag : tag, first?.Title.Text ?? "");
            Messages.Show(text, MessageSeconds);
        }

        return false;
    }

    private void OnQuestBegin(QuestActionsOrder order, bool isNew)
    {
        // BeginQuest lists the order as running before it raises the event, so NotStarted already
        // leaves this quest out.
        if (isNew && !NotStarted.Any())
        {
            QuestManager.OnQuestBegin -= OnQuestBegin;
            TryUnlock();
        }
    }

    private void OnQuestComplete(QuestActionsOrder order)
    {
        // Any quest's end arrives here, so the whole list is checked again; OnOrderEnd has
        // recorded the quest by then.
        if (!NotComplete.Any())
        {
            QuestManager.OnQuestComplete -= OnQuestComplete;
            TryUnlock();
        }
    }

    private void StopWatching()
    {
        QuestManager.OnQuestComplete -= OnQuestComplete;
        QuestManager.OnQuestBegin -= OnQuestBegin;
    }
}
