/*
 * Formats results with a decimal point whatever the machine's culture, and supplies the median and
 * percentile that the measuring classes build their ratios on.
 */
using System.Globalization;

namespace Zelvan.Benchmarks;

/// <summary>Prints the figures to the standard output, and what they were made from to the error stream.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    public static void Detail(string what, IReadOnlyCollection<double> samples, string unit = "ms") =>
        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"# {what}: median {samples.Median():0.00}, 95% {samples.Percentile(95):0.00}, "
            + $"most {samples.Max():0.00} {unit}"));

    public static void Count(string what, int count) => Console.Error.WriteLine($"# {what}: {count}");

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Takes a sample that was measured, without interpolating: the 95th percentile of 60 is the
    /// one at index 57 in rising order, and the median of 4 is the upper middle one, at index 2. An
    /// empty collection throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);
}
