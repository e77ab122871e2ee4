/*
 * Plays the part of a social network client with local data, offering itself to Services so that
 * FaceBook and FBConnector can find it. Being signed in means holding a token, which LogIn or Init
 * creates and LogOut drops. Callbacks go through Delay.Call, which keeps the rule of
 * ISocialNetwork that they come on a later frame.
 */
namespace Zelvan.SDK.Online;

/// <summary>
/// The social network of a game that has none: made-up people from <see cref="LocalNetworkData"/>, whose sign-in
/// window says what it is. Nothing leaves the computer.
/// </summary>
public partial class LocalSocialNetwork : Component, ISocialNetwork
{
    /// <summary>
    /// Only the presence of the key counts; its value is never read.
    /// </summary>
    private const string SignedInKey = "local_network_signed_in";

    private string? token;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => token != null;

    public string AppId => Data.appId;

    public string? AccessToken => token;

    /// <summary>Pictures handed out so far.</summary>
    public int PicturesSent { get; private set; }

    private static LocalNetworkData Data => LocalNetworkData.Instance;

    public void Init(Action onComplete) => Delay.Call(() =>
    {
        IsInitialized = true;

        // A network keeps its sign-in between runs of the game.
        if (Preferences.Has(SignedInKey))
        {
            // The token itself is not stored, so each run gets a new one. It is set before
            // onComplete, which therefore already sees the restored sign-in.
            token = NewToken();
        }

        onComplete();
    });

    public void ActivateApp()
    {
    }

    public void FetchAppLink(Action<SocialAppLink?> callback) => Delay.Call(() => callback(new SocialAppLink("", "")));

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> callback)
    {
        // With no window to ask in, the log-in ends as cancelled, so the caller still gets its
        // callback.
        if (GUIManager.Instance.OrNull()?.GetWindow<LocalSignInWindow>() is not { } window)
        {
            Delay.Call(() => callback(new SocialResult(Cancelled: true)));
            return;
        }

        window.Ask(Data.account, signIn =>
        {
            if (signIn)
            {
                // Set before the callback is scheduled, because FaceBook.Login decides by
                // IsLoggedIn whether the log-in succeeded.
                token = NewToken();
                Preferences.SetInt(SignedInKey, 1);
            }

            Delay.Call(() => callback(signIn ? new SocialResult(RawResult: "{}") : new SocialResult(Cancelled: true)));
        });
    }

    public void LogOut()
    {
        token = null;
        // Without this, the next Init would sign the account in again.
        Preferences.DeleteKey(SignedInKey);
    }

    public void Graph(string path, HttpMethod method, Action<SocialResult>? callback)
    {
        // The answer is fixed now and only its delivery waits, so a LogOut in between does not
        // change it.
        var answer = IsLoggedIn ? Answer(path, method) : new SocialResult("Not signed in");
        Delay.Call(() => callback?.Invoke(answer));
    }

    public void AppRequest(SocialAppRequest request, Action<SocialResult> callback) =>
        Delay.Call(() => callback(new SocialResult(RawResult: """{"to": []}""")));

    public Task<byte[]?> GetPicture(string pathAndQuery)
    {
        var (path, query) = Split(pathAndQuery);
        var segments = path.Trim('/').Split('/');
        // The path must have exactly two segments, as in "/p1/picture", and the query must carry
        // the current token. The id is unescaped here because Split leaves the path as it came.
        if (query.GetValueOrDefault("access_token") != token || segments is not [var id, "picture"] ||
            Data.Find(Uri.UnescapeDataString(id))?.photo is not { } photo)
        {
            return Task.FromResult<byte[]?>(null);
        }

        PicturesSent++;
        return Task.FromResult<byte[]?>(photo.Texture.EncodePng());
    }

    protected override void OnCreated() => Services.Offer<ISocialNetwork>(this);

    private static string NewToken() => "local-" + Rng.Range(100000, 999999);
}
