/*
 * Plays rewarded videos, interstitials and banners against a ScriptedMediation that answers as
 * each test tells it. Start registers a new service and then loads the player; AddVideos adds the
 * component with a pool of three and waits until a video is ready. Watch shows one and feeds it
 * notices, and Reopen closes the game, moves the clock and starts again. Time is simulated, so
 * cool-downs of minutes pass at once.
 */
namespace Zelvan.Game.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly TestApp app = new() { FrameTime = 0.1f };
    private ScriptedMediation service = new();

    public AdsTests() => Start();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Either a reward or a payment counts as watched. A failure followed by Hidden must still give
    /// one result, not two.
    /// </summary>
    [Theory]
    [InlineData(true, AdNotice.RewardReceived, AdNotice.Hidden)]
    [InlineData(true, AdNotice.RevenuePaid, AdNotice.Hidden)]
    [InlineData(false, AdNotice.Hidden)]
    [InlineData(false, AdNotice.DisplayFailed)]
    [InlineData(false, AdNotice.DisplayFailed, AdNotice.Hidden)]
    public void EveryVideoEndsInOneResultAndOnlyAWatchedOneIsSpent(bool watched, params AdNotice[] notices)
    {
        AddVideos();

        Assert.Equal([watched], Watch("any", notices));
        Assert.Equal(watched ? 2 : 3, AdsZelvan.GetLeftCount("any"));
        app.WaitUntil(() => AdsZelvan.RewardVideoReady("any"));
    }

    [Fact]
    public void ThePoolRefillsWhileTheGameIsClosedAndKeepsTheRunningCoolDown()
    {
        AddVideos();
        for (int i = 0; i < 3; i++)
        {
            Watch("any", AdNotice.RewardReceived, AdNotice.Hidden);
        }

        app.Wait(3);
        Assert.False(AdsZelvan.RewardVideoReady("any"));

        // 1500 seconds hold two cool-downs of 600 and leave 300 of the third. The 300 added below
        // complete it, which works only if the remainder was kept over the restart.
        Reopen(TimeSpan.FromSeconds(1500));
        Assert.Equal(2, AdsZelvan.GetLeftCount("any"));
        app.Clock.Advance(TimeSpan.FromSeconds(300));
        app.Step();
        Assert.Equal(3, AdsZelvan.GetLeftCount("any"));
    }

    [Fact]
    public void AQuotaIsApartFromThePoolAndLastsUntilTheNextGameDay()
    {
        AddVideos();
        Watch("daily", AdNotice.RewardReceived, AdNotice.Hidden);

        Reopen(TimeSpan.FromHours(1));
        // The one daily show is used up, while the pool still has its three: a tagged action does
        // not draw on it.
        Assert.Equal((0, 3), (AdsZelvan.GetLeftCount("daily"), AdsZelvan.GetLeftCount("any")));
        Reopen(TimeSpan.FromDays(1));
        Assert.Equal(1, AdsZelvan.GetLeftCount("daily"));
    }

    [Fact]
    public void ACoolDownOfZeroCountsAsOneSecond()
    {
        AddVideos(coolDown: "0");
        Watch("any", AdNotice.RewardReceived, AdNotice.Hidden);
        app.Wait(1);

        Assert.Equal(3, AdsZelvan.GetLeftCount("any"));
    }

    [Fact]
    public void AllKindsShareOneNetworkAndOnePaceOfLoading()
    {
        app.Add<InterstitialsZelvan>();
        AddVideos();
        app.Wait(5);

        Assert.Single(AdNetworkManager.networks);
        Assert.Equal(["interstitial", "video"], service.Loads.Select(load => load.Unit).Distinct());
        // Pairs each load with the next, whatever its kind, so the pause has to hold between an
        // interstitial and a video too.
        Assert.All(
            service.Loads.Zip(service.Loads.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 1.45f));
    }

    [Fact]
    public void InterstitialsWaitOutTheirCoolDowns()
    {
        app.Add(new InterstitialsZelvan { initialCooldown = 10, cooldownTime = 20 });
        app.Step();
        List<string> shown = [];
        InterstitialsZelvan.OnInterShown += (ok, window, network) => shown.Add($"{ok} {window} {network}");
        // The bounds leave a second either way around the initial 10, and below around the 20 that
        // follow a show.
        Assert.InRange(SecondsUntil(InterstitialsZelvan.IsInterstitialAdReady), 9, 11);

        InterstitialsZelvan.ShowInterstitial("menu");
        service.End(AdNotice.Hidden);
        Assert.InRange(SecondsUntil(InterstitialsZelvan.IsInterstitialAdReady), 19, 21);
        Assert.Equal(["True menu Test"], shown);
    }

    [Fact]
    public void ABannerStartsAtItsLevelAndThenComesAndGoes()
    {
        app.Add(new BannersZelvan { minLevel = 2, showTime = 8, cooldownTime = 4 });
        app.Wait(5);
        Assert.Null(service.Showing);

        Player.Current.level++;
        // The banner stays for about 8 seconds and is then away for about 4.
        Assert.InRange(SecondsUntil(() => service.Showing is null), 7, 9);
        Assert.InRange(SecondsUntil(() => service.Showing is not null), 3, 5);
    }

    private void Start()
    {
        // Replaces the field as well, so that the tests talk to the service of the current run.
        Services.Set<IAdMediation>(service = new ScriptedMediation());
        app.LoadPlayer();
    }

    private void Reopen(TimeSpan later)
    {
        app.Restart();
        // The clock moves between the two runs, so the time passes while the game is closed.
        app.Clock.Advance(later);
        Start();
        AddVideos();
    }

    private void AddVideos(string coolDown = "600")
    {
        app.Add(new AdsZelvan
        {
            poolSizeExp = "3",
            cooldownTimeExp = coolDown,
            tagSettings = [new() { tag = "daily", showsPerDay = 1 }],
        });
        app.WaitUntil(() => service.IsReady("video"));
    }

    /// <summary>
    /// Returns every result the callback received. The three frames at the end give a late or
    /// second result the chance to show up.
    /// </summary>
    private List<bool> Watch(string action, params AdNotice[] notices)
    {
        List<bool> results = [];
        app.WaitUntil(() => AdsZelvan.RewardVideoReady(action));
        AdsZelvan.ShowRewardVideo(results.Add, action);
        service.End(notices);
        app.Step(3);
        return results;
    }

    /// <summary>
    /// Measures in game time, in frames of 0.1 seconds, so callers compare with a range.
    /// </summary>
    private float SecondsUntil(Func<bool> condition)
    {
        float start = Time.Now;
        app.WaitUntil(condition);
        return Time.Now - start;
    }
}
