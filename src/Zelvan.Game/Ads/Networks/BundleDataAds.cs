namespace Zelvan.SDK.Ads;

/// <summary>A build's placements, in the order their sources are tried.</summary>
public class BundleDataAds : BundleData
{
    public AdPlacementData[] VideoAdPlacements = [];
    public AdPlacementData[] InterstitialAdPlacements = [];
    public AdPlacementData[] BannerAdPlacements = [];
}
