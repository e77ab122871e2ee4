namespace Zelvan.Game.Pictures;

/// <summary>Decides which screen is shown, and carries the player from the menu into a picture and back.</summary>
public partial class GameModeSwitcher : Component
{
    private const float RewardSeconds = 3;

    public SVGGameController game = null!;

    /// <summary>Has the modes "menu", "game" and "slot".</summary>
    public ModeSwitcher modeSwitcher = null!;

    /// <summary>Players below this level are taken from picture to picture and never see the menu.</summary>
    public int levelForMenu;

    public static event Action? OnMenuShow;

    /// <summary>Raised while the curtain is closed, with what the level just passed has brought.</summary>
    public static event Action<IReadOnlyList<Item>>? OnRewardsShown;

    public static GameModeSwitcher instance { get; private set; } = null!;

    public static bool IsPlaying => instance is { game.IsPlaying: true };

    public static bool IsGame => instance is { game.IsGame: true } && !IsPreload;

    public static bool SlotAvaliable => false;

    /// <summary>Whether the open picture is kept when the game ends: a newcomer simply begins it again.</summary>
    public static bool KeepsOpenPicture => IsPlaying && !SkipsMenu;

    private static bool SkipsMenu => Player.Current.level < instance.levelForMenu;

    /// <param name="currencyDoubles">Shows the coins of the level just passed doubled.</param>
    public static void Menu(bool showAds, bool currencyDoubles)
    {
        if (!SkipsMenu || !PlayCurrent(false))
        {
            instance.StartCurtain(instance.ProcessShowMenu, 0, instance.ShowRewardsAndAds(showAds, currencyDoubles));
        }
    }

    public static void StartSlotGame() => instance.modeSwitcher.SetMode("slot");

    public static void StopSlotGame() => instance.modeSwitcher.SetMode("menu");

    protected override void OnCreated()
    {
        instance = this;
        Player.OnLoaded += OnPlayerLoaded;
        Player.OnQuitting += KeepUnfinishedPicture;
    }

    protected override void OnDestroyed()
    {
        Player.OnLoaded -= OnPlayerLoaded;
        Player.OnQuitting -= KeepUnfinishedPicture;
    }

    // Closing the window asks no questions, so it must lose no work.
    private void KeepUnfinishedPicture()
    {
        if (KeepsOpenPicture)
        {
            game.SaveProgress();
        }
    }

    private void OnPlayerLoaded(Player player, bool isFirst)
    {
        Player.OnLoaded -= OnPlayerLoaded;
        if (!SkipsMenu || !PlayCurrent(false))
        {
            ProcessShowMenu();
        }
    }

    private void ProcessShowMenu()
    {
        GUIManager.Instance.CloseAllWindows(true);
        game.Clear();
        SVGCameraController.Reset();
        modeSwitcher.SetMode("menu");
        OnMenuShow.Execute();
    }

    private IEnumerator ShowRewardsAndAds(bool showAds, bool currencyDoubles)
    {
        var passedLevel = currentSVG is { Done: true, IsLine: true } && !WasDone;
        if (passedLevel && PlayerExperience.RewardsAtLevel(Player.Current.level - 1) is [_, ..] rewards)
        {
            ShowRewards(rewards, currencyDoubles);
            yield return Wait.Seconds(RewardSeconds);
            PlayerExperience.ApplyRewardEffects();
        }

        if (showAds)
        {
            MainUIController.ShowMenuADS();
        }
    }

    private void ShowRewards(PlayerExperience.Reward[] rewards, bool currencyDoubles)
    {
        foreach (var reward in rewards)
        {
            reward.Count *= currencyDoubles && reward.id == Item.CoinID ? 2 : 1;
            if (reward.RewardType == PlayerExperience.RewardType.Main)
            {
                PlayerItems.Current.EffectPlay(reward.id, reward.Count, SceneObject, DisplayType.Popup, false);
            }
        }

        OnRewardsShown?.Invoke([.. rewards.Where(reward => reward.RewardType != PlayerExperience.RewardType.Hidden)]);
    }
}
