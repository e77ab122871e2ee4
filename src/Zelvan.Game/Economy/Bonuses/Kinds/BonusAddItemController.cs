namespace Zelvan.SDK.Economy;

/// <summary>Grants the item of a <see cref="BonusAddItem"/>.</summary>
public static class BonusAddItemController
{
    public static bool Use(BonusAddItem bonus) =>
        bonus.CanUse() && PlayerItems.Current.AddItem(bonus.Item, null, ProcessMethod.NoCheck);
}
