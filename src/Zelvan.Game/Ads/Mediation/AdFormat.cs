namespace Zelvan.SDK.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}
