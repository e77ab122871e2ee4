namespace Zelvan.SDK.Ads;

/// <summary>Reaches the ad settings of a bundle.</summary>
public static class ExBundleDataAds
{
    public static BundleDataAds? Ads(this Bundle bundle) => bundle.GetData<BundleDataAds>();
}
