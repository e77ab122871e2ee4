/*
 * Checks the banner router's bookkeeping with no server address: merging configurations, drawing
 * banners, storing pictures, and rewarding installs. Configurations come in through the rig's
 * Merge, and Cache adds files on disk so that apps have something to show. The rig is shared by
 * the whole of a test, and reopening it starts a new router on what the previous one saved.
 */
using Zelvan.Scenes;
using static Zelvan.Game.Tests.PromotionRig;

namespace Zelvan.Game.Tests;

public sealed class BannerRouterTests : IDisposable
{
    private readonly PromotionRig rig = new(withAddress: false);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AMergeDeletesWhatIsNoLongerListedAndKeepsTheRest()
    {
        Cache(Promo(1, 50, "kept", "dropped"), Promo(2, 50, "gone"), Promo(3, 50, "zero"));
        BannerRouter.Click(rig.Router.GetGame(1, false), null);
        // An empty listing deletes nothing: the two files of app 1 and one each of apps 2 and 3
        // make four.
        rig.Merge();
        Assert.Equal(4, rig.CachedFiles.Length);

        // App 2 is missing and app 3 has percent 0, which counts as not listed, so both lose their
        // files. App 1 stays but loses the file that is no longer named.
        rig.Merge(Promo(1, 50, "kept"), Promo(3, 0, "zero"));

        Assert.Equal(["kept.ra2"], rig.CachedFiles);
        Assert.True(rig.Router.GetGame(1, false)!.Clicked);
        Assert.Null(rig.Router.GetGame(2, false) ?? rig.Router.GetGame(3, false));
    }

    [Fact]
    public void AFileCodeCannotLeadOutOfTheCache()
    {
        // Codes with a slash, backslash, colon or NUL, the parent folder and the empty code are
        // left out. Dots and hyphens within a plain name are allowed.
        rig.Merge(Promo(1, 50, "../../x", "/etc/x", @"..\x", "c:x", "..", "", "a\0b", "fine-1.x"));

        Assert.Equal(["fine-1.x"], rig.Router.GetGame(1, false)!.NotLoadedPromos().Select(file => file.Name));
    }

    [Theory]
    [InlineData("https://example.org/1", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("MAILTO:someone@example.org", false)]
    [InlineData(null, false)]
    public void AClickOpensOnlyWebAndStoreLinks(string? link, bool opens)
    {
        BannerRouter.Click(new GamePromo(1) { StoreLink = link }, null);

        Assert.Equal(opens, rig.App.Host.Opened.Count == 1);
    }

    [Fact]
    public void TheAppShownLastIsNotDrawnAgainAtOnce()
    {
        // App 5 has by far the greatest weight but no file to show, so it must not be drawn.
        Cache(Promo(1, 10, "a"), Promo(2, 10, "b"), Promo(3, 10, "c"), Promo(4, 10, "d"), Promo(5, 200));
        List<int> drawn = [];
        for (var i = 0; i < 60; i++)
        {
            rig.App.Pass(2);
            BannerRouter.GetRandomBanner(out var game, out _);
            drawn.Add(game!.GameID);
        }

        // With four equal weights, 60 draws make it practically certain that each app turns up.
        // The next line pairs every draw with its successor.
        Assert.Equal([1, 2, 3, 4], drawn.Distinct().Order());
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        BannerRouter.GetRandomIcon(out var none, out var noFile);
        Assert.Equal((null, null), (none, noFile));
    }

    [Fact]
    public void AStillPictureIsStoredBottomRowFirstWithItsSizeBehind()
    {
        LoadedPromo big = new() { Name = "big" }, small = new() { Name = "small" }, thin = new() { Name = "thin" };

        // Saving tells whether the picture was accepted; one that is a single pixel wide is
        // refused.
        Assert.True(rig.App.Await(big.Save(Picture(300, 40))) && rig.App.Await(small.Save(Picture(99, 100))));
        Assert.False(rig.App.Await(thin.Save(Picture(1, 100))));

        var file = File.ReadAllBytes(big.FullPath);
        // 300 × 40 pixels at 3 bytes make 36000, and the size takes 4 more.
        Assert.Equal(36004, file.Length);
        // The file opens with the red bottom-left pixel and its pixels end with the blue top-right
        // one. Then come width and height, low byte first: 44 + 1 × 256 = 300, and 40.
        Assert.Equal([255, 0, 0, 0, 0, 255, 44, 1, 40, 0], (byte[])[.. file[..3], .. file[^7..]]);
        // The small picture was saved too, but its 99 × 100 × 3 + 4 = 29704 bytes are too few for
        // it to count as loaded.
        Assert.Equal((true, false), (big.IsLoaded, small.IsLoaded));
    }

    [Theory]
    [InlineData(0, "Size error")]
    [InlineData(255, "Load error")]
    public void ADamagedFileGivesNoPicture(byte filling, string complaint)
    {
        var promo = new LoadedPromo { Name = "damaged" };
        // The last four bytes are read as the size. Zeros make it 0 by 0, while bytes of 255 make
        // sides that 40000 bytes cannot fill.
        AtomicFile.Write(promo.FullPath, [.. Enumerable.Repeat(filling, 40000)]);
        // Only the load failure is logged as an error and must be announced; the size complaint is
        // merely looked up in the log.
        if (filling > 0)
        {
            rig.App.ExpectError(complaint);
        }

        Assert.Null(rig.App.Await(promo.GetTextureAsync()));
        Assert.Contains(rig.App.Logged, entry => entry.Text.StartsWith(complaint, StringComparison.Ordinal));
        // The file semaphore must be free again after a failure, or later file access would wait
        // for ever.
        Assert.Equal(1, BannerRouter.FileAccessSlim.CurrentCount);
    }

    [Fact]
    public void AButtonPlaysAGifAndListsTheRewardUntilTheAppIsInstalled()
    {
        var gif = new LoadedGif { Name = "moving", format = PromoFormat.gif };
        var onePixel = Convert.FromBase64String("R0lGODlhAQABAIAAAP8AAAAAACH5BAAKAAAALAAAAAABAAEAAAICRAEAOw==");
        // The padding makes the file longer than 30000 bytes and does not hinder decoding.
        Assert.True(rig.App.Await(gif.Save([.. onePixel, .. new byte[30000]])));
        var window = new SampleWindow();
        rig.App.AddCanvas(PromotionViews.Banner(window));
        var (button, game) = (window.bannerButton!, new GamePromo(1));

        var shown = button.Init(game, gif);
        rig.App.Await(() => shown.IsCompleted);
        Assert.Equal(Color.Hex(0xFF0000), button.img.Texture!.GetPixel(0, 0));
        Assert.Equal((1, false), (button.rewardsList!.Count, button.noRewardMode!.Active));

        game.Installed = true;
        // The gif is loaded by now, so this second Init is complete on return and no frames need
        // to run.
        Assert.True(button.Init(game, gif).IsCompleted);
        Assert.Equal((false, true), (button.rewardsList.SceneObject.Active, button.noRewardMode.Active));
    }

    [Fact]
    public void ClickedAppsArePaidOnceEvenWhenTheGameQuitsWhileTheRewardWaits()
    {
        rig.Merge(Promo(1), Promo(2), Promo(3));
        BannerRouter.Click(rig.Router.GetGame(1, false), null);
        BannerRouter.Click(rig.Router.GetGame(2, false), null);
        rig.App.Host.Installed.UnionWith(["org.example.app1", "org.example.app2", "org.example.app3"]);
        // This condition never holds, so the reward keeps waiting and the gems stay at 10 although
        // the installs can be noticed.
        Delay.Condition.Defaults.Add(new Never());
        rig.App.Wait(3);
        rig.Router.Serialize();
        Assert.Equal(10, rig.App[EconomyRig.Gems]);

        rig.Reopen();
        List<string?> messages = [];
        Messages.OnDialogRequested += (_, _, message, _, _, _) => messages.Add(message);
        rig.ComeBackToFront();
        rig.App.Wait(3);
        // One dialog covers both apps. App 3 is installed but was never clicked, so it is not
        // named.
        Assert.EndsWith("App 2, App 1", Assert.Single(messages), StringComparison.Ordinal);

        rig.Reopen();
        rig.App.Wait(3);
        // 10 + 2 × 10 gems. Paying again after the second reopening would give 50.
        Assert.Equal(30, rig.App[EconomyRig.Gems]);
    }

    private void Cache(params JsonObject[] games)
    {
        // Merging comes first, because only a known app can name its files. Each app must survive
        // the merge: one with percent 0 would give null here.
        rig.Merge(games);
        var known = games.Select(game => rig.Router.GetGame(game.Get<int>("game_id"), false)!);
        foreach (var file in known.SelectMany(game => game.NotLoadedPromos()))
        {
            // 40000 bytes are enough for a file to count as loaded; the content matters only when
            // it is decoded.
            AtomicFile.Write(file.FullPath, new byte[40000]);
        }
    }

    private sealed class SampleWindow : BannerRouterWindow;

    private sealed class Never : Delay.Condition
    {
        public override bool IsValid => false;

        public override void Subscribe()
        {
        }

        public override void Unsubscribe()
        {
        }
    }
}
