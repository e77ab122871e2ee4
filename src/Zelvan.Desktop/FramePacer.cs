using System.Diagnostics;

namespace Zelvan.Desktop;

/// <summary>
/// Spaces frames by the display: each lasts a whole number of its refreshes, the fewest that keep to the rate the game
/// asks for, and begins at an absolute deadline, so that a late frame does not push every later one back.
/// </summary>
internal sealed class FramePacer(Func<long> clock, long ticksPerSecond)
{
    /// <summary>What a display is taken to refresh at when it does not say.</summary>
    public const int UsualRefreshRate = 60;

    // The margin leaves the last word to the display's own pacing, where it has any.
    private const double MarginMilliseconds = 1;

    private long deadline;

    public FramePacer()
        : this(Stopwatch.GetTimestamp, Stopwatch.Frequency)
    {
    }

    /// <summary>How many of the display's refreshes each frame lasts, for the rate asked; 0 or less asks for all.</summary>
    public static int RefreshesPerFrame(int asked, int refreshRate) =>
        asked <= 0 || asked >= refreshRate ? 1 : Math.Max(1, (int)Math.Round((double)refreshRate / asked));

    /// <summary>
    /// Moves the deadline on by one frame of the rate asked and tells how long to wait for it; after a frame that
    /// overran it, the next begins at once, and the count goes on from then, without a burst of frames to catch up.
    /// </summary>
    public TimeSpan Next(int asked, int refreshRate)
    {
        var rate = (double)refreshRate / RefreshesPerFrame(asked, refreshRate);
        var frame = (long)(ticksPerSecond / rate);
        var now = clock();
        deadline = deadline == 0 ? now + frame : Math.Max(deadline + frame, now);
        var wait = TimeSpan.FromSeconds((double)(deadline - now) / ticksPerSecond)
            - TimeSpan.FromMilliseconds(MarginMilliseconds);
        return wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
    }
}
