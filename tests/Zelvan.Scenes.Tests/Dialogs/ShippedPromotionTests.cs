/*
 * Tests the promotions and offers that the game comes with, without setting up any of its own.
 * Escape in the menu opens a window with a banner, a floating icon leads to the same collections,
 * and a local offer wall pays gems. Ownership is changed through PlayerSVGs to see which banners
 * drop out, and time is moved on by Wait to see the icon come and go.
 */
namespace Zelvan.Scenes.Tests;

public sealed class ShippedPromotionTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeAsksFirstBesideABannerThatTurnsAndLeadsToTheCollections()
    {
        game.Escape();
        // Exactly one window may be open, and a class derived from BannerRouterWindow will do.
        var window = Assert.IsAssignableFrom<BannerRouterWindow>(Assert.Single(WindowBase.Opened));
        var first = window.bannerButton!.img.Texture;

        game.Click(window.nextButton);
        Assert.NotSame(first, window.bannerButton.img.Texture);
        game.Click(window.bannerButton);

        Assert.True(IsOpen<UICollections>());
        Assert.False(Application.IsQuitRequested);
        // The banner leads to a window inside the game, so no outside address may be opened.
        Assert.Empty(game.Host.Opened);
    }

    [Fact]
    public void ACollectionThatThePlayerOwnsIsNotAdvertised()
    {
        PlayerSVGs.Current.GetPack(PackDatabase.Instance["mandalas"])!.Buy();
        game.Escape();
        var window = Assert.IsAssignableFrom<BannerRouterWindow>(Assert.Single(WindowBase.Opened));
        // Names seen over four turns; a set with one entry means that the same collection came up
        // each time.
        HashSet<string?> shown = [];
        for (var turn = 0; turn < 4; turn++)
        {
            shown.Add(window.CurrentGame?.Name);
            window.Next(clear: true);
        }

        // With one collection left to advertise there is no other to turn to.
        Assert.Equal([Language.Get("promo_stained-glass")], shown);
        Assert.False(window.nextButton.IsActiveAndEnabled);
        PlayerSVGs.Current.GetPack(PackDatabase.Instance["stained-glass"])!.Buy();
        window.Next(clear: true);
        Assert.Null(window.CurrentPromo);
    }

    [Fact]
    public void TheIconWaitsForTheCameraComesForAWhileAndComesAgain()
    {
        // Quarter-second frames get through the long waits in few steps.
        game.FrameTime = 0.25f;
        var icon = SceneTree.Find<BannerRouterButton>()!;
        GameCamera.Block(icon, GameCamera.Restrictions.Zoom);
        // Well past the first delay, yet the icon stays away as long as the zoom is blocked.
        game.Wait(icon.firstShowDelay + 5);
        Assert.False(game.CanClick(icon));

        GameCamera.Unblock(icon);
        game.Wait(2);
        Assert.True(game.CanClick(icon));
        game.Wait(icon.rotationPeriod + 1);
        Assert.False(game.CanClick(icon));
        // The icon stays for rotationPeriod and is away for delayPeriod, so by now it is back for
        // a second time.
        game.Wait(icon.delayPeriod);
        game.Click(icon);

        Assert.True(IsOpen<UICollections>());
    }

    [Fact]
    public void EachLocalOfferPaysOnceEvenWhenTakenInQuickSuccession()
    {
        var gems = Owned("gems");
        foreach (var offer in new[] { "+3", "+5" })
        {
            TapjoyZelvan.ShowOffers();
            game.Wait(0.4f);
            Assert.True(game.Shows("local test offer wall"));
            game.Follow(offer);
            game.WaitUntil(IsOpen<UIDialog>);
            game.Follow("Collect");
        }

        // The restart and the wait give a late or repeated payment its chance to arrive before the
        // gems are counted: 3 + 5 = 8.
        game.QuitAndReturn();
        game.Wait(12);
        TapjoyZelvan.ShowOffers();
        game.Wait(0.4f);

        Assert.Equal(gems + 8, Owned("gems"));
        // A single row is left on the wall, so the offers already taken have not returned.
        Assert.Equal("+8", Assert.Single(SceneTree.FindAll<LocalOfferRow>()).amount.Value);
    }
}
