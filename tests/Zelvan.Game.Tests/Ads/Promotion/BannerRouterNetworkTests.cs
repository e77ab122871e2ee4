/*
 * Runs the banner router against a loopback server to check how its configuration and images are
 * fetched, retried and cached. A test builds its own rig, chooses the server's answers, and lets
 * game time run until a condition holds. AwaitIdle then waits until the router has given back its
 * network semaphore, so that the counts of requests and files are final.
 */
using System.Globalization;
using System.Net;
using static Zelvan.Game.Tests.PromotionRig;

namespace Zelvan.Game.Tests;

public class BannerRouterNetworkTests
{
    [Fact]
    public void TheConfigurationIsFetchedAndItsImagesAreCachedForTheNextRun()
    {
        // Russian writes a decimal comma, which the invariant parse of "r" below would reject, so
        // the field must be formatted without regard to the culture.
        using var culture = new CultureScope("ru-RU");
        using var rig = new PromotionRig { Config = Listing(Promo(1, 50, "a"), Promo(2, 50, "b")) };

        rig.Await(() => rig.CachedFiles is ["a.ra2", "b.ra2"]);
        rig.AwaitIdle();

        var fetch = rig.Server.Requests[0];
        Assert.Equal("/content/FAKE/com.zelvan.colours/art3.json", fetch.Path);
        Assert.Equal(["r"], fetch.FieldNames);
        Assert.InRange(float.Parse(fetch["r"], NumberStyles.Float, CultureInfo.InvariantCulture), 0, 1);
        Assert.Equal(["/content/images/b.jpg", "/content/images/a.jpg"], rig.Downloads);

        rig.Reopen();
        rig.Await(() => BannerRouter.Initialized);
        BannerRouter.GetRandomBanner(out _, out var promo);
        Assert.Equal(Picture(120, 100).Pixels, rig.App.Await(((LoadedPromo)promo!).GetTextureAsync())!.Pixels);
        // Still two after reopening: the banner came from the cached files, and its pixels equal
        // those of the served picture.
        Assert.Equal(2, rig.Downloads.Length);
    }

    [Fact]
    public void TheFetchOutlastsAServerThatFailsStallsAndAnswersRubbish()
    {
        using var rig = new PromotionRig();
        LoopbackAnswer[] answers =
            [HttpStatusCode.BadGateway, LoopbackAnswer.Silence, "<html>", "[1]", Listing(7, Promo(1))];
        // The request being answered is already counted, so the first one takes index 0. From the
        // fifth on, the last answer repeats.
        rig.Server.Answer = _ => answers[Math.Min(rig.Fetches, answers.Length) - 1];
        rig.ComeBackToFront();

        // Quarter-second frames let the time-out of the silent answer pass in few steps.
        rig.App.Await(() => rig.Router.GetGame(1, false) is not null, frameTime: 0.25f);
        rig.AwaitIdle();

        Assert.Contains("org.example.app1", Preferences.GetString("plimo3"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(HttpStatusCode.NotFound, 500)]
    [InlineData(HttpStatusCode.OK, 50)]
    [InlineData(HttpStatusCode.OK, 40000)]
    public void ABadImageGetsFourAttemptsAndLeavesNothing(HttpStatusCode status, int length)
    {
        // Marks only file b as a gif, so that both the still and the animated kind go through the
        // failing download. The quoted "b" does not match inside "bundle".
        var listing = Listing(Promo(1, 50, "a", "b"))
            .Replace("\"b\"", "\"b\",\"format\":\"gif\"", StringComparison.Ordinal);
        using var rig = new PromotionRig { Config = listing, Image = new(status, new byte[length]) };

        rig.Await(() => rig.Downloads.Length > 0);
        rig.AwaitIdle();

        // Two paths with four requests apiece: one file's failures do not use up the attempts of
        // the other.
        Assert.Equal([4, 4], rig.Downloads.CountBy(path => path).Select(each => each.Value));
        Assert.Empty(rig.CachedFiles);
        Assert.False(BannerRouter.Initialized);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsNotAnnounced()
    {
        using var rig = new PromotionRig { Config = Listing(Promo(1, 50, "a")) };
        // A folder with the file's name makes the write fail although the download succeeds.
        Directory.CreateDirectory(LoadedBase.BasePath + "a.ra2");
        var announced = false;
        BannerRouter.OnFileLoaded += _ => announced = true;
        rig.App.ExpectError("a.ra2");

        rig.Await(() => rig.Downloads.Length > 0);
        rig.AwaitIdle();

        Assert.False(announced || BannerRouter.Initialized);
    }

    [Fact]
    public void ImagesWaitForTheLevelAndComeFromTheStoreAddress()
    {
        using var rig = new PromotionRig(level: 2);
        // Dropping the listing's opening brace lets "store" be put in front of "data" in one
        // object. In the address, {0} receives the file name, as the ending "/a.jpg" shows.
        rig.Config = $$"""{"store":"{{rig.Server.Address}}/{1}/{0}",{{Listing(Promo(1, 50, "a"))[1..]}}""";
        rig.Await(() => rig.Router.GetGame(1, false) is not null);
        // The app is known by now, but the player is at level 1 and the router wants 2. The three
        // seconds give a premature download time to show up.
        rig.App.Wait(3);
        Assert.Empty(rig.Downloads);
        Assert.DoesNotContain("\"store\"", Preferences.GetString("plimo3"), StringComparison.Ordinal);

        rig.App.Give(EconomyRig.Exp, 100);
        rig.Await(() => BannerRouter.Initialized);

        Assert.EndsWith("/a.jpg", Assert.Single(rig.Downloads), StringComparison.Ordinal);
        Assert.DoesNotContain("images", rig.Downloads[0], StringComparison.Ordinal);
    }

    [Fact]
    public void WithNoAddressNothingIsTried()
    {
        using var rig = new PromotionRig(withAddress: false);
        rig.Router.Deserialize(JsonObject.FromJson(
            $$"""{"store":"{{rig.Server.Address}}/{0}",{{Listing(Promo(1, 50, "a"))[1..]}}"""));

        rig.Router.LoadBanners();
        rig.ComeBackToFront();
        rig.App.Wait(1.5f);

        // A count of 1 means that nobody holds the network semaphore, so no attempt is under way,
        // even though the configuration names a store address that would answer.
        Assert.Equal(1, BannerRouter.NetworkAccessSlim.CurrentCount);
        Assert.Empty(rig.Server.Requests);
    }
}
