/*
 * Writes durations and hours of the day for the current language. SecToTime splits a duration and
 * picks a key by the units that are not zero. Counted adds the plural form to that key, and Get
 * supplies the wording.
 */
using System.Globalization;

namespace Zelvan.SDK.Presentation;

public static partial class Language
{
    /// <summary>A duration in its two largest units, such as "1 day 2 hours".</summary>
    public static string SecToTime(float sec)
    {
        // Rounding to whole milliseconds makes 59.9999 seconds a full minute.
        var time = TimeSpan.FromMilliseconds(Math.Round(sec * 1000.0, MidpointRounding.AwayFromZero));
        // 7325 seconds are 2 h 2 min 5 s and use "time_hm", which drops the seconds. Days are
        // tested first, so the later arms can ignore them.
        return (time.Days, time.Hours, time.Minutes, time.Seconds) switch
        {
            ( > 0 and var d, 0, _, _) => Counted("time_d", d),
            ( > 0 and var d, var h, _, _) => Counted("time_d", d) + " " + Counted("time_h", h),
            (_, > 0 and var h, 0, _) => Counted("time_h", h),
            (_, > 0 and var h, var m, _) => Get("time_hm", Digits(h), Digits(m)),
            (_, _, 0, var s) => Get("time_s", Digits(s)),
            (_, _, var m, 0) => Get("time_m", Digits(m)),
            (_, _, var m, var s) => Get("time_ms", Digits(m), Digits(s)),
        };
    }

    public static string? SecToTimeWithoutLetters(float sec) => null;

    public static string[]? SecToArray(float sec) => null;

    public static string HourToString(int hour)
    {
        hour = Math.Clamp(hour, 0, 23);
        if (currentLanguage == LanguageCode.RU)
        {
            return Digits(hour) + ":00";
        }

        // Hour 0 gives 11 % 12 + 1 = 12 am, hour 12 gives 12 pm and hour 13 gives 1 pm.
        return Digits((hour + 11) % 12 + 1) + (hour < 12 ? " am" : " pm");
    }

    // A counted noun has three keys, named after the numbers that take each Russian form: 1, 2 and 5.
    private static string Counted(string key, int count)
    {
        // 21 takes "1" and 22 takes "2", but 11 and 12 take "5", so that range is tested before
        // the last digit.
        var form = (count % 10) switch
        {
            _ when count is >= 10 and <= 19 => "5",
            1 => "1",
            2 or 3 or 4 => "2",
            _ => "5",
        };
        return Get(key + form, Digits(count));
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
