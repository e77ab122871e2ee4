namespace Zelvan.SDK.Core;

public sealed partial class Delay
{
    private readonly List<QueueElem> queue = [];

    /// <summary>Higher priorities leave the queue first; of those that leave together, the lowest runs first.</summary>
    public enum Priority
    {
        Minimum = -3,
        VeryLow = -2,
        Low = -1,
        Normal = 0,
        High = 1,
        VeryHigh = 2,
        Maximum = 3,
    }

    /// <summary>Queues for a number of seconds from now, given as an int; a long is a point in time.</summary>
    public static void CallInQueueLate(
        Action? pAction, object? pOwner, int pDeltaSec, IList<Condition>? pConditions = null,
        Priority pPriority = Priority.Normal) =>
        CallInQueueLate(pAction, pOwner, pDeltaSec > 0 ? Clocks.time + pDeltaSec : 0L, pConditions, pPriority);

    /// <summary>Queues for a second of <see cref="Clocks.time"/>; given one, the defaults do not apply.</summary>
    public static void CallInQueueLate(
        Action? pAction, object? pOwner, long pTime, IList<Condition>? pConditions = null,
        Priority pPriority = Priority.Normal)
    {
        if (Queue is null)
        {
            Log.Error("Delay not loaded Yet");
            return;
        }

        var conditions = pTime > 0 ? [.. pConditions ?? [], new DelayCondition { StartTime = pTime }] : pConditions;
        Queue.CallInQueue(pOwner, pAction, conditions, pPriority);
    }

    /// <summary>
    /// Wraps a popup's call for the queue. All that is due leaves the queue together, so a popup that then finds the
    /// screen taken by another queues again instead of closing it.
    /// </summary>
    public static Action InTurn(Action show, object? owner, IList<Condition> conditions) => () =>
    {
        if (Queue.CheckQueueValid(conditions))
        {
            show();
        }
        else
        {
            Queue.CallInQueue(owner, InTurn(show, owner, conditions), conditions);
        }
    };

    public static bool RemoveQueue(object? _owner) => Queue?.RemoveFromQueue(_owner) ?? false;

    /// <summary>Runs the action once its conditions (null: the defaults) hold; replaces the owner's last.</summary>
    public void CallInQueue(
        object? _owner, Action? _action, IList<Condition>? _conditions, Priority _priority = Priority.Normal)
    {
        RemoveFromQueue(_owner);
        var element = new QueueElem(_owner, () => _action.Execute(), _conditions ?? Condition.Defaults, _priority);
        queue.Insert(queue.FindLastIndex(other => other.Priority >= _priority) + 1, element);
        foreach (var condition in element.Conditions.Reverse())
        {
            ConditonAdd(condition);
        }

        CheckQueue();
    }

    public void CallInQueue(Action? _action, IList<Condition>? _conditions, Priority _priority = Priority.Normal) =>
        CallInQueue(null, _action, _conditions, _priority);

    public void CallInQueue(Action? _action, Priority _priority = Priority.Normal) =>
        CallInQueue(null, _action, null, _priority);

    public void CallInQueue(object? _owner, Action? _action, Priority _priority = Priority.Normal) =>
        CallInQueue(_owner, _action, null, _priority);

    public bool IsQueued(object? _owner) => IndexOf(_owner) >= 0;

    public bool RemoveFromQueue(object? _owner) => RemoveFromQueue(IndexOf(_owner));

    public bool RemoveFromQueue(int _index)
    {
        if (queue.Get(_index) is not { } element)
        {
            return false;
        }

        foreach (var condition in element.Conditions.Reverse())
        {
            ConditionRemove(condition);
        }

        queue.RemoveAt(_index);
        return true;
    }

    public bool IsEmpty() => queue.Count == 0;

    public bool IsWaitingForCall() => queue.Exists(element => !CheckQueueValid(element.Conditions));

    private int IndexOf(object? owner) =>
        owner is null ? -1 : queue.FindIndex(element => ReferenceEquals(element.Owner, owner));

    private sealed record QueueElem(object? Owner, Action Act, IList<Condition> Conditions, Priority Priority);
}
