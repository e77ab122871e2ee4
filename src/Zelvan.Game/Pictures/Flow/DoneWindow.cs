namespace Zelvan.Game.Pictures;

/// <summary>Stands by a finished picture: it shows the reward, offers to double it and replays the colouring.</summary>
public class DoneWindow : WindowBase
{
    // The "х" is Cyrillic, and the statistics know the event by it.
    private const string DoubledEvent = "win_ads_coinх2";

    public Button replayButton = null!;
    public Button closeArea = null!;
    public Button takeRewardButton = null!;
    public Button increaseRewardButton = null!;
    public Text rewardText = null!;
    public Image rewardIcon = null!;

    /// <summary>Mode 0 is for a new picture of the line, 1 for any other.</summary>
    public ModeSwitcher buttonsMode = null!;

    public SceneObject bgRays = null!;
    public Sprite? uiCoinImage;

    public void Replay() => SVGGameController.paintAll();

    protected override void OnOpen()
    {
        base.OnOpen();
        SVGCameraController.Block(this, SVGCameraController.Restrictions.Zoom | SVGCameraController.Restrictions.Move);
        SVGCameraController.ToDone();

        // The window opens before the picture has raised the player's level.
        var isLine = GameModeSwitcher.currentSVG is { IsLine: true };
        ShowReward(PlayerExperience.RewardsAtLevel(Player.Current.level - (isLine ? 0 : 1)));
        bgRays.Active = true;
        closeArea.Clicked += Leave;
        takeRewardButton.Clicked += Leave;
        replayButton.Clicked += Replay;
        increaseRewardButton.Clicked += OfferVideo;
        GameModeSwitcher.OnPlayNext += Close;
        GUIManager.OnReturn += OnBackKey;

        // A picture coloured for the second time passes no level, so it has no reward to promise.
        buttonsMode.Mode = isLine && !GameModeSwitcher.WasDone ? 0 : 1;
        increaseRewardButton.SceneObject.Active = AdsZelvan.RewardVideoReady(nameof(AdsPlace.win_double));
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameModeSwitcher.OnPlayNext -= Close;
        GUIManager.OnReturn -= OnBackKey;
        Button[] buttons = [replayButton, closeArea, takeRewardButton, increaseRewardButton];
        Array.ForEach(buttons, button => button.RemoveListeners());
        Player.OnLevelUpAnimationCall(Player.Current, Player.Current.level);
        bgRays.Active = false;
        SVGCameraController.Unblock(this);
    }

    private static void Leave() => GameModeSwitcher.Menu(true, false);

    private static bool IsCoins(Item reward) => reward.id == Item.CoinID;

    private void OnBackKey(bool anyWindowWasOpen)
    {
        if (Opened[^1] == this && !GameModeSwitcher.IsPreload)
        {
            Leave();
        }
    }

    private void ShowReward(Item[] rewards)
    {
        if ((Array.Find(rewards, IsCoins) ?? rewards.FirstOrDefault()) is { } shown)
        {
            rewardText.Value = shown.Count.ToStringShortened();
            rewardIcon.Sprite = IsCoins(shown) ? uiCoinImage : shown.Icon;
        }
    }

    private void OfferVideo() => MainUIController.OfferVideo(AdsPlace.win_double, OnVideoEnded);

    private void OnVideoEnded(bool watched)
    {
        if (!watched)
        {
            return;
        }

        Statistics.SetEvent(StatEvent.EVENT, DoubledEvent);
        var coins = PlayerExperience.RewardsAtLevel(Player.Current.level - 1).Where(IsCoins);
        PlayerItems.Current.AddItems(coins, SceneObject, ProcessMethod.NoCheck, DisplayType.DoNotShow);
        GameModeSwitcher.Menu(false, true);
    }
}
