/*
 * Gives the pack's items one after another and answers true once CanUse allows it, whatever
 * AddItem returns for an entry.
 */
namespace Zelvan.SDK.Economy;

/// <summary>Grants the items of a <see cref="BonusAddItemsPack"/>.</summary>
public static class BonusAddItemPackController
{
    public static bool Use(BonusAddItemsPack pack)
    {
        if (!pack.CanUse())
        {
            return false;
        }

        Array.ForEach(pack.list, entry => PlayerItems.Current.AddItem(entry.Item, null, ProcessMethod.NoCheck));
        return true;
    }
}
