/*
 * Links the offer service to the player's profile. OnCreated keeps one instance, reads the
 * account, subscribes to the service and connects; the Connected event then runs Init, which asks
 * for the balance and prepares the placements. A positive balance reaches addItems, which spends
 * it at the service and gives the same amount as a queued gift. Failures and a return from pause
 * go through Reconnect, which clears IsConnected so that Init does its work again.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Connects to the offer wall, and turns what the player earns there into bank currency.</summary>
public partial class TapjoyZelvan : Component
{
    private const float ReconnectDelay = 1;
    private const float RetryDelay = 5;
    private const int SecondsBetweenGrants = 3;

    private static TapjoyZelvan? instance;

    /// <summary>The lowest player level at which the wall is offered.</summary>
    public int minLevel = 5;

    private IOfferWall service = null!;
    private string SDKKey = "";
    private bool useOfferWall;
    private bool useLegalVideo;
    private long lastTimeAdd;

    public bool IsConnected { get; private set; }

    /// <summary>
    /// Failed counts too, since what matters is that loading is over. Without a current player the
    /// result is false.
    /// </summary>
    private static bool IsProfileRead => Player.Current.OrNull()?.LoadingPhase
        is Player.LoadPhase.AfterLoad or Player.LoadPhase.Success or Player.LoadPhase.Failed;

    public void Init()
    {
        if (IsConnected)
        {
            return;
        }

        service.RequestBalance();
        // Must be set before OnGameLoaded is called below: while it is false, OnLevelUp calls
        // Init, and the two would call each other without end once the player has the minimum
        // level.
        IsConnected = true;
        video = useLegalVideo ? Prepare(LegalVideoPlacement) : null;
        offers = useOfferWall ? Prepare(OfferWallPlacementName) : null;
        WatchPlacements();
        Player.OnAfterLoaded -= OnGameLoaded;
        Player.OnAfterLoaded += OnGameLoaded;
        // The profile may have been read before the subscription, so the handler is then called
        // directly.
        if (IsProfileRead)
        {
            OnGameLoaded(Player.Current, false);
        }
    }

    public void OnGameLoaded(Player player, bool firstLoad)
    {
        // A load of another profile leaves the handler subscribed, so that it still hears the
        // current player's.
        if (player.IsCurrent())
        {
            OnLevelUp(player);
            Player.OnAfterLoaded -= OnGameLoaded;
        }
    }

    public void OnLevelUp(Player player)
    {
        if (IsConnected)
        {
            service.SetUserLevel(Player.Current.level);
            OnOffersChanged.Execute();
        }
        else if (Player.Current.level >= minLevel)
        {
            Init();
        }
    }

    public void addItems(int balance)
    {
        // The service may not have taken off the last grant yet; and a load would overwrite this one.
        if (Clocks.time - lastTimeAdd < SecondsBetweenGrants || !IsProfileRead)
        {
            // The amount is not kept but asked for again, and the answer returns here through
            // OnCurrency. After a grant at second 100, a balance arriving at 102 is put off and
            // requested anew at about 107.
            Delay.CallIn(service.RequestBalance, RetryDelay);
            return;
        }

        lastTimeAdd = Clocks.time;
        service.Spend(balance);
        var grant = new Item(ItemDatabase.Instance.bankCurrencyId, balance);
        Gift.Give([grant], SceneObject, Language.Get("gift_text"), isQueued: true);
        OnOffersChanged.Execute();
        GCF.Collect();
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Destroy();
            return;
        }

        instance = this;
        if (BundleManager.CurrentBundle?.TapJoy() is not { SDKKey.Length: > 0 } account)
        {
            Log.Error("The offer-wall key is not set");
            return;
        }

        (SDKKey, useOfferWall, useLegalVideo) = (account.SDKKey, account.UseOfferWall, account.UseLegalVideo);
        service = Services.Get<IOfferWall>();
        service.Connected += Init;
        service.ConnectionFailed += Reconnect;
        service.BalanceReceived += OnCurrency;
        service.BalanceFailed += OnBalanceFailed;
        service.CurrencyEarned += OnCurrency;
        Player.OnLevelUp += OnLevelUp;
        service.Connect(SDKKey);
        // Adding null to the event changes nothing, so without legal videos no countdown runs.
        Clocks.OnTick += useLegalVideo ? TryLaunchVideo : null;
    }

    protected override void OnDestroyed()
    {
        // The service is still null if OnCreated left early, for a second instance or a missing
        // key.
        service?.Connected -= Init;
        service?.ConnectionFailed -= Reconnect;
        service?.BalanceReceived -= OnCurrency;
        service?.BalanceFailed -= OnBalanceFailed;
        service?.CurrencyEarned -= OnCurrency;
        Player.OnLevelUp -= OnLevelUp;
        Player.OnAfterLoaded -= OnGameLoaded;
        Clocks.OnTick -= TryLaunchVideo;
        Clocks.OnTick -= CheckPlacementsReady;
    }

    protected override void OnPause(bool paused)
    {
        // A key is stored only just before the service is fetched, so this also keeps Reconnect
        // from using a null service.
        if (!paused && SDKKey.Length > 0)
        {
            Reconnect();
        }
    }

    private void OnCurrency(string currency, int balance)
    {
        if (balance > 0)
        {
            Delay.Call(() => addItems(balance));
        }
    }

    private void OnBalanceFailed(string message) => Reconnect();

    private void Reconnect()
    {
        IsConnected = false;
        Delay.CallIn(() => service.Connect(SDKKey), ReconnectDelay);
    }
}
