namespace Zelvan.SDK.Presentation;

/// <summary>Variations in the look of a hint, which carries a list of them.</summary>
public enum HintFlags : byte
{
    WideX2,
    WideX3,
    Bonus,
    Alternate,
    CleanDescription,
    TimerStopped,
}
