namespace Zelvan.Engine;

/// <summary>What a routine yields to wait for something other than the next frame; every wait can be reused.</summary>
[Shared, ProcessWide]
public sealed class Wait
{
    public static readonly Wait FixedStep = new(static () => false);
    public static readonly Wait EndOfFrame = new(static () => false);

    private readonly Func<bool>? condition;
    private readonly float seconds;

    private Wait(Func<bool> condition) => this.condition = condition;

    private Wait(float seconds) => this.seconds = seconds;

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Waits at least a frame, then until the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());

    // The slack keeps rounding from costing a frame when the wait is a whole number of frames.
    internal double DueFromNow() => Time.Elapsed + seconds - 1e-5;

    internal bool IsOver(double due) => condition?.Invoke() ?? Time.Elapsed >= due;
}
