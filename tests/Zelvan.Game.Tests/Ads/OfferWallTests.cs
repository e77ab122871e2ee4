/*
 * Drives TapjoyZelvan against a scripted offer wall that notes each request as text in one list.
 * Start must run before a test plays the service's side, since it puts the bundle data and the
 * wall in place and then adds the component. A test then raises events through Accept, Fail,
 * Report or Earn, lets game time pass, and compares the calls in their order.
 */
namespace Zelvan.Game.Tests;

public sealed class OfferWallTests : IDisposable
{
    private readonly EconomyRig app = new();
    private readonly ScriptedWall wall = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void WithoutAKeyTheWallSaysThatThereIsNoConnection()
    {
        string? toast = null;
        Messages.OnMessageShowRequested += (text, _) => toast = text;
        // Announced before Start, so that the error is expected whether it comes at start-up or
        // from ShowOffers.
        app.ExpectError("key is not set");
        Start(new());

        TapjoyZelvan.ShowOffers();

        Assert.Equal(Language.Get("no_internet"), toast);
        Assert.Empty(wall.Calls);
    }

    [Fact]
    public void ItRetriesAFailedConnectionAndOffersTheWallOnceContentAndLevelAreThere()
    {
        Start(new() { SDKKey = "key" });
        var button = app.Add<UITapJoyButton>();
        wall.Fail();
        app.Wait(1.1f);
        wall.Accept();
        // The second connect is the retry made within the 1.1 seconds after the failure. What
        // follows it is the answer to Accept, ending with the player's level, still 1.
        Assert.Equal(["connect key", "connect key", "balance", "create Default", "request", "level 1"], wall.Calls);

        wall.IsContentReady = true;
        app.Wait(1.1f);
        // Content is ready, but level 1 is below the minLevel of 2 that Start uses by default, so
        // the button stays hidden.
        Assert.False(button.SceneObject.Active);
        app.Give(EconomyRig.Exp, 100);
        app.Step(3);
        Assert.True(button.SceneObject.Active);

        button.ShowOffer();
        // The level is sent once more just before showing, so the wall learns of the rise to 2
        // that the 100 experience brought.
        Assert.Equal(["level 2", "show"], wall.Calls[^2..]);
    }

    [Fact]
    public void OneEarningReportedTwiceIsPaidOnce()
    {
        var dialogs = 0;
        Messages.OnDialogRequested += (_, _, _, _, isQueued, _) => dialogs += isQueued ? 1 : 0;
        Start(new() { SDKKey = "key" });

        wall.Earn(40);
        app.Wait(1);
        wall.Report(40);
        app.Wait(5.5f);
        // The balance of 40 repeats the earning that was already spent. The gems must end at 10 +
        // 40 = 50; paying the report as well would give 90.
        wall.Report(0);
        app.Step(2);

        Assert.Equal((50, 1), (app[EconomyRig.Gems], dialogs));
        Assert.Equal(["connect key", "spend 40", "balance"], wall.Calls);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    public void VideosComeByTheirTimerAboveTheLevel(int minLevel, int shows)
    {
        Start(new() { SDKKey = "key", UseLegalVideo = true }, minLevel);
        wall.IsContentReady = true;
        wall.Accept();

        app.FrameTime = 0.5f;
        // The 550 seconds hold one wait of 180, one of 360 and a margin of 10, enough for two
        // videos. Half-second frames keep this to about 1100 steps.
        app.Wait(180 + 360 + 10);

        Assert.Equal(shows, wall.Calls.Count(call => call == "show"));
    }

    private void Start(BundleDataTapJoy account, int minLevel = 2)
    {
        BundleManager.CurrentBundle!.data = [account];
        Services.Set<IOfferWall>(wall);
        app.Add(new TapjoyZelvan { minLevel = minLevel });
    }

    /// <summary>
    /// One object plays both the wall and its placement, so requests to either land in the same
    /// list and their order can be compared.
    /// </summary>
    private sealed class ScriptedWall : IOfferWall, IOfferPlacement
    {
        public event Action? Connected, ConnectionFailed;

        public event Action<string, int>? BalanceReceived, CurrencyEarned;

        /// <summary>
        /// The interface demands this event, but the script never raises it, so handlers are
        /// accepted and dropped.
        /// </summary>
        public event Action<string>? BalanceFailed
        {
            add { }
            remove { }
        }

        public List<string> Calls { get; } = [];

        public bool IsContentReady { get; set; }

        public void Accept() => Connected?.Invoke();

        public void Fail() => ConnectionFailed?.Invoke();

        public void Report(int balance) => BalanceReceived?.Invoke("points", balance);

        public void Earn(int amount) => CurrencyEarned?.Invoke("points", amount);

        public void Connect(string key) => Calls.Add($"connect {key}");

        public void SetUserLevel(int level) => Calls.Add($"level {level}");

        public void RequestBalance() => Calls.Add("balance");

        public void Spend(int amount) => Calls.Add($"spend {amount}");

        public void RequestContent() => Calls.Add("request");

        public void ShowContent() => Calls.Add("show");

        public IOfferPlacement CreatePlacement(string name)
        {
            Calls.Add($"create {name}");
            return this;
        }
    }
}
