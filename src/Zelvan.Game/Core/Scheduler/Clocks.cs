namespace Zelvan.SDK.Core;

/// <summary>The game's wall clock, in whole seconds, against which every stored deadline is measured.</summary>
public sealed partial class Clocks : Component
{
    public static readonly DateTime epochStartTime = DateTime.UnixEpoch;

    private static long _sessionStartAt;
    private static long _totalTimeEx;

    /// <summary>Raised once per change of <see cref="time"/>, however large and in whichever direction.</summary>
    public static event Action? OnTick;

    public static Clocks? Instance { get; private set; }

    /// <summary>Local seconds since the year 1. Not Unix time: it follows the zone and daylight saving.</summary>
    public static long time { get; private set; }

    public static DateTime DateTimeNow
    {
        get
        {
            var now = Time.Provider.GetUtcNow();
            var zone = Time.Provider.LocalTimeZone;
            return (now.DateTime + zone.BaseUtcOffset).AddHours(zone.IsDaylightSavingTime(now) ? 1 : 0);
        }
    }

    public static long UnixTime => ToTime(Time.Provider.GetUtcNow().DateTime) - ToTime(epochStartTime);

    public static long timeSienceStartup => time - _sessionStartAt;

    /// <summary>Seconds played in all sessions; only the first profile's stored figure is taken in.</summary>
    public static long totalTimeInGame
    {
        get => timeSienceStartup + _totalTimeEx;
        set => _totalTimeEx = _totalTimeEx == 0 ? value : _totalTimeEx;
    }

    public static float tillTick => (float)(time + 1 - ((double)DateTimeNow.Ticks / TimeSpan.TicksPerSecond));

    public static long ToTime(DateTime _time) => _time.Ticks / TimeSpan.TicksPerSecond;

    protected override void OnCreated()
    {
        Instance = this;
        Sample();
        _sessionStartAt = time;
    }

    protected override void OnStart() => Sample();

    protected override void Update() => Sample();

    private static void Sample()
    {
        var now = ToTime(DateTimeNow);
        if (now != time)
        {
            time = now;
            OnTick.Execute();
        }
    }
}
