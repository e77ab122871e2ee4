namespace Zelvan.SDK.Ads;

/// <summary>The ad network that stands for the mediation service.</summary>
public class AppLovinMAX : AdNetwork<AppLovinVideosZelvan, AppLovinInterstitialsZelvan, AppLovinBanners>
{
    internal const string Provider = "AppLovin";

    // A source counts as loading for this long after a failure, while its own retry is pending.
    private const int BusySeconds = 6;

    private bool initiated;

    public override bool Initiated => initiated;

    internal static IAdMediation Service => Services.Get<IAdMediation>();

    public override void SetTracking()
    {
    }

    public override void Init(string key)
    {
        Service.Initialised += () =>
        {
            initiated = true;
            OnInit.Execute();
        };
        SetTracking();
        Service.Initialise(key);
    }

    internal static bool IsRecent(long failure) => Clocks.time - failure < BusySeconds;
}
