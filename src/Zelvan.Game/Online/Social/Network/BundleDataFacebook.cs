namespace Zelvan.SDK.Online;

/// <summary>The social network's settings of a build.</summary>
public class BundleDataFacebook : BundleData
{
    public string DeepLink = "";
    public string FacebookAppID = "";
    public ProfileDataType connectionType = ProfileDataType.public_profile;
}
