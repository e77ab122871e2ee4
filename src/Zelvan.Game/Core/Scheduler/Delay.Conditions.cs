namespace Zelvan.SDK.Core;

public sealed partial class Delay
{
    private const float CheckDelay = 0.05f;

    private readonly Dictionary<Condition, int> conditionUsages = [];
    private Routine? checkerRoutine;

    /// <summary>Whether all the conditions hold now; null stands for the default ones.</summary>
    public bool CheckQueueValid(IList<Condition>? _conditions = null)
    {
        var conditions = _conditions ?? Condition.Defaults;
        for (var i = conditions.Count - 1; i >= 0; i--)
        {
            if (!conditions[i].IsValid)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Schedules one look at the queue, which is never polled.</summary>
    public void CheckQueue() => checkerRoutine ??= StartRoutine(Checker());

    public void ConditonAdd(Condition _condition)
    {
        if ((conditionUsages[_condition] = conditionUsages.GetOrDefault(_condition) + 1) == 1)
        {
            _condition.Subscribe();
        }
    }

    public void ConditionRemove(Condition _condition)
    {
        if (conditionUsages.ContainsKey(_condition) && --conditionUsages[_condition] == 0)
        {
            conditionUsages.Remove(_condition);
            _condition.Unsubscribe();
        }
    }

    private IEnumerator Checker()
    {
        yield return Wait.Seconds(CheckDelay);
        try
        {
            ReleaseReady();
        }
        finally
        {
            // One failing condition must not stop every later check.
            checkerRoutine = null;
        }
    }

    private void ReleaseReady()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            var element = queue[i];
            if (CheckQueueValid(element.Conditions))
            {
                RemoveFromQueue(i--);
                Call(element.Act);
            }
        }

        if (IsEmpty())
        {
            ReleaseConditions();
        }
    }

    private void ReleaseConditions()
    {
        foreach (var condition in conditionUsages.Keys)
        {
            condition.Unsubscribe();
        }

        conditionUsages.Clear();
    }

    /// <summary>Something that queued calls wait for; while subscribed, it reports when it may have changed.</summary>
    public abstract class Condition
    {
        /// <summary>What a popup waits for unless it says otherwise; the game fills this at start-up.</summary>
        public static readonly List<Condition> Defaults = [];

        public abstract bool IsValid { get; }

        public abstract void Subscribe();

        public abstract void Unsubscribe();

        public void CallConditionModified() => Queue?.CheckQueue();
    }
}
