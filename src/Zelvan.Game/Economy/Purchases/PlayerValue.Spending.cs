namespace Zelvan.SDK.Economy;

public partial class PlayerValue
{
    private const int PayingPowerFactor = 5;

    /// <summary>The spending power, of the level L and the gem flow S.</summary>
    public Expression whaleDefiner = new("");

    /// <summary>The gems that a player usually holds, of the level L and the spending power SP.</summary>
    public Expression gemStoringNorm = new("");

    /// <summary>The coins that a player usually holds, of the level L.</summary>
    public Expression coinStoringNorm = new("");
    public StayingType willStay = StayingType.Unknown;
    public SpendingType willPay = SpendingType.NotSpend;

    /// <summary>Whether a player pays or is expected to.</summary>
    [Flags]
    public enum SpendingType
    {
        Unknown = 1,
        NotSpend = 2,
        WillSpend = 4,
        IsPaying = 8,
    }

    /// <summary>Whether a player is expected to keep playing.</summary>
    [Flags]
    public enum StayingType
    {
        Unknown = 1,
        NotStay = 2,
        WillStay = 4,
    }

    /// <summary>The status that the settings window shows.</summary>
    public enum SpendingValue
    {
        FreeCustomer,
        PayingCustomer,
    }

    /// <summary>The net flow of gems: gains raise it, spending lowers it.</summary>
    public double gemsSpent { get; private set; }

    public SpendingType Spending => isPaying ? SpendingType.IsPaying : willPay;

    public StayingType Staying => willStay;

    public SpendingValue SpendingCategory => isPaying ? SpendingValue.PayingCustomer : SpendingValue.FreeCustomer;

    public double SpendingPower =>
        whaleDefiner.Evaluate(LevelArgument, new("S", gemsSpent)) * (isPaying ? PayingPowerFactor : 1);

    public double GemStoringNorm => gemStoringNorm.Evaluate(LevelArgument, new("SP", SpendingPower));

    public double CoinStoringNorm => coinStoringNorm.Evaluate(LevelArgument);

    private static Expression.Arg LevelArgument => new("L", Player.Current.level);

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerItems.ItemsUpdatedEventGlobal += CountGems;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PlayerItems.ItemsUpdatedEventGlobal -= CountGems;
    }

    private void CountGems(Player player, int id, double change)
    {
        if (player == Player && player.IsCurrent() && id == Item.GemID)
        {
            gemsSpent += change;
        }
    }
}
