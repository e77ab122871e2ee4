namespace Zelvan.SDK.Online;

/// <summary>
/// The social network's client: log-in, Graph requests and the request dialog. Callbacks come on the main thread,
/// on a later frame; a request that gets no answer never calls back.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The game's id on the network.</summary>
    string AppId { get; }

    /// <summary>The text of the current access token; null without one.</summary>
    string? AccessToken { get; }

    void Init(Action onComplete);

    /// <summary>Counts a start or return of the app.</summary>
    void ActivateApp();

    void FetchAppLink(Action<SocialAppLink?> callback);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> callback);

    void LogOut();

    /// <summary>A Graph request by path and query, such as "/me?fields=id,name".</summary>
    void Graph(string path, HttpMethod method, Action<SocialResult>? callback);

    void AppRequest(SocialAppRequest request, Action<SocialResult> callback);

    /// <summary>A picture of the Graph host by path and query; null when none came.</summary>
    Task<byte[]?> GetPicture(string pathAndQuery);
}
