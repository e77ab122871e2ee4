/*
 * Carries out what the start window's buttons ask for: play, restart, or watch a video first.
 * Starting from scratch ends in PlayLevel, while saved progress is resumed through
 * PlayWithProgress.
 */
namespace Zelvan.Game.Screens;

public partial class UIStartLevel
{
    /// <summary>One of them is drawn for the bonus video.</summary>
    public List<Item> _rewardItems = [];

    public AdsPlace _adsTagStartLevel = AdsPlace.startLevel;
    public AdsPlace _adsTagRestartLevel = AdsPlace.loadProgress;

    public void PlayLevel()
    {
        GameModeSwitcher.SelectLevel(Picture);
        GameModeSwitcher.Play(true, null);
        Close();
    }

    /// <summary>Starts afresh; the saved progress goes only when the picture can really start.</summary>
    public void RestartLevel()
    {
        // Both checks come before ClearProgress, so a running preload or a price the player can't
        // pay leaves the saved progress untouched.
        if (GameModeSwitcher.IsPreload)
        {
            return;
        }

        if (!PlayerItems.Current.CanRemoveItem(Picture.Data.Price))
        {
            Payment.ShowBank(Picture.Data.Price.id);
            return;
        }

        SVGGameController.Instance.ClearProgress(Picture.Name);
        PlayLevel();
    }

    public void PlayAndAddBoosterAdsBtn() => MainUIController.OfferVideo(_adsTagStartLevel, watched =>
    {
        // Skipping the video costs just the reward, as PlayLevel runs either way.
        if (watched)
        {
            GetRandomReward();
        }

        PlayLevel();
    });

    public void PlayWithProgressAdsBtn() => MainUIController.OfferVideo(_adsTagRestartLevel, watched =>
    {
        // An unwatched video starts nothing here, and the window stays open for another choice.
        if (watched)
        {
            GameModeSwitcher.PlayWithProgress(Picture);
            Close();
        }
    });

    public void GetRandomReward() =>
        PlayerItems.Current.AddItem(_rewardItems.GetRandom(), SceneObject, ProcessMethod.Reject, DisplayType.Normal);
}
