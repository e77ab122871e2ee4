/*
 * Shows an interstitial when a tracked window closes and the pacing allows it. OnWindowClosed
 * queues ShowInterstitial, which asks the first ready source to show; the source answers through
 * Shown, which starts the cool-down, raises OnInterShown and loads again. The pacing is static and
 * travels with the player's saved data through Serialize and Deserialize.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Shows a full-screen ad after certain windows close, at most once a cool-down.</summary>
public class InterstitialsZelvan : AdsManager<InterstitialsZelvan, InterstitialsWrapper>
{
    public List<TypeSerialized> trackedWindows = [];
    public bool disabled;
    public int cooldownTime = 7200;
    public int initialCooldown = 1800;
    public int onLoadCooldown = 180;
    public List<FilteredAdSettings> filteredSettings = [];

    private static long nextShow;
    private static bool forceEnabled;
    private static string lastWindow = "";

    /// <summary>Raised with the result, the name it was shown under and the network.</summary>
    public static event Action<bool, string, string>? OnInterShown;

    public static event Action? OnInterReady;

    /// <summary>
    /// Setting false forces ads on over the segment's and the component's settings; setting true
    /// just lifts that force, and those settings decide again. Without an instance or force it
    /// reads true.
    /// </summary>
    public static bool Disabled
    {
        get => !forceEnabled && (instance is null || (instance.Segment?.disabled ?? instance.disabled));
        set => forceEnabled = !value;
    }

    public IReadOnlyList<InterstitialsWrapper> interstitialSources => Sources;

    public int CoolDownTime => Segment?.cooldownTime ?? cooldownTime;

    private FilteredAdSettings? Segment => filteredSettings.Find(settings => settings.isApplicable);

    /// <summary>Whether the pacing allows an ad now, loaded or not.</summary>
    public static bool IsInterstitialAdReady() =>
        instance.OrNull() is { SuitsPlayer: true } && !Disabled && Clocks.time >= nextShow;

    /// <summary>
    /// Doesn't look at the pacing itself, so ask IsInterstitialAdReady first, as OnWindowClosed
    /// does.
    /// </summary>
    public static void ShowInterstitial(string windowName)
    {
        if (instance.OrNull() is { Sources.Count: > 0 } manager)
        {
            // Kept because the source's answer carries only the result and the network; Shown
            // needs the name for OnInterShown.
            lastWindow = windowName;
            manager.FirstReady?.Show();
        }
    }

    public void LoadAds() => LoadMissing(retry: LoadAds);

    public void OnWindowClosed(WindowBase window)
    {
        Type type = window.GetType();
        // Types must match exactly: a window derived from a tracked one doesn't count.
        if (IsInterstitialAdReady() && trackedWindows.Exists(tracked => tracked.Type == type))
        {
            Delay.Queue.CallInQueue(() => ShowInterstitial(type.Name), [new QueueConditionRestrictions()]);
        }
    }

    public override void Loaded(bool _isOK, AdPlacementData _placement)
    {
        if (_isOK)
        {
            OnInterReady.Execute();
        }

        LoadAds();
    }

    public void Shown(bool ok, string network)
    {
        if (ok)
        {
            // A failed showing starts no cool-down, so the next tracked window can try again.
            nextShow = Clocks.time + CoolDownTime;
        }

        Delay.Call(() =>
        {
            OnInterShown.Execute(ok, lastWindow, network);
            lastWindow = "";
            LoadAds();
        });
    }

    public JsonObject Serialize(Player player)
    {
        var data = new JsonObject { ["next"] = nextShow };
        if (forceEnabled)
        {
            // Deserialize looks for the key alone and ignores its value.
            data["force"] = "1";
        }

        return data;
    }

    public void Deserialize(Player player, JsonObject? data)
    {
        // At time 10000, data without "next" gives 11800 by the default initialCooldown. A saved
        // 10500 stays, while a saved 9000 has passed and becomes 10180, so that no ad comes
        // straight after loading.
        nextShow = data.Get("next", Clocks.time + initialCooldown);
        forceEnabled = data?.ContainsKey("force") ?? forceEnabled;
        if (Clocks.time >= nextShow)
        {
            nextShow = Clocks.time + onLoadCooldown;
        }
    }

    protected override void OnStart()
    {
        // Subscribed before the sources are created, so the pacing is saved and restored even when
        // CreateSources returns false.
        PlayerData.SerializationSubscribe<JsonObject>("interad", Serialize, Deserialize);
        AdPlacementData[]? placements = BundleManager.GetData<BundleDataAds>()?.InterstitialAdPlacements;
        if (CreateSources(placements, network => network.InterstitialType, source => source.Shown = Shown))
        {
            GUIManager.OnWindowClosed += OnWindowClosed;
            LoadAds();
        }
    }

    protected override void OnDestroyed() => GUIManager.OnWindowClosed -= OnWindowClosed;

    /// <summary>The pacing of one segment of players.</summary>
    public class FilteredAdSettings : AdSegment
    {
        public bool disabled;
        public int cooldownTime = 7200;
    }
}
