/*
 * Subscribes a check to the clock's tick that reports a modification on every tick from StartTime
 * on, so the report repeats until Unsubscribe is called.
 */
namespace Zelvan.SDK.Core;

/// <summary>Holds from a second of <see cref="Clocks.time"/> on.</summary>
public sealed class DelayCondition : Delay.Condition
{
    public long StartTime;

    public override bool IsValid => Clocks.time >= StartTime;

    public override void Subscribe() => Clocks.OnTick += CheckCondition;

    public override void Unsubscribe() => Clocks.OnTick -= CheckCondition;

    private void CheckCondition()
    {
        if (IsValid)
        {
            CallConditionModified();
        }
    }
}
