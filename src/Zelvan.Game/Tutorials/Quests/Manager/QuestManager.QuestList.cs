/*
 * Holds a group's quests, limits and progress, and answers where a quest stands. GetNext picks a
 * quest, which then waits in queued, runs in active and ends up in complete. The group's own queue
 * is separate from the owner's questsQueued, and only the latter makes a quest Pending. Owner
 * starts as null and is set by the Deserialize overload that takes a manager, so whatever goes
 * through it needs that call first.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    /// <summary>A group of quests that are played in order, a few at a time.</summary>
    public partial class QuestList
    {
        public string Name = "Quests";

        /// <summary>The group's name in the profile.</summary>
        public string Key = "qst";
        public bool IgnoreCommonMaxCount;
        public QuestData[] quests = [];

        /// <summary>Every new quest waits for the player's go-ahead.</summary>
        public bool UseQuestPending = true;
        public int MaxActive = 1;

        /// <summary>The seconds after a new quest before the next may begin.</summary>
        public int Timeout;

        private readonly Queue<QuestData> queued = [];
        private readonly List<QuestActionsOrder> active = [];
        private readonly List<QuestData> complete = [];
        private QuestData[]? customOrder;

        public event Action? OnBegin;

        public event Action? OnEnd;

        public QuestManager Owner { get; private set; } = null!;

        /// <summary>
        /// The order matters, since GetNext takes the first quest that fits.
        /// </summary>
        public QuestData[] Quests => customOrder ?? quests;

        public QuestData? QuestPending => Owner.QuestPending;

        public QuestActionsOrder? GetActive(QuestData? quest) => active.Find(order => order.OwnerQuest == quest);

        public bool IsActive(QuestData? quest) => GetActive(quest) is not null;

        public bool IsPending(QuestData? quest) => Owner.questsQueued.Contains(quest!);

        public bool IsComplete(QuestData? quest) => complete.Contains(quest!);

        /// <summary>
        /// Complete is tested first: QuestManager.QuestBegin can run a complete quest again, and it
        /// still reports Complete meanwhile.
        /// </summary>
        public QuestStatus GetQuestStatus(QuestData? quest) =>
            IsComplete(quest) ? QuestStatus.Complete
            : IsActive(quest) ? QuestStatus.Active
            : IsPending(quest) ? QuestStatus.Pending
            : QuestStatus.Inactive;

        public QuestActions? GetCurrent() => active.FirstOrDefault()?.Active;

        /// <summary>
        /// This is the live list, which shrinks as quests end, so a loop that may end one needs a
        /// copy.
        /// </summary>
        public List<QuestActionsOrder> GetCurrents() => active;

        public List<QuestData> CompleteQuests() => complete;

        public bool IsCutsceneActive() => QuestActions.IsCutsceneActive();

        /// <summary>The running and pending quests of all lists that count toward the common cap.</summary>
        public int GetActiveQuestsCount() =>
            RunningInCommon() + Owner.questsQueued.Count(quest => !Owner.IsIgnoredInCommonCount(quest));

        /// <summary>
        /// A null among the required quests counts as met. The others may belong to any group,
        /// because the owner asks them all.
        /// </summary>
        public bool CheckConditions(QuestData quest) => Player.Current.level >= quest.Level
            && quest.RequiredQuests.All(required => required is null || Owner.IsComplete(required));

        /// <summary>
        /// Quests in the group's queue still have the status Inactive, hence the separate test. A
        /// quest whose conditions fail is passed over and does not block the rest: at level 5, one
        /// that needs level 10 gives way to the next that fits.
        /// </summary>
        public QuestData? GetNext() => Quests.OfType<QuestData>().FirstOrDefault(quest =>
            CheckConditions(quest) && GetQuestStatus(quest) == QuestStatus.Inactive && !queued.Contains(quest));

        /// <summary>
        /// Stopping a running quest leads to OnOrderEnd, so it is paid unless already claimed or
        /// abandoned. The stop also reaches a quest that runs here without being listed, as
        /// QuestBegin's fallback to the first group allows.
        /// </summary>
        public void MarkComplete(QuestData? quest)
        {
            if (Lists(quest) && !IsComplete(quest))
            {
                complete.Add(quest!);
            }

            GetActive(quest)?.Stop();
        }

        /// <summary>
        /// Running and queued quests stay as they are.
        /// </summary>
        public void EraseProgress() => complete.Clear();

        public void Shuffle()
        {
            List<QuestData> remaining = [.. quests];
            customOrder = new QuestData[quests.Length];
            for (var i = 0; i < customOrder.Length; i++)
            {
                // The drawn quest leaves the pool, so no slot is dealt twice: from A, B, C a draw
                // of 1 puts B first and leaves A, C.
                var drawn = Rng.Range(0, remaining.Count);
                customOrder[i] = remaining[drawn];
                remaining.RemoveAt(drawn);
            }
        }

        public void Deshuffle() => customOrder = null;

        internal bool Lists(QuestData? quest) => quest is not null && Quests.Contains(quest);

        private int RunningInCommon() =>
            Owner.activeQuests.Count(order => !Owner.IsIgnoredInCommonCount(order.OwnerQuest));
    }
}
