/*
 * Takes a rewarded-video button from loading, through a click, to the end of the ad, and checks
 * who gets paid. A scripted mediation service replaces real ads, so the test itself decides which
 * notices arrive. The service has to be registered before AdsZelvan is added and the button is
 * initialised.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

public class UIVideoButtonTests
{
    [Theory]
    [InlineData(AdNotice.RewardReceived, 25, UIVideoButton.Modes.HasNotVideo)]
    [InlineData(AdNotice.DisplayFailed, 0, UIVideoButton.Modes.Ready)]
    public void OnlyAWatchedVideoPays(AdNotice ending, double gain, UIVideoButton.Modes afterwards)
    {
        using var app = new TestApp();
        var service = new ScriptedMediation();
        Services.Set<IAdMediation>(service);
        app.LoadPlayer(typeof(PlayerItems));
        // With a pool of one, a watched video leaves none for the next 600 of cooldown, hence
        // HasNotVideo; a failed display uses nothing up and the button returns to Ready.
        app.Add(new AdsZelvan { poolSizeExp = "1", cooldownTimeExp = "600" });
        var (video, reward, watched) = (BuildButton(app), Item.Parse("25 coins"), false);
        // The gain is measured as a difference, so the coins a player starts with do not matter.
        var before = PlayerItems.Current.ItemCount(Item.CoinID);

        video.Init(reward, () => watched = true, "bonus");
        // The reward is already shown while the video is still loading.
        Assert.Equal((UIVideoButton.Modes.Loading, true), (video.Mode, app.Shows("+25")));
        app.WaitUntil(() => video.Mode == UIVideoButton.Modes.Ready);
        app.Click(video.button);
        service.End(ending, AdNotice.Hidden);
        app.Wait(5);

        Assert.Equal((gain, gain > 0), (PlayerItems.Current.ItemCount(Item.CoinID) - before, watched));
        Assert.Equal(afterwards, video.Mode);
    }

    private static UIVideoButton BuildButton(TestApp app)
    {
        var root = Kit.Box().With<Image>().With<Button>();
        var icon = Kit.Box().Made<IconPrefab>(view =>
            [Kit.Box().With(out view.Image), Kit.Box().With(out view.Text)]);
        root.Listing(out var rewards, icon);
        // The names match the button modes that the test passes through.
        var modes = root.Add<ModeSwitcher>().With("Ready").With("Loading").With("HasNotVideo");
        root.Add(new UIVideoButton { button = root.Get<Button>()!, modeSwitcher = modes, rewardList = rewards });
        return app.AddCanvas(root).GetInChildren<UIVideoButton>()!;
    }
}
