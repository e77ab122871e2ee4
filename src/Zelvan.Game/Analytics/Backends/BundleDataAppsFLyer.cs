namespace Zelvan.SDK.Analytics;

/// <summary>A build's keys for the attribution service.</summary>
public class BundleDataAppsFLyer : BundleData
{
    public string devKey = "";
    public string appID = "";
    public bool isDebug;
}
