/*
 * Begin turns the flags into queue conditions and queues Check under them. Check completes the
 * step only if they still hold when it runs, and otherwise queues itself again.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits its turn in the queue, until no window is open or the interface takes clicks, or both.</summary>
public class TutorialConditionNoWindows : TutorialCondition
{
    public new const string Name = "Conditions/NoWindowsOpened";

    public bool IgnoreDrag = true;
    public bool IgnoreRestrictions = true;
    public bool IgnoreWindows;

    private QueueConditions mergedCondition;

    protected override void Begin()
    {
        // Each Ignore flag leaves its condition out; with the defaults, only Windows remains.
        mergedCondition = (IgnoreWindows ? 0 : QueueConditions.Windows)
            | (IgnoreRestrictions ? 0 : QueueConditions.UIClickable)
            | (IgnoreDrag ? 0 : QueueConditions.NoDragging);
        Enqueue();
    }

    private void Enqueue() => Delay.Queue.CallInQueue(Check, mergedCondition);

    private void Check()
    {
        // A queued Check can run after the step has stopped; returning here also ends the retries.
        if (!IsPlaying)
        {
            return;
        }

        if (Delay.Queue.CheckQueueValid(mergedCondition))
        {
            Complete();
        }
        else
        {
            Delay.Call(Enqueue);
        }
    }
}
