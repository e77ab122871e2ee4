namespace Zelvan.Game.Tests;

public sealed class IAPFBWrapperTests : IDisposable
{
    private readonly EconomyRig rig = new(prepare: each => each.Add(new BankBundles
    {
        savedList = [new() { Tag = "gems_30", BundleContent = [new() { Item = new(EconomyRig.Gems, 30) }] }],
    }));

    private readonly RecordingNetwork network = new() { AccessToken = "token 1" };

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("""{"product_id": "gems_30"}""")]
    [InlineData("""{"purchase_token": "t1"}""")]
    [InlineData("not json")]
    public void APaymentWithoutProductAndTokenGrantsAndConsumesNothing(string raw)
    {
        Wrapper().HandleResult(new SocialResult(RawResult: raw.Replace("gems_30", Product, StringComparison.Ordinal)));
        Assert.Empty(network.Requests);
        Assert.Equal(10, rig[EconomyRig.Gems]);
    }

    [Fact]
    public void AnErrorIsLoggedAndAPaidProductIsGrantedThenConsumedUnderItsToken()
    {
        var wrapper = Wrapper();
        rig.ExpectError("FB result : declined");
        wrapper.HandleResult(new SocialResult("declined"));
        Assert.Equal(10, rig[EconomyRig.Gems]);

        wrapper.HandleResult(new SocialResult(RawResult: $$"""{"product_id": "{{Product}}", "purchase_token": "a/b"}"""));
        Assert.Equal(40, rig[EconomyRig.Gems]);
        Assert.Equal(Product, Preferences.GetString("byed"));
        Assert.Equal(["POST /a%2Fb/consume?access_token=token%201"], network.Requests);
        Assert.Same(wrapper, IAPWrapper.Instance);
    }

    private static string Product => StoreProduct.IdOf("gems_30");

    private IAPFBWrapper Wrapper()
    {
        Services.Set<ISocialNetwork>(network);
        return rig.Add<IAPFBWrapper>();
    }
}
