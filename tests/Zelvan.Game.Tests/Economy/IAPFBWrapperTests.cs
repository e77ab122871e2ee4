namespace Zelvan.Game.Tests;

public sealed class IAPFBWrapperTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly RecordingNetwork network = new() { AccessToken = "token 1" };

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("""{"product_id": "gems_30"}""")]
    [InlineData("""{"purchase_token": "t1"}""")]
    [InlineData("not json")]
    public void APaymentWithoutProductAndTokenGrantsAndConsumesNothing(string raw)
    {
        Wrapper().HandleResult(new SocialResult(RawResult: raw));
        Assert.Empty(network.Requests);
    }

    [Fact]
    public void AnErrorIsLoggedAndAPaidProductIsGrantedThenConsumedUnderItsToken()
    {
        var wrapper = Wrapper();
        app.ExpectError("FB result : declined");
        wrapper.HandleResult(new SocialResult("declined"));

        app.ExpectError("Not found good for gems_30");
        wrapper.HandleResult(new SocialResult(RawResult: """{"product_id": "gems_30", "purchase_token": "a/b"}"""));
        Assert.Equal(["POST /a%2Fb/consume?access_token=token%201"], network.Requests);
        Assert.Same(wrapper, IAPWrapper.Instance);
    }

    private IAPFBWrapper Wrapper()
    {
        Services.Set<ISocialNetwork>(network);
        return app.Add<IAPFBWrapper>();
    }
}
