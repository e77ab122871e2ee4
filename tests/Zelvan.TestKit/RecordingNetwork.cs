namespace Zelvan.TestKit;

/// <summary>A social network that answers nothing by itself and notes what it was asked.</summary>
public sealed class RecordingNetwork : ISocialNetwork
{
    public bool IsInitialized => true;

    public bool IsLoggedIn { get; set; }

    public string AppId => "app";

    public string? AccessToken { get; set; } = "token";

    public List<IReadOnlyList<string>> LogIns { get; } = [];

    /// <summary>Each Graph request as its method, a space and its path.</summary>
    public List<string> Requests { get; } = [];

    public List<SocialAppRequest> AppRequests { get; } = [];

    public void Init(Action onComplete) => onComplete();

    public void ActivateApp()
    {
    }

    public void FetchAppLink(Action<SocialAppLink?> callback) => callback(null);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> callback) =>
        LogIns.Add(readPermissions);

    public void LogOut() => IsLoggedIn = false;

    public void Graph(string path, HttpMethod method, Action<SocialResult>? callback) =>
        Requests.Add($"{method} {path}");

    public void AppRequest(SocialAppRequest request, Action<SocialResult> callback)
    {
        AppRequests.Add(request);
        callback(new());
    }

    public Task<byte[]?> GetPicture(string pathAndQuery) => Task.FromResult<byte[]?>(null);
}
