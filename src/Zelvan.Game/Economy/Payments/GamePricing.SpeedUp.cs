/*
 * Prices the skipping of timers in gems and works out how much time a tap removes. A table lookup
 * by seconds gives the basic value, which a formula for the entry's category settings may then
 * replace. Subscribers of TimePriceCalculate can change the gem price through its ref parameter.
 * For several timers, the single prices are summed and the mass discount is taken off.
 */
namespace Zelvan.SDK.Economy;

public partial class GamePricing
{
    private const float LeastMassPrice = 0.1f;

    private static SpeedUpPriceDelegate? timePriceCalculate;

    public static event SpeedUpPriceDelegate TimePriceCalculate
    {
        add => timePriceCalculate += value;
        remove => timePriceCalculate -= value;
    }

    /// <summary>Something with a running timer.</summary>
    public interface IHandle
    {
        /// <summary>The seconds left.</summary>
        int Timer { get; }

        /// <summary>What is being produced.</summary>
        DatabaseEntry? Entry { get; }
    }

    /// <summary>Gems to finish a timer with that many seconds left.</summary>
    public static double SpeedUpPrice(int seconds) => WithSubscribers(FindValue(instance.TimeToGems, seconds));

    public static double SpeedUpPrice(int seconds, DatabaseEntry? entry) =>
        WithSubscribers(Adjust(SpeedUpPrice(seconds), instance.SettingsExpressions, entry));

    public static double SpeedUpPrice(IHandle? handle) => handle is null ? 0 : SpeedUpPrice(handle.Timer, handle.Entry);

    /// <summary>Gems to finish all the timers at once, with the mass discount.</summary>
    public static double SpeedUpPrice(IReadOnlyCollection<IHandle?> handles)
    {
        var sum = handles.Sum(SpeedUpPrice);
        // Sums up to 0.1 are free. Otherwise the discounted sum is rounded down: 12.6 with a
        // discount of 0.2 is 10.08, so 10 gems. Max keeps a discount above 1 from giving a
        // negative price.
        return sum <= LeastMassPrice ? 0 : Math.Max(0, Math.Floor(sum * (1 - MassSpeedUpDiscount(handles))));
    }

    public static float MassSpeedUpDiscount(IEnumerable<IHandle?>? handles)
    {
        // Null handles are dropped here, so they do not raise the count that sets the discount.
        var present = handles?.OfType<IHandle>().ToList() ?? [];
        if (present.Count == 0)
        {
            return 0;
        }

        // The first handle, in order, that has a formula decides the discount for the whole group,
        // and NUM still counts all present handles.
        var formula = present.Select(handle => FormulaFor(instance.SettingsMassExpressions, handle.Entry))
            .FirstOrDefault(found => found is not null) ?? instance.MassDiscountDefault;
        return (float)formula.Evaluate(new Expression.Arg("NUM", present.Count));
    }

    /// <summary>The seconds that one tap takes off a timer of that length.</summary>
    public static int TapSpeedUpTime(long seconds) => (int)FindValue(instance.TapSpeedup, seconds);

    public static int TapSpeedUpTime(long seconds, DatabaseEntry? entry) =>
        (int)Adjust(TapSpeedUpTime(seconds), instance.TapSettingsExpressions, entry);

    private static double WithSubscribers(double price)
    {
        timePriceCalculate?.Invoke(ref price);
        return price;
    }

    /// <summary>
    /// The formula gets the table value as X and its integer result replaces it; without a defined
    /// formula the value passes unchanged.
    /// </summary>
    private static double Adjust(double value, ExpressionBySettings[] rows, DatabaseEntry? entry) =>
        FormulaFor(rows, entry) is { IsDefined: true } formula
            ? formula.EvaluateToInt(new Expression.Arg("X", value))
            : value;

    /// <summary>
    /// The first row with the same settings wins, so row order matters when two rows share them.
    /// </summary>
    private static ExpressionSavedArgs? FormulaFor(ExpressionBySettings[] rows, DatabaseEntry? entry) =>
        entry is null ? null : Array.Find(rows, row => row.Entry?.Settings == entry.Settings)?.Expression;
}
