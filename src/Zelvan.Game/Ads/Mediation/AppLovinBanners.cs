/*
 * Passes banner requests on to the mediation service. It listens to no notices: Show and Hide tell
 * the manager at once through Shown and Resize.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Banners from the mediation service.</summary>
public class AppLovinBanners : BannersWrapper
{
    public static readonly Vector2 phoneSize = new(320, 50);
    public static readonly Vector2 tabletSize = new(768, 90);

    public override string ProviderName => AppLovinMAX.Provider;

    public override Type NetworkType => typeof(AppLovinMAX);

    /// <summary>
    /// Depends on the service as a whole, not on this banner's unit.
    /// </summary>
    public override bool IsReady => AppLovinMAX.Service.IsInitialised;

    public override void Init() =>
        AppLovinMAX.Service.CreateBanner(data.placementID, data.placementID, BannersZelvan.BackgroundColor);

    /// <summary>
    /// Requests nothing from the service; a second later it reports whether the service is
    /// initialised, and the manager goes on from there. The delay argument is unused.
    /// </summary>
    public override void Load(float _maxDelay = 5) => Delay.CallIn(() => Loaded.Execute(IsReady, data), 1);

    public override void Show()
    {
        string network = AppLovinMAX.Service.InfoOf(data.placementID)?.NetworkName ?? "unknown";
        AppLovinMAX.Service.Show(data.placementID);
        Shown.Execute(true, network);
        // A positive height announces the banner; the 0 sent by Hide takes it back.
        Resize.Execute(Size().Y);
    }

    public override void Hide()
    {
        AppLovinMAX.Service.HideBanner(data.placementID);
        Resize.Execute(0f);
    }

    public override Vector2 Size() => AppLovinMAX.Service.IsTablet ? tabletSize : phoneSize;
}
