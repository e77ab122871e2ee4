namespace Zelvan.SDK.Economy;

/// <summary>A bank good that raises bonuses: for a moment, or for its period when it is a subscription.</summary>
public class BonusBundle : GoodBundle
{
    [Bonus]
    public string[] bonusList = [];

    /// <summary>The bank page that lists the bundle.</summary>
    public string page = "";
    public SceneObject? image;

    public string Page => page;

    public SceneObject? Image => image;

    /// <summary>The seconds left of the active period; negative once it has passed.</summary>
    public long TimeRemain => timer - Clocks.time;

    public override List<Item> GetItems() =>
    [
        .. BonusBundleController.GetBonuses(this).SelectMany(bonus => bonus switch
        {
            BonusAddItem single => [single.Item],
            BonusAddItemsPack pack => pack.Items,
            _ => [],
        }),
    ];
}
