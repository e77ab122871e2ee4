namespace Zelvan.SDK.Core;

public sealed partial class Clocks
{
    private const int FallbackHour = 5;

    /// <summary>Hours and minutes ("26:05") from an hour on, else minutes and seconds ("09:59").</summary>
    public static string SecToTimeWithoutLetters(float sec)
    {
        var span = Remaining(sec);
        return span.TotalHours >= 1
            ? $"{(long)span.TotalHours}:{span.Minutes:00}"
            : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>The four digits of a countdown display, which does not show days.</summary>
    public static int[] SecToArray(float sec)
    {
        var span = Remaining(sec);
        var (left, right) = span.Hours > 0 ? (span.Hours, span.Minutes) : (span.Minutes, span.Seconds);
        return [left / 10, left % 10, right / 10, right % 10];
    }

    /// <summary>The next listed hour after the given one, going round to the next day's first.</summary>
    public static int GetClosestHour(IEnumerable<int> _hourList, int _hour) =>
        _hourList.DefaultIfEmpty(FallbackHour).MinBy(hour => (hour <= _hour, hour));

    public static int GetClosestHour(IEnumerable<int> _hourList) => GetClosestHour(_hourList, DateTimeNow.Hour);

    // A deadline that has just passed reads as zero, not as "00:0-1".
    private static TimeSpan Remaining(float seconds) => TimeSpan.FromSeconds(seconds > 0 ? seconds : 0d);
}
