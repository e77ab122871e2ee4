namespace Zelvan.SDK.Online;

/// <summary>Where the remote profile service is, and the keys that it shares with the game.</summary>
public class RemoteConfig : DataAssetInstance<RemoteConfig>
{
    /// <summary>Scheme and host of the service; when empty nothing is sent.</summary>
    public string host = "";

    /// <summary>The first part of the signing key.</summary>
    public string nameFull = "";

    /// <summary>The second part of the signing key.</summary>
    public string sole = "";

    /// <summary>Salts the check value of the stored ids.</summary>
    public string idCheckSalt = "";

    /// <summary>Seconds that one request may take.</summary>
    public float timeout = 30;

    public static bool HasHost => Instance.host.Length > 0;
}
