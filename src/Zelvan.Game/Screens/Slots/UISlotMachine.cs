namespace Zelvan.Game.Screens;

/// <summary>The slot machine's window: a paid spin turns the reels and grants what they stop on.</summary>
public partial class UISlotMachine : WindowBase
{
    private const string VideoTag = nameof(AdsPlace.spin_uislot);

    public Button closeButton = null!;
    public Button spinButton = null!;

    /// <summary>Mode 0 when the player can pay, 1 when there is a video instead, 2 otherwise.</summary>
    public ModeSwitcher spinButtonModes = null!;

    public Text titleText = null!;
    public UISlot_Reel[] reels = [];

    private static UISlotMachine? _instance;

    public static UISlotMachine? Instance =>
        _instance = _instance.OrNull() ?? GUIManager.Instance.GetWindow<UISlotMachine>();

    private static SlotMachineSettings Machine => SlotMachineSettings.Instance;

    public void InitReels() => Array.ForEach(reels, reel => reel.Init(Rng.Range(0, Machine.Rewards.Count)));

    public bool IsStop() => Array.Exists(reels, reel => reel.IsStop);

    public void UpdateSpinBtn() => spinButtonModes.Mode =
        PlayerItems.Current.CanRemoveItem(Machine.PriceItem) ? 0 : AdsZelvan.RewardVideoReady(VideoTag) ? 1 : 2;

    public void StartSpinning()
    {
        if (IsSpinning)
        {
            return;
        }

        if (PlayerItems.Current.RemoveItem(Machine.PriceItem, spinButton.SceneObject, DisplayType.Drop))
        {
            BeginSpin();
        }
        else if (AdsZelvan.RewardVideoReady(VideoTag))
        {
            AdsZelvan.ShowRewardVideo(OnAdsComplete, VideoTag);
        }
        else
        {
            SoaringText.Show(Language.Get("end_spin"), 1);
        }
    }

    public void OnAdsComplete(bool watched)
    {
        if (watched)
        {
            UpdateSpinBtn();
        }
    }

    protected override void OnOpen()
    {
        titleText.Value = "";
        closeButton.Clicked += Close;
        spinButton.Clicked += StartSpinning;
        PlayerItems.ItemsUpdatedEventGlobal += OnItemsUpdated;
        UpdateSpinBtn();
        lights.Play(lightsNormal);
        InitReels();
        GameModeSwitcher.StartSlotGame();
    }

    protected override bool TryClose() => !IsSpinning;

    protected override void OnClose()
    {
        GameModeSwitcher.StopSlotGame();
        closeButton.RemoveListeners();
        spinButton.RemoveListeners();
        PlayerItems.ItemsUpdatedEventGlobal -= OnItemsUpdated;

        // A forced close cuts a spin short, and that spin was paid for.
        OnStopSpinning();
    }

    // A ticket may grow back while the window is open.
    private void OnItemsUpdated(Player player, int id, double change) => UpdateSpinBtn();
}
