using System.Globalization;

namespace Zelvan.SDK.Online;

/// <summary>Builds, signs and sends one request of the remote profile service per operation.</summary>
public static partial class RemoteAPI
{
    public const int _protocolVersion = 1;

    /// <summary>How the log names this service.</summary>
    public const string Service = "Remote profile service";

    public static string NameFull => RemoteConfig.Instance.nameFull;

    /// <summary>The salt of the signatures, shared with the service.</summary>
    private static string _sole => RemoteConfig.Instance.sole;

    /// <summary>Signs requests and checks answers.</summary>
    private static string SigningKey => NameFull + _sole + _protocolVersion.ToString(CultureInfo.InvariantCulture);

    /// <summary>The endpoint, with a fresh random query on every read so that nothing is cached.</summary>
    public static string ProfileServer => RemoteConfig.HasHost
        ? FormattableString.Invariant($"{RemoteConfig.Instance.host.TrimEnd('/')}/live/api.php?r={Rng.Value}")
        : "";

    /// <summary>The signed form; adds the stored game id to the caller's object when it has none.</summary>
    public static WebForm MakeRequest(ModeName _mode, JsonObject _params)
    {
        if (!_params.ContainsKey("game"))
        {
            _params["game"] = Remote.ZelvanGameId;
        }

        var data = _params.ToJson();
        return new WebForm
        {
            { "mode", ((int)_mode).ToString(CultureInfo.InvariantCulture) },
            { "data", data },
            { "code", Sign(data, _mode) },
            { "ver", _protocolVersion.ToString(CultureInfo.InvariantCulture) },
        };
    }

    /// <summary>Requests are signed behind their mode's name; answers, with <see cref="ModeName.None"/>, alone.</summary>
    public static string Sign(string pValue, ModeName pMode) =>
        StringUtils.Md5Sum(pMode == ModeName.None ? pValue : pMode + pValue, SigningKey);

    private static Task<WebAnswer> Post(ModeName mode, JsonObject data, byte[]? file = null)
    {
        var form = MakeRequest(mode, data);
        if (file != null)
        {
            form.AddFile("file", file);
        }

        return Web.Post(ProfileServer, form, RemoteConfig.Instance.timeout, Service);
    }
}
