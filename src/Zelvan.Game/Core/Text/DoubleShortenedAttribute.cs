using System.Globalization;

namespace Zelvan.SDK.Core;

/// <summary>Shortens large numbers for counters and prices ("12.3K"), and marks the fields shown that way.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DoubleShortenedAttribute : Attribute
{
    private const int numberNamesFirstDynamic = 100;

    private static readonly string[] numberNames = [.. Suffixes().Take(numberNamesFirstDynamic)];

    /// <summary>Three digits, cut and never rounded up, so that a count never looks larger than it is.</summary>
    public static string ShortenNumber(double count)
    {
        if (!(count >= 1))
        {
            return "0";
        }

        count = Math.Min(Math.Floor(count), double.MaxValue);
        if (count < Math.Max(General.DoubleShortenMinValue, 1000))
        {
            return count.ToString("0", CultureInfo.InvariantCulture);
        }

        // Cutting the decimal digits is exact, where dividing would turn 1,130 into 1.12K.
        var scientific = count.ToString("E14", CultureInfo.InvariantCulture);
        var exponent = int.Parse(scientific.AsSpan(^3), CultureInfo.InvariantCulture);
        var mantissa = double.Parse($"{scientific[..4]}E{exponent % 3}", CultureInfo.InvariantCulture);
        return mantissa.ToString("g3", CultureInfo.CurrentCulture) + numberNames.Get(exponent / 3, "???");
    }

    private static IEnumerable<string> Suffixes()
    {
        const string letters = "abcdefghijklmnopqrstuvwxyz";
        return
        [
            "", "K", "M", "B", "T",
            .. letters.Select(letter => $"{letter}{letter}"),
            .. "ABC".SelectMany(first => letters.Select(second => $"{first}{second}")),
        ];
    }
}
