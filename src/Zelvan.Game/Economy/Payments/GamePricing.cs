namespace Zelvan.SDK.Economy;

/// <summary>Turns times and amounts into gems, and holds each item's final price, time and experience.</summary>
public partial class GamePricing : Component
{
    public static GamePricing instance = null!;

    public List<ValuePrice> TimeToGems = [];
    public ExpressionBySettings[] SettingsExpressions = [];
    public ExpressionSavedArgs MassDiscountDefault = new("0.2");
    public ExpressionBySettings[] SettingsMassExpressions = [];
    public List<ValuePrice> CoinToGems = [];
    public List<ValuePrice> TapSpeedup = [];
    public ExpressionBySettings[] TapSettingsExpressions = [];

    private static SpeedUpPriceDelegate? coinPriceCalculate;

    /// <summary>A chance to change the price of skipping a wait.</summary>
    public delegate void SpeedUpPriceDelegate(ref double price);

    public static event Action? PriceCalculationModified;

    public static event SpeedUpPriceDelegate CoinPriceCalculate
    {
        add => coinPriceCalculate += value;
        remove => coinPriceCalculate -= value;
    }

    public static Recalculator<double> PriceMultiplier { get; } = new();

    public static Recalculator<int> TimeMultiplier { get; } = new();

    public static Recalculator<double> ExpMultiplier { get; } = new();

    /// <summary>The result of the first row that reaches the value, or of the last row.</summary>
    public static double FindValue(IReadOnlyList<ValuePrice> source, double value)
    {
        if (value <= 0 || source.Count == 0)
        {
            return 0;
        }

        var row = source.FirstOrDefault(each => value <= each.Value, source[^1]);
        return row.Expression.IsDefined
            ? row.Expression.Evaluate(new("L", Player.Current.level), new("V", value))
            : row.Price;
    }

    /// <summary>Gems for that many coins.</summary>
    public static double CoinPrice(double coinCount)
    {
        var price = FindValue(instance.CoinToGems, coinCount);
        coinPriceCalculate?.Invoke(ref price);
        return price;
    }

    /// <summary>Gems for the item; anything but a currency costs at least one gem a unit.</summary>
    public static double ItemPrice(IItem? item) => item?.Data is { } data
        ? Math.Max(CoinPrice(item.Count * data.BasicPrice), data.IsCurrency ? 0 : item.Count)
        : 0;

    public static double ItemPrice(IEnumerable<IItem?>? items) => items?.Sum(ItemPrice) ?? 0;

    public static double GetFinalPrice(ItemData? item) => PriceMultiplier.GetValue(item);

    public static int GetFinalTime(ItemData? item) => TimeMultiplier.GetValue(item);

    public static double GetFinalExp(ItemData? item) => ExpMultiplier.GetValue(item);

    /// <summary>Tells the views that show prices to ask again.</summary>
    public static void CallPriceCalculationModified() => PriceCalculationModified?.Invoke();

    protected override void OnEnabled()
    {
        instance = this;
        var items = Enumerable.Range(0, ItemDatabase.Instance.MaxID + 1).Select(Item.Get).ToList();
        PriceMultiplier.Init([.. items.Select(item => item?.BasicPrice ?? 0)]);
        TimeMultiplier.Init([.. items.Select(item => item?.BasicTime ?? 0)]);
        ExpMultiplier.Init([.. items.Select(item => item?.ExpOnUse ?? 0)]);
    }

    /// <summary>A table row: the result for values up to <see cref="Value"/>.</summary>
    public class ValuePrice
    {
        public int Value;
        public int Price;

        /// <summary>A formula of the level L and the value V that replaces <see cref="Price"/>.</summary>
        public ExpressionSavedArgs Expression = new("");
    }

    /// <summary>A formula for every entry that shares the category settings of <see cref="Entry"/>.</summary>
    public class ExpressionBySettings
    {
        public DatabaseEntry? Entry;
        public ExpressionSavedArgs Expression = new("");
    }
}
