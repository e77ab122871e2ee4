namespace Zelvan.SDK.Economy;

/// <summary>A bonus with a timer that runs one period after another.</summary>
public abstract class TimedBonus : Bonus
{
    /// <summary>The period in seconds; without it no timer runs.</summary>
    public Expression _timeoutUpkeep = new("");

    internal long timer;

    public long Timer => timer;

    public int TimeoutUpkeep => Evaluate(_timeoutUpkeep);

    public bool IsTimeAccumulate => _timeoutUpkeep.IsDefined;

    public bool NotTimeAccumulate => !IsTimeAccumulate;

    public bool IsTimerRun => timer > 0;

    public bool IsTimerFinished => IsTimerRun && Clocks.time >= timer;

    public int SecondsTill => (int)(timer - Clocks.time);

    public override void Init()
    {
        base.Init();
        StopTimer();
    }

    public override void Deserialize(JsonObject? _data)
    {
        base.Deserialize(_data);
        timer = _data.Get("t", 0L);
    }

    /// <summary>Begins a period; false when one is running or the bonus has none.</summary>
    internal bool BeginPeriod()
    {
        if (IsTimerRun || TimeoutUpkeep is not (> 0 and var period))
        {
            return false;
        }

        timer = Clocks.time + period;
        return true;
    }

    internal void StopTimer()
    {
        timer = 0;
        Delay.RemoveQueue(this);
    }

    internal void ClearTimerWithoutLevel()
    {
        if (Level == 0)
        {
            timer = 0;
        }
    }

    internal void AtEndOfPeriod(Action check)
    {
        if (Clocks.time < timer)
        {
            Delay.CallInQueueLate(check, this, timer);
        }
    }
}
