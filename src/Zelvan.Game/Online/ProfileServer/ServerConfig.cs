namespace Zelvan.SDK.Online;

/// <summary>The maker's addresses, and the key that requests to the profile server are signed with.</summary>
public class ServerConfig : DataAssetInstance<ServerConfig>
{
    public const int LOADING_TIMEOUT = 10;
    public const float REPEAT_TIMEOUT = 5;

    public string keyPrefix = "";
    public string sole = "";

    /// <summary>Scheme and host of the maker's web services; when empty they are never contacted.</summary>
    public string webHost = "";
    public string helpEmail = "";
    public string forumURL = "";
    public string facebookGroupID = "";
    public string privacyPolicyURL = "";
    public string licenceAgreementURL = "";
    public string[] bannerURLs = [""];

    public static string KeyPrefix => Instance.keyPrefix;

    public static string Sole => Instance.sole;

    public static string WebHost => Instance.webHost.TrimEnd('/');

    public static string HelpEmail => Instance.helpEmail;

    public static string FormumURL => Instance.forumURL;

    public static string PrivacyPolicyURL => Instance.privacyPolicyURL;

    public static string LicenceAgreementURL => Instance.licenceAgreementURL;

    public static string? BannerURL => Instance.bannerURLs.GetRandom();

    /// <summary>Opens the game's community page in the social network's app if there is one, else the forum.</summary>
    public static void OpenForum()
    {
        var page = Instance.facebookGroupID;
        var scheme = page.Length == 0 ? null
            : ExternalAppTools.CheckPackageAppIsPresent("com.facebook.katana") ? "fb"
            : ExternalAppTools.CheckPackageAppIsPresent("com.facebook.lite") ? "fblite"
            : null;
        if (scheme != null)
        {
            // Straight to the system, because OpenURL lets only web, mail and store links through.
            NativeTools.Host.Open(new Uri($"{scheme}://page/{Uri.EscapeDataString(page)}"));
            return;
        }

        if (page.Length > 0)
        {
            ExternalAppTools.CheckPackageAppIsPresentFinalize();
        }

        NativeTools.OpenURL(FormumURL);
    }
}
