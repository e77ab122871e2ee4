namespace Zelvan.Game.Tests;

public sealed class IAPFBWrapperTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> posted = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("""{"product_id": "gems_30"}""")]
    [InlineData("""{"purchase_token": "t1"}""")]
    [InlineData("not json")]
    public void APaymentWithoutProductAndTokenGrantsAndConsumesNothing(string raw)
    {
        Wrapper().HandleResult(new SocialResult(RawResult: raw));
        Assert.Empty(posted);
    }

    [Fact]
    public void AnErrorIsLoggedAndAPaidProductIsGrantedThenConsumedUnderItsToken()
    {
        var wrapper = Wrapper();
        app.ExpectError("FB result : declined");
        wrapper.HandleResult(new SocialResult("declined"));

        app.ExpectError("Not found good for gems_30");
        wrapper.HandleResult(new SocialResult(RawResult: """{"product_id": "gems_30", "purchase_token": "a/b"}"""));
        Assert.Equal(["POST /a%2Fb/consume?access_token=token%201"], posted);
        Assert.Same(wrapper, IAPWrapper.Instance);
    }

    private IAPFBWrapper Wrapper()
    {
        Services.Set<ISocialNetwork>(new Recording(posted));
        return app.Add<IAPFBWrapper>();
    }

    private sealed class Recording(List<string> posted) : ISocialNetwork
    {
        public bool IsInitialized => true;

        public bool IsLoggedIn => true;

        public string AppId => "app";

        public string? AccessToken => "token 1";

        public void Init(Action onComplete) => onComplete();

        public void ActivateApp()
        {
        }

        public void FetchAppLink(Action<SocialAppLink?> callback) => callback(null);

        public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> callback) => callback(new());

        public void LogOut()
        {
        }

        public void Graph(string path, HttpMethod method, Action<SocialResult>? callback) =>
            posted.Add($"{method} {path}");

        public void AppRequest(SocialAppRequest request, Action<SocialResult> callback) => callback(new());

        public Task<byte[]?> GetPicture(string pathAndQuery) => Task.FromResult<byte[]?>(null);
    }
}
