/*
 * Runs a group's quests from begin to end. BeginQuest copies the quest's template, restores saved
 * progress into the copy and enters it in both the owner's and the group's running lists. When the
 * copy stops, OnOrderEnd pays and records the quest, queues the next one and lets the owner begin
 * what it can. Stop is the other way out and bypasses OnOrderEnd. Both go through Forget, which
 * keeps the two lists in step.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    public partial class QuestList
    {
        private Routine? timer;

        public void BeginQuest(QuestData? quest, bool ignoreTimeouts)
        {
            if (quest is null || !MayBegin)
            {
                return;
            }

            var order = quest.Order.Instantiate();
            Owner.SceneObject.AddChild(order.SceneObject);
            // Asked before GetSavegame removes the entry; a restored quest must neither count as
            // new nor start the pause.
            var hadSave = GotSavegame(quest);
            order.Deserialize(GetSavegame(quest, removeData: true));
            order.OnStartEvent += stage => OnQuestStage.Execute(order, stage);
            order.OnStopEvent += () => OnOrderEnd(order);
            // Listed before Begin, because an order with no stage left to play stops inside Begin,
            // and OnOrderEnd must then find it here.
            Owner.activeQuests.Add(order);
            active.Add(order);
            order.Begin();
            OnQuestBegin.Execute(order, !hadSave);
            if (!ignoreTimeouts && !hadSave && Timeout > 0)
            {
                // A pause that is already running is kept, not extended.
                timer ??= Owner.StartRoutine(Timer());
            }
        }

        /// <summary>Drops the running quests without paying or recording them.</summary>
        public void Stop()
        {
            // Destroy clears the order's stop event, so OnOrderEnd does not run and Forget has to
            // shrink the list for the loop to end.
            while (active is [.., var order])
            {
                Owner.isStopping = true;
                order.Destroy();
                Owner.isStopping = false;
                Forget(order);
            }
        }

        internal void EndPause()
        {
            timer?.Stop();
            timer = null;
        }

        private IEnumerator Timer()
        {
            var end = Clocks.time + Timeout;
            while (Clocks.time < end)
            {
                yield return Wait.Seconds(1);
            }

            // Cleared first, so that a quest begun next can start a new pause.
            timer = null;
            Begin(false);
        }

        private void OnOrderEnd(QuestActionsOrder order)
        {
            if (!order.IsComplete && order.OwnerQuest.Reward.Length > 0)
            {
                Owner.Player.Items().AddItems(order.OwnerQuest.Reward, null, ProcessMethod.NoCheck);
            }

            Forget(order);
            // Recorded before GetNext, so that quests which require this one already qualify.
            complete.Add(order.OwnerQuest);
            OnQuestComplete.Execute(order);
            order.SceneObject.Destroy();
            if (GetNext() is { } next)
            {
                queued.Enqueue(next);
            }
            else if (active.Count == 0)
            {
                OnEnd.Execute();
            }

            Owner.BeginGroups(ignoreTimeouts: false);
        }

        private void Forget(QuestActionsOrder order)
        {
            Owner.activeQuests.Remove(order);
            active.Remove(order);
        }
    }
}
