/*
 * Forwards ad results to Statistics, leaving out videos and interstitials that were not shown
 * successfully.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Reports the results of videos and interstitials to the statistics hub.</summary>
public static class AdEvents
{
    /// <summary>
    /// Call this once: the handlers are lambdas that nothing here removes, so a second call would
    /// report each result twice.
    /// </summary>
    public static void SubscribeEvents()
    {
        AdsZelvan.OnVideoShown += (ok, action, network) => ReportIf(ok, StatEvent.AD, action, network);
        // The total becomes part of the event's name, so a total of 5 ends it in 5.
        AdsZelvan.OnTotalAdsWatched += total => Statistics.SetEvent(StatEvent.EVENT, $"{StatEvent.AD.Value}{total}");
        AdsZelvan.OnVideoError += (type, network) => Statistics.SetEvent(StatEvent.AD_FAIL.Value, [type, network]);
        InterstitialsZelvan.OnInterShown += (ok, window, network) => ReportIf(ok, StatEvent.INTER, window, network);
    }

    private static void ReportIf(bool ok, StatEvent name, string place, string network)
    {
        if (ok)
        {
            Statistics.SetEvent(name.Value, [place, network]);
        }
    }
}
