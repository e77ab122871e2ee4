/*
 * Runs one CarelessPlayer for each seed, briefly by default and longer when the variable is set; a
 * run passes when Play throws nothing.
 */
using System.Globalization;

namespace Zelvan.Endurance.Tests;

/// <summary>Set <c>ZELVAN_CARELESS_SEEDS=1-500</c> for a long run, or name one seed to repeat a failure.</summary>
public class CarelessPlayerTests
{
    private const int LongRunEvents = 2000;
    private const int ShortRunEvents = 500;

    private static readonly string? Asked = Environment.GetEnvironmentVariable("ZELVAN_CARELESS_SEEDS");

    public static TheoryData<int> Seeds()
    {
        // A lone 42 is both first and last, giving one seed; 1-7 meets each of the seven profiles
        // once.
        var ends = (Asked ?? "1-7").Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList();
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGameBearsAnyInput(int seed)
    {
        using var player = new CarelessPlayer(seed);
        player.Play(Asked is null ? ShortRunEvents : LongRunEvents);
    }
}
