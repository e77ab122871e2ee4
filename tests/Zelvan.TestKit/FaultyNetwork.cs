namespace Zelvan.TestKit;

/// <summary>The local friends' network, answering wrongly at every step that goes to the network.</summary>
public sealed class FaultyNetwork(NetworkFault fault) : ISocialNetwork
{
    private static ISocialNetwork Inner => SceneTree.Find<LocalSocialNetwork>()!;

    public bool IsInitialized => Inner.IsInitialized;

    public bool IsLoggedIn => Inner.IsLoggedIn;

    public string AppId => Inner.AppId;

    public string? AccessToken => Inner.AccessToken;

    public void Init(Action onComplete) => Inner.Init(onComplete);

    public void ActivateApp() => Inner.ActivateApp();

    public void FetchAppLink(Action<SocialAppLink?> callback) => Inner.FetchAppLink(callback);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> callback) =>
        Inner.LogIn(readPermissions, callback);

    public void LogOut() => Inner.LogOut();

    public void Graph(string path, HttpMethod method, Action<SocialResult>? callback) => Answer(callback);

    public void AppRequest(SocialAppRequest request, Action<SocialResult> callback) => Answer(callback);

    public Task<byte[]?> GetPicture(string pathAndQuery) => fault switch
    {
        NetworkFault.Silence => new TaskCompletionSource<byte[]?>().Task,
        NetworkFault.Rubbish => Task.FromResult<byte[]?>("not a picture"u8.ToArray()),
        _ => Task.FromException<byte[]?>(new HttpRequestException("refused")),
    };

    private void Answer(Action<SocialResult>? callback)
    {
        var answer = fault switch
        {
            NetworkFault.Error => new SocialResult("The network is down"),
            NetworkFault.Rubbish => new SocialResult(RawResult: """{"data": [{"name": "x"}, 7, null], "id": {"x": 1}"""),
            _ => null,
        };
        if (answer != null)
        {
            Delay.Call(() => callback?.Invoke(answer));
        }
    }
}
