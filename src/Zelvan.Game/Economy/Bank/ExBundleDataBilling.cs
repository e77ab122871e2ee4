namespace Zelvan.SDK.Economy;

/// <summary>The way from a build's bundle to its store account.</summary>
public static class ExBundleDataBilling
{
    public static BundleDataBilling? Store(this Bundle bundle) => bundle.GetData<BundleDataBilling>();
}
