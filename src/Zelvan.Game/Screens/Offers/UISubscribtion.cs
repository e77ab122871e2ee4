/*
 * Presents the subscription's price, state and remaining time, and offers itself to players who
 * don't have it. After the first load it either queues its opening or waits for level-ups until
 * the level is reached. TryOpen fills the window through Init, and Init runs again shortly after a
 * purchase or a return from pause, so the window follows the new state.
 */
namespace Zelvan.Game.Screens;

/// <summary>The window of the subscription, which offers itself once a run from a level on.</summary>
public class UISubscribtion : WindowBase
{
    private const int OfferDelay = 3;
    private const float ResumeDelay = 0.05f;

    /// <summary>Mode 1 while the subscription runs, otherwise 0.</summary>
    public ModeSwitcher modeSwitcher = null!;

    public Button subscribeButton = null!;
    public Button unsubscribeButton = null!;
    public Button closeButton = null!;
    public UITimeSlider timer = null!;
    public Text descriptionText = null!;
    public Text subscribeText = null!;
    [LocaleTag] public string subscribeTag = "";
    [LocaleTag] public string descriptionTag = "";
    public string subscribtionBundle = "";
    public int level = 6;

    /// <summary>The seconds of one period.</summary>
    public int subTime = 604800;

    public int Level => level;

    public GoodBundle? good => BundlesController.GetBundle(subscribtionBundle);

    public void OpenWithDelay()
    {
        // Leaving here keeps the level-up subscription: with a level of 6, a player who reaches 5
        // is passed over and asked again at 6.
        if (good is { IsActive: true } || Player.Current.level < level)
        {
            return;
        }

        // The offer is queued from here on, so further level-ups must not queue it again.
        Player.OnLevelUp -= OnLevelUp;
        var conditions = (QueueConditions.Windows | QueueConditions.SubGameActive).GetElementsCached();
        Delay.CallInQueueLate(Delay.InTurn(Open, this, conditions), this, OfferDelay, conditions);
    }

    public void Init()
    {
        // Without a bundle the texts and buttons keep what they had.
        if (good is not { } bundle)
        {
            return;
        }

        subscribeText.Value = Language.Get(subscribeTag, bundle.PriceText);
        descriptionText.Value = Language.Get(descriptionTag, bundle.PriceText);
        subscribeButton.SceneObject.Active = !bundle.IsActive;
        modeSwitcher.Mode = bundle.IsActive ? 1 : 0;
        ShowTime(instant: true);
    }

    public void UpdateTimer() => ShowTime(instant: false);

    public void Subscribe()
    {
        if (good is { } bundle)
        {
            IAPWrapper.Purchase(bundle.ShopTag);
        }
    }

    /// <summary>
    /// Just opens a link; nothing about the subscription changes here.
    /// </summary>
    public void Unsuscribe() => NativeTools.OpenURL(BundleManager.GetData<BundleDataBilling>()?.StoreAppLink);

    protected override void OnCreated() => Player.OnAfterLoaded += OnAfterLoaded;

    protected override void OnDestroyed()
    {
        Player.OnAfterLoaded -= OnAfterLoaded;
        Player.OnLevelUp -= OnLevelUp;
    }

    protected override bool TryOpen()
    {
        // Filled before the answer is given, so the window opens with current texts; a missing
        // bundle keeps it shut.
        Init();
        return good is not null;
    }

    protected override void OnOpen()
    {
        subscribeButton.Clicked += Subscribe;
        unsubscribeButton.Clicked += Unsuscribe;
        closeButton.Clicked += Close;
        IAPWrapper.OnPurchased += OnPurchased;
        UpdateTimer();
    }

    protected override void OnClose()
    {
        subscribeButton.RemoveListeners();
        unsubscribeButton.RemoveListeners();
        closeButton.RemoveListeners();
        IAPWrapper.OnPurchased -= OnPurchased;
    }

    protected override void OnPause(bool paused)
    {
        // The subscription may have changed while the game was paused, so an open window is filled
        // again.
        if (!paused && IsOpened)
        {
            Delay.CallIn(Init, ResumeDelay);
        }
    }

    // A store that asks inside the game's own window never pauses it.
    private void OnPurchased(
        string product, string marketKey, string receipt, float price, string currency, int playerLevel, string id) =>
        Delay.CallIn(Init, ResumeDelay);

    private void OnAfterLoaded(Player player, bool isFirst)
    {
        // Later loads in the same run don't start the offer again.
        Player.OnAfterLoaded -= OnAfterLoaded;
        if (Player.Current.level >= level)
        {
            OpenWithDelay();
        }
        else
        {
            Player.OnLevelUp += OnLevelUp;
        }
    }

    private void OnLevelUp(Player player) => OpenWithDelay();

    private void ShowTime(bool instant)
    {
        // Remaining time is read from an active BonusBundle; for any other good the timer is left
        // alone.
        if (good is BonusBundle { IsActive: true } bundle)
        {
            // The default period of 604800 seconds is seven days, so 302400 remaining is half of
            // it.
            timer.Set(bundle.TimeRemain, subTime, instant);
        }
    }
}
