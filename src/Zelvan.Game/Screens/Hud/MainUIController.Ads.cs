namespace Zelvan.Game;

/// <summary>The HUD's controller.</summary>
public partial class MainUIController : Component
{
    private const float ToastSeconds = 3;

    public static void ShowOutOfAds() => SoaringText.Show(Language.Get("no_ads"), ToastSeconds);

    /// <summary>Plays the video of a place, or says that there is none; only a video calls back.</summary>
    public static void OfferVideo(AdsPlace place, Action<bool> onEnded)
    {
        if (AdsZelvan.RewardVideoReady(place.ToString()))
        {
            AdsZelvan.ShowRewardVideo(onEnded, place.ToString());
        }
        else
        {
            ShowOutOfAds();
        }
    }

    public static void ShowMenuADS()
    {
        if (InterstitialsZelvan.IsInterstitialAdReady())
        {
            InterstitialsZelvan.ShowInterstitial(nameof(AdsPlace.menu));
        }
    }
}
