namespace Zelvan.SDK.Ads;

/// <summary>The way from a build's bundle to its offer-wall account.</summary>
public static class ExBundleDataTapJoy
{
    public static BundleDataTapJoy? TapJoy(this Bundle bundle) => bundle.GetData<BundleDataTapJoy>();
}
