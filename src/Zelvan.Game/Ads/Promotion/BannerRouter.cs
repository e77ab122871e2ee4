namespace Zelvan.SDK.Ads;

/// <summary>Keeps the list of promoted apps, fetches their images and chooses what the displays show.</summary>
public partial class BannerRouter : Component
{
    /// <summary>The player level from which images are downloaded.</summary>
    public int level = 5;

    /// <summary>The reward for one installed app.</summary>
    public Item[] InstallRewards = [];

    /// <summary>Shown in turn while there is no other app to show.</summary>
    public OwnPromo[] ownPromos = [];

    private readonly List<GamePromo> _games = [];
    private Task? rewardCheck;

    public static event Action? OnInitialized;

    public static event Action<LoadedBase>? OnFileLoaded;

    public static BannerRouter Instance { get; private set; } = null!;

    /// <summary>Whether there has been something to show.</summary>
    public static bool Initialized
    {
        get;
        set
        {
            if (value && !field)
            {
                OnInitialized.Execute();
            }

            field = value;
        }
    }

    /// <summary>Held for every read and write of a cache file.</summary>
    public static SemaphoreSlim FileAccessSlim { get; private set; } = new(1, 1);

    /// <summary>Keeps the configuration fetch and the download pass apart.</summary>
    public static SemaphoreSlim NetworkAccessSlim { get; private set; } = new(1, 1);

    /// <summary>The content server; empty when none is set.</summary>
    public static string ServerURL => ServerConfig.WebHost is { Length: > 0 } host ? host + "/content/" : "";

    private bool IsLevelReached => Player.Current.Exists() && Player.Current.level >= level;

    public static void Click(GamePromo? pGame, LoadedBase? promo)
    {
        switch (pGame)
        {
            case null:
                Log.Message("Empty file ");
                return;
            case OwnPromo own:
                own.Open();
                return;
            case { Rewarded: false, Installed: false, Clicked: false }:
                pGame.Clicked = true;
                Instance.Serialize();
                Statistics.SetEvent(StatEvent.BANNER_STORE, promo?.Name);
                break;
        }

        // Opening refuses all but web, store and mail links, and a server has no business writing mail.
        if (!Uri.TryCreate(pGame.StoreLink, UriKind.Absolute, out var link) || link.Scheme != Uri.UriSchemeMailto)
        {
            ExternalAppTools.OpenAppOrLink(pGame.Bundle, pGame.StoreLink);
        }
    }

    public GamePromo? GetGame(int pId, bool create)
    {
        var game = _games.Find(game => game.GameID == pId);
        if (game is null && create)
        {
            _games.Add(game = new GamePromo(pId));
        }

        return game;
    }

    /// <summary>Rewards the clicked apps that have been installed since.</summary>
    public async void CheckRewards()
    {
        await Pause(1);

        // Two checks at once would share the apps between them, or pay for one twice.
        if (this.Exists() && _games.Count > 0 && rewardCheck is null or { IsCompleted: true })
        {
            await (rewardCheck = BannerReward.TryReward(_games, InstallRewards));
        }
    }

    internal static Task Pause(double seconds) => Task.Delay(TimeSpan.FromSeconds(seconds), Time.Provider);

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        // The router of an earlier scene may still be waiting for a server, with a lock in hand.
        (FileAccessSlim, NetworkAccessSlim) = (new(1, 1), new(1, 1));
        Player.OnLevelUp += OnLevelUp;
        Instance = this;
    }

    protected override void OnStart()
    {
        Deserialize();
        Initialized |= ownPromos.Length > 0;
        OnPause(paused: false);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            LoadConfig();
            CheckRewards();
        }
    }

    protected override void OnDestroyed() => Player.OnLevelUp -= OnLevelUp;

    private void OnLevelUp(Player player)
    {
        if (IsLevelReached)
        {
            Player.OnLevelUp -= OnLevelUp;
            LoadBanners();
        }
    }
}
