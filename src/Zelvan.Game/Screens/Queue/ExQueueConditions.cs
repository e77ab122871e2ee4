/*
 * Translates flags into the condition objects that the queue of Delay works with. GetElements
 * walks the table and collects the conditions of the flags that are set; GetElementsCached keeps
 * one list per combination, and the CallInQueue and CheckQueueValid extensions use it so that
 * callers can pass flags. InitDefaults adds the default set to the scheduler's own.
 */
namespace Zelvan.Game.Screens;

/// <summary>Turns <see cref="QueueConditions"/> into the conditions of the scheduler's queue.</summary>
public static class ExQueueConditions
{
    /// <summary>
    /// A flag may have several rows: NoDragging | Windows gives three conditions, in the table's
    /// order. A flag without a row adds nothing, so a new one needs its row here. These objects are
    /// made once and shared by the lists built from them.
    /// </summary>
    private static readonly (QueueConditions Flag, Delay.Condition Condition)[] values =
    [
        (QueueConditions.NoDragging, NoDragging),
        (QueueConditions.NoDragging, PointerUp),
        (QueueConditions.DelayCondition, DelayCondition),
        (QueueConditions.UIClickable, UIClickable),
        (QueueConditions.Windows, Windows),
        (QueueConditions.SubGameActive, SubGameActive),
    ];

    private static readonly Dictionary<QueueConditions, List<Delay.Condition>> cachedLists = [];

    /// <summary>
    /// Each read makes a new object, as with the properties below, whereas the table keeps those it
    /// was built with.
    /// </summary>
    public static Delay.Condition NoDragging => new QueueConditionMap();

    public static Delay.Condition PointerUp => new QueueConditionPointerUp();

    public static Delay.Condition DelayCondition => new DelayCondition();

    public static Delay.Condition UIClickable => new QueueConditionRestrictions();

    public static Delay.Condition Windows => new QueueConditionWindows();

    public static Delay.Condition SubGameActive => new QueueConditionGame();

    // A loop, where a query over the pairs would be compiled when the game starts.
    public static List<Delay.Condition> GetElements(this QueueConditions _enum)
    {
        List<Delay.Condition> elements = [];
        foreach (var (flag, condition) in values)
        {
            if (_enum.HasFlag(flag))
            {
                elements.Add(condition);
            }
        }

        return elements;
    }

    /// <summary>A list that all callers share and none may change.</summary>
    public static List<Delay.Condition> GetElementsCached(this QueueConditions _enum) =>
        cachedLists.GetValueOrDefault(_enum) ?? (cachedLists[_enum] = GetElements(_enum));

    public static void CallInQueue(
        this Delay _delay, object? _owner, Action? _action, QueueConditions _flags,
        Delay.Priority _priority = Delay.Priority.Normal) =>
        _delay.CallInQueue(_owner, _action, GetElementsCached(_flags), _priority);

    public static void CallInQueue(
        this Delay _delay, Action? _action, QueueConditions _flags, Delay.Priority _priority = Delay.Priority.Normal) =>
        _delay.CallInQueue(_action, GetElementsCached(_flags), _priority);

    public static bool CheckQueueValid(this Delay _delay, QueueConditions _flags) =>
        _delay.CheckQueueValid(GetElementsCached(_flags));

    /// <summary>
    /// Appends, so a second call would add the same five conditions again; DelayCondition is not
    /// among them.
    /// </summary>
    public static void InitDefaults() => Delay.Condition.Defaults.AddRange(GetElements(QueueConditions.Default));
}
