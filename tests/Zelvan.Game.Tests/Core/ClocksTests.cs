/*
 * Drives Clocks through a TestApp whose clock the tests set and move on with Wait. Clocks and GCF
 * are read through static members, so each test that depends on time adds its own Clocks first.
 */
namespace Zelvan.Game.Tests;

public class ClocksTests
{
    [Fact]
    public void TimeIsLocalFromTheYearOneAndTicksOncePerChange()
    {
        using var app = new TestApp();
        app.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // One second before Berlin changes to summer time.
        app.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 29, 0, 59, 59, TimeSpan.Zero));
        app.Add<Clocks>();
        Assert.Equal(new DateTime(2026, 3, 29, 1, 59, 59).Ticks / 10_000_000, Clocks.time);
        Assert.Equal(app.Clock.GetUtcNow().ToUnixTimeSeconds(), Clocks.UnixTime);

        var ticks = 0;
        Clocks.OnTick += () => ticks++;
        app.Wait(1.5f);
        // Local time jumps from 01:59:59 to 03:00:00, which is 3601 seconds but a single tick.
        Assert.Equal((1, 3601), (ticks, Clocks.timeSienceStartup));
    }

    [Fact]
    public void OnlyTheFirstStoredPlayTimeCounts()
    {
        using var app = new TestApp();
        app.Add<Clocks>();
        Clocks.totalTimeInGame = 100;
        Clocks.totalTimeInGame = 900;
        app.Wait(2.1f);
        // The 900 is ignored: 100 plus two whole seconds.
        Assert.Equal(102, Clocks.totalTimeInGame);
    }

    /// <summary>
    /// In 90000 seconds the text counts 25 hours, while the digits start again after a day.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02", "0102")]
    [InlineData(90000, "25:00", "0100")]
    [InlineData(65, "01:05", "0105")]
    [InlineData(600, "10:00", "1000")]
    [InlineData(-3, "00:00", "0000")]
    public void Countdowns(float seconds, string text, string digits) =>
        Assert.Equal(
            (text, digits), (Clocks.SecToTimeWithoutLetters(seconds), string.Concat(Clocks.SecToArray(seconds))));

    /// <summary>
    /// An hour equal to now is passed over, so 14 gives 20; after the last one, 21 wraps to 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20, 9, 14 }, 14, 20)]
    [InlineData(new[] { 20, 9, 14 }, 21, 9)]
    [InlineData(new int[0], 3, 5)]
    public void TheClosestHourGoesRound(int[] hours, int now, int expected) =>
        Assert.Equal(expected, Clocks.GetClosestHour(hours, now));

    [Fact]
    public void ACollectionAskedTooSoonComesASecondLater()
    {
        using var app = new TestApp();
        app.Add<Clocks>();
        app.Add<Delay>();
        var start = Clocks.time;
        GCF.Collect();
        app.Wait(1.1f);
        // Only one second after the first collection, this request is put off by another, hence
        // start + 2.
        GCF.Collect();
        Assert.Equal(start, GCF.lastCleanTime);
        app.Wait(1.1f);
        Assert.Equal(start + 2, GCF.lastCleanTime);
    }
}
