namespace Zelvan.Game.Screens;

/// <summary>The cool-down of one tagged video.</summary>
public class RenewableAdsItem
{
    public string tag = "";
    public long refreshTime = 86400;
    public long StartTime;

    public string Tag => tag;

    public long RefreshTime => refreshTime;

    public bool CanShowVideo => Elapsed() >= refreshTime;

    public string SecToRefresh => Clocks.SecToTimeWithoutLetters(refreshTime - Elapsed());

    /// <summary>Starts the cool-down, unless it is running.</summary>
    public void RefreshTimer() => StartTime = CanShowVideo ? Clocks.time : StartTime;

    public void Deserialize(JsonObject data) => StartTime = data.Get("t", Clocks.time);

    // A clock that was put back starts the cool-down afresh instead of lengthening it.
    private long Elapsed()
    {
        StartTime = Math.Min(StartTime, Clocks.time);
        return Clocks.time - StartTime;
    }
}
