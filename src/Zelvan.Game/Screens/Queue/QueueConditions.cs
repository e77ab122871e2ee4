namespace Zelvan.Game.Screens;

/// <summary>What a queued call can wait for.</summary>
[Flags]
public enum QueueConditions
{
    NoDragging = 1,
    DelayCondition = 2,
    UIClickable = 4,
    Windows = 8,
    SubGameActive = 16,
    Default = NoDragging | UIClickable | Windows | SubGameActive,
    All = Default | DelayCondition,
}
