/*
 * Advances the queue against the game clock, not by the passed delta, which lets the speed-ups
 * call UpdateSecond with 0. An expired bonus is removed first, before a finishing job can start a
 * new offer. The loop then finishes due jobs one after another, so several that ended between two
 * calls are all handled.
 */
namespace Zelvan.SDK.Production;

public partial class ComponentJobQueueData
{
    /// <summary>Ends the bonus offer when its time is up and finishes every job that is due, in order.</summary>
    public override void UpdateSecond(float _delta)
    {
        EndBonusWhenDue();
        if (GetCurrentJob() is not { } current)
        {
            return;
        }

        while (current.IsDone)
        {
            Finish(current);
            if (GetCurrentJob() is not { } next)
            {
                // The queue has run dry, so the next job must start from the current time.
                lastAddedJob = null;
                Entity.StateReset(this);
                return;
            }

            RaiseBegin(next, true);
            current = next;
        }

        OnProduceUpdate.Execute(this, current);
    }

    private void Finish(EntityJob job)
    {
        drop ??= [];
        if (job.id >= 0)
        {
            if (queueSlotsMax == 0)
            {
                drop.Clear();
            }

            drop.Add(new EntityDrop(job));
        }

        // Dequeued before the events, so their handlers already see the next job as current.
        jobs!.Dequeue();
        if (UseBonusTime)
        {
            BonusActive = true;
            bonusTime = Clocks.time + BonusTime;

            // A copy each time: a claim empties the drop it takes.
            drop.Add(new EntityDrop(BonusDrop) { IsBonus = true });
        }

        OnProduceFinish.Execute(this, job);
        OnGlobalProduceFinish.Execute(this, job);
        RaiseDropUpdate();
    }

    private void EndBonusWhenDue()
    {
        if (!UseBonusTime || !BonusActive || Clocks.time < bonusTime)
        {
            return;
        }

        BonusActive = false;
        // A bonus that is the only drop left stays and can still be claimed.
        if (drop is { Count: >= 2 } && drop.FindIndex(waiting => waiting.IsBonus) is >= 0 and var index)
        {
            drop.RemoveAt(index);
        }

        OnBonusEnd?.Invoke();
    }
}
