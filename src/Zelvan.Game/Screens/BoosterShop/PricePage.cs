namespace Zelvan.Game.Screens;

/// <summary>What the booster shop offers of one item.</summary>
public class PricePage
{
    [DatabaseEntry(typeof(ItemDatabase))]
    public int ItemId;

    public List<PriceInfo> Prices = [];
}
