/*
 * Keeps a banner cycle going through its sources. LoadAds loads until the sources are ready and
 * ShowBanner shows the first ready one; the source answers through Shown, which sets nextShow and
 * schedules Hide, and Hide goes back to LoadAds, which queues the next showing. Height changes
 * arrive separately through Resise and go out as OnShown and OnHidden.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Shows a banner for a while, pauses, and shows it again, all by itself.</summary>
public class BannersZelvan : AdsManager<BannersZelvan, BannersWrapper>
{
    public static Action? onReady;

    public bool disabled;
    public int showTime = 120;
    public int cooldownTime = 10;
    public int initialCooldown = 1800;
    public int onLoadCooldown = 30;
    public Color backgroundColor;
    public List<FilteredAdSettings> filteredSettings = [];

    /// <summary>
    /// Static, so the pause outlives this component; it starts at 0, which lets the first banner
    /// through at once.
    /// </summary>
    private static long nextShow;

    /// <summary>Raised with the banner's height.</summary>
    public static event Action<float>? OnShown;

    public static event Action? OnHidden;

    public static Color BackgroundColor => instance?.backgroundColor ?? default;

    public IReadOnlyList<BannersWrapper> bannerSources => Sources;

    public bool Disabled => Segment?.disabled ?? disabled;

    public int CoolDownTime => Segment?.cooldownTime ?? cooldownTime;

    private int ShowTime => Segment?.showTime ?? showTime;

    /// <summary>
    /// The first applicable entry wins, so order in the list matters. It is looked up on each read
    /// and, where found, overrides the component's own values.
    /// </summary>
    private FilteredAdSettings? Segment => filteredSettings.Find(settings => settings.isApplicable);

    public void LoadAds()
    {
        if (Disabled)
        {
            return;
        }

        // Also true for an empty list; ShowBanner then returns because there are no sources.
        if (Sources.TrueForAll(source => source.IsReady))
        {
            ShowBanner();
        }
        else
        {
            LoadMissing(retry: LoadAds);
        }
    }

    public void ShowBanner()
    {
        // A player below minLevel gets no banner and nothing is queued; OnLevelUp and
        // OnProfileLoaded are what try again.
        if (Sources.Count == 0 || Disabled || Player.Current.level < minLevel)
        {
            return;
        }

        if (Clocks.time < nextShow)
        {
            QueueNextShow();
        }
        else
        {
            FirstReady?.Show();
        }
    }

    public void Hide()
    {
        Sources.ForEach(source => source.Hide());
        LoadAds();
    }

    public void Hidden()
    {
        OnHidden.Execute();
        QueueNextShow();
    }

    public override void Loaded(bool _isOK, AdPlacementData _placement)
    {
        if (_isOK)
        {
            onReady.Execute();
        }

        // LoadAds goes on to show only when the whole list is ready. The direct call after it lets
        // one ready source show while others are still missing.
        LoadAds();
        ShowBanner();
    }

    public void Shown(bool ok, string network)
    {
        // The pause is counted from the end of the showing: with 120 and 10, a banner shown at
        // 1000 hides at 1120 and may return from 1130.
        nextShow = Clocks.time + CoolDownTime + ShowTime;
        Delay.CallIn(Hide, ShowTime);
    }

    public void Resise(float size)
    {
        if (size > 0)
        {
            Delay.Call(() => OnShown.Execute(size));
        }
        else
        {
            OnHidden.Execute();
        }
    }

    protected override void OnStart()
    {
        AdPlacementData[]? placements = BundleManager.GetData<BundleDataAds>()?.BannerAdPlacements;
        if (CreateSources(
            placements, network => network.BannerType, source => (source.Shown, source.Resize) = (Shown, Resise)))
        {
            LoadAds();
            Player.OnAfterLoaded += OnProfileLoaded;
            Player.OnLevelUp += OnLevelUp;
        }
    }

    protected override void OnDestroyed()
    {
        Player.OnAfterLoaded -= OnProfileLoaded;
        Player.OnLevelUp -= OnLevelUp;
    }

    private void OnProfileLoaded(Player player, bool isCurrent) => ShowBanner();

    private void OnLevelUp(Player player) => ShowBanner();

    private void QueueNextShow() => Delay.CallInQueueLate(ShowBanner, this, nextShow);

    /// <summary>The banner cycle of one segment of players.</summary>
    public class FilteredAdSettings : AdSegment
    {
        public bool disabled;
        public int showTime = 120;
        public int cooldownTime = 10;
    }
}
