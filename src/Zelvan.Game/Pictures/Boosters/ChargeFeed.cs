namespace Zelvan.Game;

/// <summary>Passes the count of the charge item on to the bomb's meter.</summary>
public class ChargeFeed : ItemCountListener
{
    public CommulateBooster meter = null!;

    protected override void OnItemUpdated(double count) => meter.SetValue(count);
}
