/*
 * Handles the wall and video placements, which stay null until Init prepares them.
 * RefreshPlacements requests content for those that are not ready and has CheckPlacementsReady
 * watch on each clock tick until none is missing, when it unsubscribes and raises OnOffersChanged.
 * Videos run on their own countdown, which TryLaunchVideo lowers on each tick.
 */
namespace Zelvan.SDK.Ads;

public partial class TapjoyZelvan
{
    private const int SecondsBetweenRefreshes = 9;
    private const int VideoRetrySeconds = 30;

    private static IOfferPlacement? offers;
    private static IOfferPlacement? video;

    /// <summary>The seconds until a video is offered.</summary>
    private static float timer = 180;

    public string OfferWallPlacementName = "Default";
    public string LegalVideoPlacement = "Banner";
    public int legalVideoCooldown = 360;

    private long lastRefresh;

    /// <summary>Raised when <see cref="OffersCached"/> may have changed.</summary>
    public static event Action? OnOffersChanged;

    /// <summary>Whether the wall can be shown to this player now.</summary>
    public static bool OffersCached =>
        instance.Exists() && offers is { IsContentReady: true } && Player.Current.level >= instance.minLevel;

    /// <summary>
    /// OfType drops null placements, so a kind that is switched off does not hold up
    /// CheckPlacementsReady.
    /// </summary>
    private static IEnumerable<IOfferPlacement> Unready =>
        new[] { video, offers }.OfType<IOfferPlacement>().Where(placement => !placement.IsContentReady);

    public static void ShowOffers()
    {
        if (offers is null)
        {
            Messages.Show(Language.Get("no_internet"), 1);
            return;
        }

        if (offers.IsContentReady)
        {
            offers.ShowContent();
        }

        // Content has to be requested before each show, so the next request follows at once.
        instance.OrNull()?.RefreshPlacements();
    }

    public void RefreshPlacements()
    {
        if (Clocks.time - lastRefresh <= SecondsBetweenRefreshes)
        {
            // A call that comes too early is put off, not dropped: 4 seconds after the last
            // refresh it is tried again at about 9, which is still refused, and then passes at
            // about 14.
            Delay.CallIn(RefreshPlacements, RetryDelay);
            return;
        }

        lastRefresh = Clocks.time;
        foreach (var placement in Unready)
        {
            placement.RequestContent();
            WatchPlacements();
        }

        OnOffersChanged.Execute();
    }

    public void CheckPlacementsReady()
    {
        if (!Unready.Any())
        {
            GCF.Collect();
            Clocks.OnTick -= CheckPlacementsReady;
            OnOffersChanged.Execute();
        }
    }

    public void TryLaunchVideo()
    {
        if (--timer > 0)
        {
            return;
        }

        // Without a ready video the next look comes 30 ticks later; otherwise ShowVideo replaces
        // this with the longer cooldown.
        timer = VideoRetrySeconds;
        if (video is { IsContentReady: true })
        {
            ShowVideo();
        }
    }

    public void ShowVideo()
    {
        timer = legalVideoCooldown;
        if (minLevel < Player.Current.level && video is { IsContentReady: true })
        {
            video.ShowContent();
        }
    }

    private IOfferPlacement Prepare(string name)
    {
        var placement = service.CreatePlacement(name);
        placement.RequestContent();
        return placement;
    }

    private void WatchPlacements()
    {
        // Removing first keeps a single subscription, however often this is called.
        Clocks.OnTick -= CheckPlacementsReady;
        Clocks.OnTick += CheckPlacementsReady;
    }
}
