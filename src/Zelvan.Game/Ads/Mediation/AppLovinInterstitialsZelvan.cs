/*
 * Loads and shows one interstitial unit of the mediation service. Init subscribes to the service's
 * notices and asks for the first load; from then on OnNotice reports a loaded ad, retries after a
 * failure, and after closing reports the showing and loads the next.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Interstitials from the mediation service.</summary>
public class AppLovinInterstitialsZelvan : InterstitialsWrapper
{
    private const string UnknownNetwork = "Unknown";

    private string network = UnknownNetwork;

    public override string ProviderName => AppLovinMAX.Provider;

    public override Type NetworkType => typeof(AppLovinMAX);

    public override bool IsReady => AppLovinMAX.Service.IsReady(data.placementID);

    /// <summary>
    /// A failure at 100 counts as loading up to 105 and no longer at 106, unless the ad is ready
    /// sooner.
    /// </summary>
    public override bool IsLoading => !IsReady && AppLovinMAX.IsRecent(lastRequest);

    public override void Init()
    {
        AppLovinMAX.Service.Noticed += OnNotice;
        EnqueueLoad();
    }

    public override void Load(float _maxDelay = 5) => AppLovinMAX.Service.Load(AdFormat.Interstitial, data.placementID);

    public override void Show()
    {
        if (IsReady)
        {
            AppLovinMAX.Service.Show(data.placementID);
        }
        else
        {
            Shown.Execute(false, UnknownNetwork);
        }
    }

    protected override void OnDestroyed() => AppLovinMAX.Service.Noticed -= OnNotice;

    private void OnNotice(AdNotice notice, AdInfo ad)
    {
        // The service announces the notices of its units through one event, so those of other ads
        // are dropped here.
        if (ad.Format != AdFormat.Interstitial || ad.Placement != data.placementID)
        {
            return;
        }

        switch (notice)
        {
            case AdNotice.Loaded:
                // Remembered now for the report that is made on closing.
                network = AppLovinMAX.Service.InfoOf(data.placementID)?.NetworkName ?? UnknownNetwork;
                Loaded.Execute(IsReady, data);
                GCF.Collect();
                break;
            case AdNotice.LoadFailed or AdNotice.DisplayFailed:
                lastRequest = Clocks.time;
                Delay.CallIn(EnqueueLoad, 2.5f);
                break;
            case AdNotice.Hidden:
                Shown.Execute(true, network);
                // Clears the mark of an earlier failure, so IsLoading doesn't take it for a
                // pending retry.
                lastRequest = 0;
                Delay.CallIn(EnqueueLoad, 0.5f);
                break;
        }
    }
}
