namespace Zelvan.SDK.Ads;

/// <summary>Says whether a rewarded video may be offered for an action, plays it and reports the result.</summary>
public partial class AdsZelvan : AdsManager<AdsZelvan, VideoAdsWrapper>
{
    public List<int> customEventPoints = [1, 5, 10, 15, 20, 25, 30, 40, 50];

    private static string lastAction = "";
    private static Action<bool>? lastRequest;
    private Routine? stateChecker;

    /// <summary>A chance to decide whether an action's video may be skipped.</summary>
    public delegate void checkVideoSkipDelegate(ref bool isAllowed, string actionID);

    /// <summary>A handler may allow an action without a video.</summary>
    public static event checkVideoSkipDelegate? AllowSkipVideos;

    /// <summary>Raised with the result, the action and the network.</summary>
    public static event Action<bool, string, string>? OnVideoShown;

    public static event Action? OnVideoReady;

    /// <summary>Raised with the kind of error and the network.</summary>
    public static event Action<string, string>? OnVideoError;

    public static event Action<int>? OnTotalAdsWatched;

    public IReadOnlyList<VideoAdsWrapper> videoSources => Sources;

    public bool videoLoaded => FirstReady is not null;

    public int totalViews
    {
        get;
        private set
        {
            field = value;
            if (customEventPoints.Contains(value))
            {
                OnTotalAdsWatched?.Invoke(value);
            }
        }
    }

    /// <summary>Also starts loading when the action has views left but no video is ready.</summary>
    public static bool RewardVideoReady(string tag)
    {
        if (instance.OrNull() is not { SuitsPlayer: true } ads)
        {
            return false;
        }

        if (IsVideoSkipEnabled(tag))
        {
            return true;
        }

        if (!ads.HasViewsLeft(tag))
        {
            return false;
        }

        if (!ads.videoLoaded)
        {
            ads.LoadVideo();
        }

        return ads.videoLoaded;
    }

    /// <summary>
    /// Plays a video without looking at the quotas; <paramref name="_onComplete"/> hears whether the reward is due.
    /// </summary>
    public static void ShowRewardVideo(Action<bool>? _onComplete, string _actionID)
    {
        if (instance.OrNull()?.FirstReady is not { } source)
        {
            _onComplete.Execute(IsVideoSkipEnabled(_actionID));
            return;
        }

        lastAction = _actionID;

        // Without a pending request nothing would lift the mute.
        lastRequest = _onComplete ?? (_ => { });
        SoundManager.ForceMute(true);
        source.Show();
    }

    public static bool IsVideoSkipEnabled(string _actionID)
    {
        bool isAllowed = false;
        AllowSkipVideos?.Invoke(ref isAllowed, _actionID);
        return isAllowed;
    }

    public void LoadVideo()
    {
        if (Sources.Count > 0 && !videoLoaded)
        {
            stateChecker ??= StartRoutine(WatchForReady());
        }

        LoadMissing(retry: LoadVideo);
    }

    public override void Loaded(bool _isOK, AdPlacementData _placement)
    {
        if (videoLoaded)
        {
            OnVideoReady?.Invoke();
        }

        LoadVideo();
    }

    public void Watched(bool _isOK, string _network)
    {
        if (lastRequest is not { } request)
        {
            OnVideoError.Execute("double_call", _network);
            Delay.Call(LoadVideo);
            return;
        }

        if (_isOK)
        {
            SpendView(lastAction);
        }

        lastRequest = null;
        Delay.Call(() => Report(request, _isOK, _network));
    }

    protected override void OnStart()
    {
        tagSettings.ForEach(settings => settings.Refill());
        storedPool = PoolSize;
        PlayerData.SerializationSubscribe<JsonObject>("ads", Serialize, Deserialize);
        CreateSources(
            BundleManager.GetData<BundleDataAds>()?.VideoAdPlacements,
            network => network.VideoType,
            source => source.Shown = Watched);
        if (Statistics.isFirstWaveLog)
        {
            Sources.ForEach(source => source.LaunchPadTest());
        }

        LoadVideo();
    }

    private void Report(Action<bool> request, bool ok, string network)
    {
        SoundManager.ForceMute(false);
        request(ok);
        OnVideoShown.Execute(ok, lastAction, network);
        totalViews++;
        lastAction = "";
        LoadVideo();
    }

    private IEnumerator WatchForReady()
    {
        yield return null;
        while (!videoLoaded)
        {
            yield return Wait.Seconds(1);
        }

        stateChecker = null;
        OnVideoReady?.Invoke();
    }
}
