namespace Zelvan.SDK.Online;

/// <summary>Where the profile server is, and which platforms upload their profiles to it.</summary>
public class ServerProfilesConfig : DataAssetInstance<ServerProfilesConfig>
{
    /// <summary>The endpoint's path; as it stands, without a host, it leads nowhere and nothing is sent.</summary>
    public const string defaultURL = "/profiles/index2.php";

    private static string? cachedProfileURL;

    public string defaultProfileURL = defaultURL;
    public List<URLByPlatform> overrideProfileURL = [];

    /// <summary>Turns <see cref="uploadProfiles"/> into the list of platforms that do not upload.</summary>
    public bool anyPlatform = true;
    public PlatformType[] uploadProfiles = [PlatformType.WEB];

    public static string ProfileURL => cachedProfileURL ??=
        Instance.overrideProfileURL.Find(each => each.Platforms.Contains(CurrentBundle.platform))?.URL
        ?? Instance.defaultProfileURL;

    public static bool IsProfileUploadEnabled =>
        Instance.uploadProfiles.Contains(CurrentBundle.platform) ^ Instance.anyPlatform;

    public string GetPlatformsLabel() => anyPlatform ? "Exclude Platforms" : "Include Platforms";

    /// <summary>The endpoint that some platforms use in place of the default one.</summary>
    public class URLByPlatform
    {
        public string URL = defaultURL;
        public List<PlatformType> Platforms = [];
    }
}
