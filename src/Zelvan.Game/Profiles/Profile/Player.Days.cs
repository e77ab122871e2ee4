namespace Zelvan.SDK.Profiles;

public partial class Player
{
    /// <summary>The local hour at which a new game day begins.</summary>
    public const int DateChangeHour = 5;

    // "last" holds UTC ticks in its low 62 bits, and the top bit says that they stand for a local time.
    private const long LocalTimeBit = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>A game day began between the stored save and the load; the next save clears it.</summary>
    public bool IsDateChanged { get; private set; }

    /// <summary>The stored save was made on this game day or the one before.</summary>
    public bool IsDaily { get; private set; }

    /// <summary>The local time of the save that the profile was loaded from.</summary>
    public DateTime LastSave { get; private set; }

    /// <summary>The local time of this run's latest load or save.</summary>
    public DateTime LastSaveUpdated { get; private set; }

    public bool IsDateChangedNow => IsTimeReachedNow(DateChangeHour);

    private static DateTime Now => Time.Provider.GetLocalNow().DateTime;

    /// <summary>Whether that full hour has struck since the latest load or save.</summary>
    public bool IsTimeReachedNow(int hour) => HasStruck(hour, LastSaveUpdated, "IsTimeReachedNow Error! ");

    /// <summary>Whether that full hour has struck since the stored save.</summary>
    public bool IsTimeReachedOffline(int hour) => HasStruck(hour, LastSave, "IsTimeReachedOffline Error! ");

    /// <summary>Whole seconds until the next game day.</summary>
    public long TimeTillDateChange()
    {
        try
        {
            var now = Now;
            return (long)(LatestStroke(DateChangeHour, now).AddDays(1) - now).TotalSeconds;
        }
        catch (ArgumentException error)
        {
            Log.Error("TimeTillDateChange Error! " + error);
            return 1;
        }
    }

    private static long StampNow() => Time.Provider.GetUtcNow().UtcTicks | LocalTimeBit;

    private static DateTime LatestStroke(int hour, DateTime time) =>
        (time.Date + new TimeOnly(hour, 0).ToTimeSpan()).AddDays(time.Hour < hour ? -1 : 0);

    private static float DaysSinceStroke(int hour, DateTime time) => (float)(Now - LatestStroke(hour, time)).TotalDays;

    private static bool HasStruck(int hour, DateTime since, string failure)
    {
        try
        {
            return since == default || DaysSinceStroke(hour, since) >= 1;
        }
        catch (ArgumentException error)
        {
            Log.Error(failure + error);
            return true;
        }
    }

    private void ReadLastSave(string? stamp)
    {
        LastSave = LastSaveUpdated = Now;
        var days = string.IsNullOrEmpty(stamp) ? float.PositiveInfinity : DaysSinceSave(stamp);
        IsDateChanged = days >= 1;
        IsDaily = days < 2;
    }

    private float DaysSinceSave(string stamp)
    {
        try
        {
            var saved = new DateTime(ExSystemObject.Cast(stamp, StampNow()) & TicksMask, DateTimeKind.Utc);
            LastSave = TimeZoneInfo.ConvertTimeFromUtc(saved, Time.Provider.LocalTimeZone);
            return DaysSinceStroke(DateChangeHour, LastSave);
        }
        catch (ArgumentException error)
        {
            Log.Error("Date Parse Error! " + error);
            return 1.1f;
        }
    }
}
