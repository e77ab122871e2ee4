/*
 * Handles the HUD's rewarded videos and the interstitial of the menu. The booster button is
 * visible only when its video was ready at the last refresh, and a watched video adds one random
 * reward. After an interstitial, players of sufficient level get the special offer.
 */
namespace Zelvan.Game.Screens;

public partial class MainUIController
{
    private const float ToastSeconds = 3;

    public Button adsBoosterBtn = null!;

    /// <summary>One of them is drawn for each watched video.</summary>
    public List<Item> AdsBoosterRewards = [];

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
            // Removing before adding keeps a single subscription even when an earlier ad has not
            // reported back.
            InterstitialsZelvan.OnInterShown -= OnInterShown;
            InterstitialsZelvan.OnInterShown += OnInterShown;
        }
    }

    private static void OnInterShown(bool isOk, string window, string source)
    {
        InterstitialsZelvan.OnInterShown -= OnInterShown;
        if (Player.Current.level >= UISpecialAdsOffOffer.Level)
        {
            WindowBase.Open<UISpecialAdsOffOffer>();
        }
    }

    private void OnProfileLoaded(Player player, bool isFirst)
    {
        // Runs for one load only, as it detaches itself here.
        Player.OnAfterLoaded -= OnProfileLoaded;
        RefreshBoosterButton();
    }

    /// <summary>
    /// The name equals the one OfferVideo gets from ToString, so the check and the later playback
    /// concern the same place.
    /// </summary>
    private void RefreshBoosterButton() =>
        adsBoosterBtn.SceneObject.Active = AdsZelvan.RewardVideoReady(nameof(AdsPlace.button));

    private void OfferBoosterVideo() => OfferVideo(AdsPlace.button, watched =>
    {
        // A video that was not watched to its reward, or a draw that yields null, adds nothing.
        if (watched && AdsBoosterRewards.GetRandom() is { } reward)
        {
            PlayerItems.Current.AddItem(reward.id, reward.Count, null, ProcessMethod.NoCheck, DisplayType.Popup);
        }
    });
}
