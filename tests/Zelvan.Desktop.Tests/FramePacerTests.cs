namespace Zelvan.Desktop.Tests;

public sealed class FramePacerTests
{
    private const long TicksPerSecond = 1_000_000;

    private long now;

    [Theory]
    [InlineData(60, 60, 1)]
    [InlineData(50, 60, 1)]
    [InlineData(45, 60, 1)]
    [InlineData(30, 60, 2)]
    [InlineData(25, 60, 2)]
    [InlineData(20, 60, 3)]
    [InlineData(-1, 60, 1)]
    [InlineData(60, 144, 2)]
    [InlineData(50, 144, 3)]
    public void A_frame_lasts_the_whole_number_of_refreshes_nearest_the_rate_asked(int asked, int display, int refreshes)
    {
        Assert.Equal(refreshes, FramePacer.RefreshesPerFrame(asked, display));
    }

    [Fact]
    public void Frames_begin_at_deadlines_a_frame_apart_however_long_each_took_and_a_late_one_begins_anew()
    {
        var pacer = new FramePacer(() => now, TicksPerSecond);
        Assert.Equal(32.33, Run(pacer, 30, tookMilliseconds: 0), 2);

        // Each wakes a millisecond before its deadline, at 66.7 and 100 ms, whatever the frames in between took.
        Assert.Equal(33.33 - 10, Run(pacer, 30, tookMilliseconds: 10), 2);
        Assert.Equal(33.33 - 25, Run(pacer, 30, tookMilliseconds: 25), 2);

        // A frame of 50 ms overran its deadline: the next begins at once, and the count goes on from there.
        Assert.Equal(0, Run(pacer, 30, tookMilliseconds: 50));
        Assert.Equal(32.33 - 5, Run(pacer, 30, tookMilliseconds: 5), 2);
    }

    // Runs a frame of the given length, then waits as told; the milliseconds waited.
    private double Run(FramePacer pacer, int rate, double tookMilliseconds)
    {
        now += (long)(tookMilliseconds * TicksPerSecond / 1000);
        var wait = pacer.Next(rate, 60);
        now += (long)(wait.TotalSeconds * TicksPerSecond);
        return wait.TotalMilliseconds;
    }
}
