namespace Zelvan.SDK.Economy;

/// <summary>Spends the charges of percentage bonuses and runs their timers.</summary>
public static class BonusAccelerateController
{
    public static event Action<BonusAccelerate>? OnTimerStarted;

    public static event Action<BonusAccelerate>? OnTimerFinished;

    /// <summary>The number after the bonus: for a charge with <paramref name="use"/>, else as a preview.</summary>
    public static int Use(BonusAccelerate bonus, int param, bool use)
    {
        if (use)
        {
            if (!BonusController.Use(bonus))
            {
                return param;
            }

            bonus.CurrentCount--;
        }

        return bonus.Calculate(param);
    }

    /// <summary>Raises the level without counting an activation; the charges grow by what the level adds.</summary>
    public static void Activate(BonusAccelerate bonus, int num)
    {
        var chargesBefore = bonus.CountUse;
        bonus.level += num;
        bonus.CurrentCount += bonus.CountUse - chargesBefore;
        bonus.ClearTimerWithoutLevel();
        StartTimer(bonus);
    }

    public static void StartTimer(BonusAccelerate bonus)
    {
        if (bonus.BeginPeriod())
        {
            OnTimerStarted?.Invoke(bonus);
            CheckTimer(bonus);
        }
    }

    public static void CheckTimer(BonusAccelerate bonus)
    {
        if (!bonus.IsTimerFinished)
        {
            bonus.AtEndOfPeriod(() => CheckTimer(bonus));
            return;
        }

        bonus.StopTimer();
        OnTimerFinished?.Invoke(bonus);
        if (bonus.CurrentCount < bonus.CountUse)
        {
            StartTimer(bonus);
        }
    }
}
