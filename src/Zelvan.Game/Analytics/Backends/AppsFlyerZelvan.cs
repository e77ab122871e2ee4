/*
 * Configures and starts the attribution service when the component starts, with the keys from the
 * build's bundle data. An empty key is logged as an error and leaves the service unstarted. When
 * conversion data is wanted, the component passes itself as the listener, and successful answers
 * are only written to the log.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>Starts the attribution service, in builds that have keys for it.</summary>
public class AppsFlyerZelvan : Component, IAttributionListener
{
    public bool isDebug;
    public bool getConversionData;

    public static AppsFlyerZelvan? instance { get; private set; }

    public void onConversionDataSuccess(string conversionData) =>
        Log.Message("didReceiveConversionData " + conversionData);

    public void onConversionDataFail(string error)
    {
    }

    public void onAppOpenAttribution(string attributionData) => Log.Message("onAppOpenAttribution " + attributionData);

    public void onAppOpenAttributionFailure(string error)
    {
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        IAttribution service = Services.Get<IAttribution>();
        service.IsDebug = isDebug;
        // The cases are tried from top to bottom, so the last one is reached only when both keys
        // are non-empty. A build without this bundle data matches no case and logs nothing.
        switch (BundleManager.GetData<BundleDataAppsFLyer>())
        {
            case { devKey: "" }:
                Log.Error("DevKey not set for appsFlyer ");
                break;
            case { appID: "" }:
                Log.Error("AppID not set for appsFlyer ");
                break;
            case { } keys:
                Log.Message($"Start Appsflyer {service.Version} for {keys.appID}");
                service.Initialise(keys.devKey, getConversionData ? this : null);
                service.Start();
                break;
        }
    }
}
