/*
 * Keeps a period running while a bonus is active and short of its target. StartTimer and
 * CheckTimer call each other, which ends because BeginPeriod refuses a second period while one
 * runs.
 */
namespace Zelvan.SDK.Economy;

/// <summary>Runs the timers of regenerating bonuses and grants their items.</summary>
public static class BonusItemRegenerateController
{
    public static event Action<BonusItemRegenerate>? OnTimerStarted;

    public static event Action<BonusItemRegenerate>? OnTimerFinished;

    public static void Use(BonusItemRegenerate bonus)
    {
        if (BonusController.Use(bonus))
        {
            PlayerItems.Current.AddItem(bonus.Item, null, ProcessMethod.NoCheck, bonus.DisplayType);
        }
    }

    public static void StartTimer(BonusItemRegenerate bonus)
    {
        if (bonus.BeginPeriod())
        {
            OnTimerStarted?.Invoke(bonus);
            CheckTimer(bonus);
        }
    }

    public static void CheckTimer(BonusItemRegenerate bonus)
    {
        if (!bonus.IsActive())
        {
            bonus.StopTimer();
            return;
        }

        if (bonus.IsTimerFinished || bonus.Missing <= 0)
        {
            // Goes before the event: the grant can lead back here through the item update, and a
            // timer still finished would grant again.
            bonus.StopTimer();
            OnTimerFinished?.Invoke(bonus);
        }

        if (bonus.Missing > 0)
        {
            StartTimer(bonus);
        }

        bonus.AtEndOfPeriod(() => CheckTimer(bonus));
    }
}
