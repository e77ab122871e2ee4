using System.Globalization;

namespace Zelvan.Endurance.Tests;

/// <summary>Set <c>ZELVAN_VILLAGE_SEEDS=1-500</c> and <c>ZELVAN_VILLAGE_EVENTS</c> for a long run, or name one seed to repeat a failure.</summary>
public class CarelessVillagerTests
{
    private static readonly string? Asked = Environment.GetEnvironmentVariable("ZELVAN_VILLAGE_SEEDS");

    public static TheoryData<int> Seeds()
    {
        // Unless asked, one seed for each way the villager may start.
        var ends = (Asked ?? "1-5").Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList();
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheVillageBearsAnyInput(int seed)
    {
        var events = int.Parse(Environment.GetEnvironmentVariable("ZELVAN_VILLAGE_EVENTS") ?? "300", CultureInfo.InvariantCulture);
        using var player = new CarelessVillager(seed);
        player.Play(events);
    }
}
