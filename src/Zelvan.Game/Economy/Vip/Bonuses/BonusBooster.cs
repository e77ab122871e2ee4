namespace Zelvan.SDK.Economy;

/// <summary>Grants a level of other boosters while it is active.</summary>
public class BonusBooster : BonusAbility
{
    /// <summary>Older data names a single booster; it stands in when <see cref="boosters"/> is empty.</summary>
    public VIP.BoosterType booster = VIP.BoosterType.None;

    public VIP.BoosterType[] boosters
    {
        get => field is [] ? [booster] : field;
        set;
    } = [];

    public bool NoSelfActivation() => Array.TrueForAll(boosters, NoSelfActivation);

    public bool NoSelfActivation(VIP.BoosterType type)
    {
        if (VIP.GetBonuses(type)?.Contains(this) != true)
        {
            return true;
        }

        Log.Error($"Booster {type} tries to activate itself!");
        return false;
    }

    protected override void OnActivate(JsonObject? data)
    {
        if (!Owner.IsRestoring)
        {
            Array.ForEach(Array.FindAll(boosters, NoSelfActivation), VIP.BoosterAddLevel);
        }
    }

    protected override void OnDeactivate()
    {
        if (!Owner.IsRestoring && NoSelfActivation())
        {
            Array.ForEach(boosters, VIP.RemoveSubscribtionBonuses);
        }
    }
}
