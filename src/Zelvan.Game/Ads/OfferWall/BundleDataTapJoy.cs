namespace Zelvan.SDK.Ads;

/// <summary>The offer-wall account of one build.</summary>
public class BundleDataTapJoy : BundleData
{
    public string SDKKey = "";
    public bool UseOfferWall = true;
    public bool UseLegalVideo;
}
