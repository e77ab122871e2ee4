namespace Zelvan.SDK.Economy;

/// <summary>Finds and uses bonuses.</summary>
public static class BonusController
{
    public static Bonus? GetBonus(string id) => BonusManagerController.GetBonus(id);

    /// <summary>Counts a use; false when the bonus cannot be used.</summary>
    public static bool Use(Bonus bonus)
    {
        if (!bonus.CanUse())
        {
            return false;
        }

        bonus.wasUse++;
        return true;
    }
}
