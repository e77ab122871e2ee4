/*
 * Fills one quest list up to its limits. Begin takes queued quests first and then those from
 * GetNext, and Offer settles each one: done with, abandoned, put up as pending or begun.
 * BeginPending is the later entry for a quest that has received the go-ahead. Quests that are
 * passed over for good go into complete, so they count towards the end of the list.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    public partial class QuestList
    {
        private bool checkInfiniteLoop;

        private bool MayBegin => Owner is not null && Owner.Player.IsCurrent();

        /// <summary>
        /// Quests waiting for the go-ahead take up room too: with MaxActive 3, one active and one
        /// of this list's quests waiting, there is room for one more. The second limit is shared
        /// between lists unless this one ignores it.
        /// </summary>
        private bool HasRoom => active.Count + Owner.questsQueued.Count(Lists) < MaxActive
            && (IgnoreCommonMaxCount || GetActiveQuestsCount() < Owner.MaxQuestsActive);

        /// <summary>Begins, or puts up as pending, as many quests as the limits allow.</summary>
        public void Begin(bool ignoreTimeouts)
        {
            if (timer is not null || !MayBegin || IsCutsceneActive())
            {
                return;
            }

            for (QuestData? previous = null; HasRoom;)
            {
                var wasQueued = queued.TryDequeue(out var quest);
                // Announces the start of a list that has nothing active or complete, unless a
                // queued quest is being taken up.
                if (!wasQueued && active.Count == 0 && complete.Count == 0)
                {
                    OnBegin.Execute();
                }

                quest ??= GetNext();
                // The same quest twice in a row means that the last offer changed nothing, as with
                // one that is already pending; without this check the loop would not end.
                if (quest is null || quest == previous || !Offer(quest, wasQueued, ignoreTimeouts))
                {
                    return;
                }

                previous = quest;
            }
        }

        public bool BeginPending(QuestData? quest)
        {
            // Waiting quests do not count here, unlike in HasRoom: with MaxActive 2, one active
            // and two waiting, the chosen one may still begin if the common limit allows it.
            if (!Lists(quest) || active.Count >= MaxActive
                || (!IgnoreCommonMaxCount && RunningInCommon() >= Owner.MaxQuestsActive))
            {
                return false;
            }

            BeginQuest(quest, ignoreTimeouts: false);
            return true;
        }

        private static bool ShouldAbandon(QuestData quest) => quest.Stages.SelectMany(stage => stage.logic).Any(logic =>
        {
            // Forced, so the answer rests on an objective chosen for the present level. Any stops
            // at the first logic that wants to abandon, and later ones are not chosen anew.
            logic.InitObjectives(true);
            return logic.ShouldAbandon();
        });

        /// <summary>Deals with one quest and answers whether the list may look at another.</summary>
        private bool Offer(QuestData quest, bool wasQueued, bool ignoreTimeouts)
        {
            if (IsComplete(quest))
            {
                return true;
            }

            // A quest bound to level 5 is counted as complete without running when the player is
            // at 6. One taken from the queue is exempt.
            if (quest.LevelBinding && !wasQueued && quest.Level != Player.Current.level)
            {
                complete.Add(quest);
                return true;
            }

            if (ShouldAbandon(quest))
            {
                return Abandon(quest);
            }

            // A quest with a savegame skips the go-ahead and begins directly.
            if ((UseQuestPending || quest.UsePending) && !GotSavegame(quest))
            {
                if (!IsPending(quest))
                {
                    Owner.PendingEnqueue(quest);
                }

                return true;
            }

            BeginQuest(quest, ignoreTimeouts);
            // Beginning a quest may set the timer or start a cutscene, and either can end the
            // search for more.
            return (timer is null || ignoreTimeouts) && !IsCutsceneActive();
        }

        private bool Abandon(QuestData quest)
        {
            complete.Add(quest);
            // With three quests, abandoning the second lets the search go on, while abandoning the
            // third ends the list.
            if (complete.Count < quests.Length)
            {
                return true;
            }

            // A handler of OnEnd may begin the list again and come back here; the flag keeps that
            // inner pass from raising OnEnd once more.
            if (!checkInfiniteLoop)
            {
                checkInfiniteLoop = true;
                OnEnd.Execute();
                checkInfiniteLoop = false;
            }

            return false;
        }
    }
}
