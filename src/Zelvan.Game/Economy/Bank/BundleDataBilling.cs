namespace Zelvan.SDK.Economy;

/// <summary>The store account of one build.</summary>
public class BundleDataBilling : BundleData
{
    /// <summary>The key of the store account; on the Apple store, the app's numeric id.</summary>
    public string MarketKey = "";

    /// <summary>The app's own page in the store of the current platform.</summary>
    public string StoreAppLink => CurrentBundle.platform switch
    {
        PlatformType.AMAZON => $"amzn://apps/android?p={CurrentBundle.identifier}",
        PlatformType.IOS => $"itms-apps://apps.apple.com/app/id{MarketKey}",
        PlatformType.WEB => ServerConfig.FormumURL,
        PlatformType.BAZAAR => $"bazaar://details?id={CurrentBundle.identifier}",
        _ => $"market://details?id={CurrentBundle.identifier}",
    };
}
