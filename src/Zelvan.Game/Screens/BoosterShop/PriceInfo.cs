namespace Zelvan.Game.Screens;

/// <summary>One offer of the booster shop: some pieces for a price, or a single piece for a video.</summary>
public class PriceInfo
{
    public bool adsItem;
    public double Count;
    public Item Price = new();
}
