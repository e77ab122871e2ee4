namespace Zelvan.SDK.Production;

public partial class ClickerSavedata
{
    /// <summary>Once the loaded profile's areas are applied, the clickers of the manager are spawned.</summary>
    public static void Activate()
    {
        AreaManager.OnAreasApplied -= Activate;
        ClickerManager.Instance?.Activate();
    }

    /// <summary>Before every load: the next application of areas spawns the clickers, once.</summary>
    public static void Subscribe(Player player, bool flag)
    {
        AreaManager.OnAreasApplied -= Activate;
        AreaManager.OnAreasApplied += Activate;
    }

    // One click comes back per elapsed period. The loop ends when no click is left, so that a period of 0 or less
    // (a new table holds 0) gives every click back at once instead of never ending.
    private void RestoreDue(float now)
    {
        for (var i = clicksList.Count - 1; i >= 0; i--)
        {
            var record = clicksList[i];
            if (now < record.NextDecrease)
            {
                continue;
            }

            while (record.Clicks > 0 && now >= record.NextDecrease)
            {
                record.FreeClick();
            }

            ClickerManager.Instance?.ActivateAuto(record.Group);
            if (record.Clicks <= 0)
            {
                Remove(record);
            }
        }
    }
}
