namespace Zelvan.SDK.Economy;

/// <summary>Passes what happens to a bundle on to its bonuses.</summary>
public static class BonusBundleController
{
    public static Bonus[] GetBonuses(BonusBundle bundle) =>
        [.. bundle.bonusList.Select(BonusController.GetBonus).OfType<Bonus>()];

    /// <summary>The bonuses that have an icon, a title and a description to show.</summary>
    public static Bonus[] GetDisplayBonuses(BonusBundle bundle) => Array.FindAll(GetBonuses(bundle), bonus =>
        bonus.Icon is not null
        && !string.IsNullOrWhiteSpace(bonus.Title)
        && !string.IsNullOrWhiteSpace(bonus.Description));

    public static void OnActivate(GoodBundle bundle) => ForEachBonus(bundle, bonus =>
    {
        bonus.Activate(1);
        if (!bundle.IsSubscribe)
        {
            bonus.DeActivate(1);
        }
    });

    public static void OnDeactivate(GoodBundle bundle) => ForEachBonus(bundle, bonus => bonus.DeActivate(1));

    /// <summary>Makes up for one recorded purchase, except in the bonuses whose saved state already holds it.</summary>
    public static void Load(GoodBundle bundle) => ForEachBonus(bundle, bonus =>
    {
        if (!BonusManagerController.IsRestored(bonus))
        {
            bonus.Load();
        }
    });

    private static void ForEachBonus(GoodBundle bundle, Action<Bonus> action)
    {
        if (bundle is BonusBundle bonusBundle)
        {
            Array.ForEach(GetBonuses(bonusBundle), action);
        }
    }
}
