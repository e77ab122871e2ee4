namespace Zelvan.SDK.World;

public partial class Area
{
    /// <summary>The gems that end the running timer now; nothing while the area's bonus can do it.</summary>
    public double SpeedUpPrice => !IsTimerRunning || BonusSpeedUp?.CanUse() == true
        ? 0
        : GamePricing.SpeedUpPrice((int)(unlockFinishTime - Now));

    /// <summary>Ends a running timer for gems; the area is then ready to open. Short of gems, the bank opens.</summary>
    public void SpeedUp()
    {
        if (!IsTimerRunning)
        {
            return;
        }

        var bonus = BonusSpeedUp is { } usable && usable.CanUse() ? usable : null;
        var gems = SpeedUpPrice;
        if (gems > 0 && PlayerItems.Current?.RemoveItem(Item.GemID, gems, AreaManager?.SceneObject) != true)
        {
            Payment.ShowBank(Item.GemID);
            return;
        }

        if (bonus is not null)
        {
            BonusAccelerateController.Use(bonus, 100, true);
        }

        unlockFinishTime = Now;
        AreaManager.ShowHighlight(null);
        StopTimer();
        EndTimer();
    }

    /// <summary>Takes some time off a running timer; the answer is the finish time after it.</summary>
    public long SpeedUpTapTap()
    {
        if (!IsTimerRunning)
        {
            return unlockFinishTime;
        }

        unlockFinishTime = Math.Max(Now, unlockFinishTime - GamePricing.TapSpeedUpTime(UnlockTime));
        if (!IsTimerRunning)
        {
            AreaManager.ShowHighlight(null);
            StopTimer();
            EndTimer();
        }

        return unlockFinishTime;
    }
}
