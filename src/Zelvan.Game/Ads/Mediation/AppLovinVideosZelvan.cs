/*
 * Loads and shows one rewarded unit of the mediation service and reports through Shown whether it
 * was watched. Show resets the two flags, and the notices that follow set fullWatch or end the
 * showing through Finish. Failures go through Retry, and closing asks for the next video.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Rewarded videos from the mediation service; decides when one counts as watched.</summary>
public class AppLovinVideosZelvan : VideoAdsWrapper
{
    private const float RetrySeconds = 0.5f;

    /// <summary>Networks whose videos reward on closing, even without a reward notice.</summary>
    private static readonly List<string> alwaysRewardNets = ["Facebook"];

    /// <summary>
    /// Belongs to the present showing: Show clears it, so an earlier video can't make the next
    /// count as watched.
    /// </summary>
    private bool fullWatch;
    private bool isShowing;
    /// <summary>
    /// Taken from the Loaded notice, and used on closing to look up alwaysRewardNets and to name
    /// the network in the report.
    /// </summary>
    private string lastNetwork = "";

    public override string ProviderName => AppLovinMAX.Provider;

    public override Type NetworkType => typeof(AppLovinMAX);

    public override bool IsReady => AppLovinMAX.Service.IsReady(data.placementID);

    public override bool IsLoading => !IsReady && AppLovinMAX.IsRecent(lastRequest);

    public override void Init()
    {
        // Removing the handler first keeps a repeated Init from handling each notice twice;
        // removing one that isn't there does nothing.
        AppLovinMAX.Service.Noticed -= OnNotice;
        AppLovinMAX.Service.Noticed += OnNotice;
        EnqueueLoad();
    }

    public override void Load(float _maxDelay = 5) => AppLovinMAX.Service.Load(AdFormat.Rewarded, data.placementID);

    public override void Show()
    {
        if (!IsReady)
        {
            // Answers at once, so the caller isn't left waiting for a notice that won't come.
            Shown.Execute(false, "unknown");
            return;
        }

        (fullWatch, isShowing) = (false, true);
        // The flags are set before this call, because notices that arrive during it already depend
        // on them.
        AppLovinMAX.Service.Show(data.placementID);
    }

    public override bool LaunchPadTest()
    {
        // Arms are tried from the top, so just the first gap is named: with both ids empty the log
        // says companyID. The null arm must come first to tell missing data from a missing id.
        string? missing = data switch
        {
            null => "data",
            { companyID: null or "" } => "companyID",
            { placementID: null or "" } => "placementID",
            _ => null,
        };
        if (missing is not null)
        {
            Log.Error($"empty {missing} in {ProviderName}");
            return false;
        }

        Log.Message(ProviderName + " is ok v.4.3.1");
        return true;
    }

    protected override void OnDestroyed() => AppLovinMAX.Service.Noticed -= OnNotice;

    private void OnNotice(AdNotice notice, AdInfo ad)
    {
        if (ad.Format != AdFormat.Rewarded || ad.Placement != data.placementID)
        {
            return;
        }

        switch (notice)
        {
            case AdNotice.Loaded:
                lastNetwork = ad.NetworkName;
                Loaded.Execute(IsReady, data);
                GCF.Collect();
                break;
            case AdNotice.LoadFailed:
                Retry();
                break;
            case AdNotice.DisplayFailed:
                Retry();
                Finish(watched: false);
                break;
            case AdNotice.RevenuePaid:
                fullWatch = true;
                break;
            case AdNotice.RewardReceived:
                fullWatch = true;
                Delay.Call(() => Shown.Execute(fullWatch, ad.NetworkName));
                break;
            case AdNotice.Hidden:
                Finish(watched: fullWatch || alwaysRewardNets.Contains(lastNetwork));
                GCF.Collect();
                // Comes after Finish, whose posted call still has to read lastNetwork; the Loaded
                // notice of the next video overwrites it.
                Delay.Call(EnqueueLoad);
                break;
        }
    }

    // A service may send both a display failure and a closing notice for one video.
    private void Finish(bool watched)
    {
        // The first ending decides: after a display failure has reported false, a closing notice
        // finds isShowing cleared and reports nothing more.
        if (isShowing)
        {
            isShowing = false;
            Delay.Call(() => Shown.Execute(watched, lastNetwork));
        }
    }

    private void Retry()
    {
        // The stamp makes IsLoading true while the retry is pending.
        lastRequest = Clocks.time;
        Delay.CallIn(EnqueueLoad, RetrySeconds);
    }
}
