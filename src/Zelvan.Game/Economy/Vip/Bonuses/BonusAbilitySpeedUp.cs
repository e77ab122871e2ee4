namespace Zelvan.SDK.Economy;

/// <summary>Allows one free speed-up a day.</summary>
public class BonusAbilitySpeedUp : BonusBooster
{
    private static bool dateChanged = true;

    /// <summary>Whether today's speed-up is still there; whoever uses it sets this to false.</summary>
    public static bool Available
    {
        get => dateChanged && IsUnlocked;
        set => dateChanged = IsUnlocked ? value : dateChanged;
    }

    private static bool IsUnlocked => VIP.BoosterIsUnlocked(VIP.BoosterType.FreeSpeedUp);

    public override JsonObject Serialize()
    {
        var data = new JsonObject { ["dc"] = dateChanged };
        dateChanged |= Player.Current.IsDateChangedNow;
        return data;
    }

    protected override void OnActivate(JsonObject? data)
    {
        dateChanged = data.Get("dc", true) || Player.Current.IsDateChanged;
        base.OnActivate(data);
    }
}
