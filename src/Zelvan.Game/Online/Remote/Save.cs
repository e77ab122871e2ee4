namespace Zelvan.SDK.Online;

/// <summary>One stored save of a gaming, as the service lists it.</summary>
public class Save
{
    public int id;
    public string? level;
    public string? coin;
    public string? gem;
    public string? DateTime;
    public string? gmt;

    /// <summary>The gaming whose list holds this save.</summary>
    public Gaming? myGaming;

    public Save(JsonObject? data)
    {
        id = data.Get("id", 0);
        level = data.Get<string>("level");
        coin = data.Get<string>("coin");
        gem = data.Get<string>("gem");
        DateTime = data.Get<string>("T");
        gmt = data.Get<string>("GMT");
    }
}
