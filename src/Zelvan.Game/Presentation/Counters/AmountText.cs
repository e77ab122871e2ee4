using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>How counters and bars write an amount.</summary>
public static class AmountText
{
    private const double LongestPair = 200;

    /// <summary>The short form from <paramref name="minShort"/> up when that is wanted, else the whole part.</summary>
    public static string Of(double amount, bool shortForm, int minShort) => shortForm && amount >= minShort
        ? amount.ToStringShortened()
        : Math.Floor(amount).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Every digit, and a fraction if there is one.</summary>
    public static string Plain(double amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>"3/5", or the needed count alone where the pair would not fit.</summary>
    public static string OwnedOfNeeded(double owned, double needed) => needed + owned < LongestPair
        ? $"{owned.ToStringShortened()}/{needed.ToStringShortened()}"
        : needed.ToStringShortened();
}
