/*
 * Checks the offers that open without being asked for: the timed special offer, the one to remove
 * ads and the club. WithOffer raises the level to 7, waits for the special offer to open and hands
 * out its window and its button; the other tests start from the menu and set levels themselves.
 * Purchases go through a test store, whose dialog AnswerStore confirms.
 */
namespace Zelvan.Scenes.Tests;

public class OfferTests
{
    [Fact]
    public void AnOfferOpensByItselfAndIsGoneOnceTaken()
    {
        using var game = WithOffer(out var window, out var button);
        var coins = Owned("coins");
        Assert.Equal(("$3.99 (test)", "$0.99 (test)"), (window.oldPrice.Value, window.newPrice.Value));

        game.Click(window.buyButton);
        game.AnswerStore("Confirm");

        Assert.Equal(coins + 1000, Owned("coins"));
        Assert.False(SpecialOffers.IsActive || button.SceneObject.Active);
    }

    [Fact]
    public void TheButtonCountsMinutesThenSecondsAndTheWindowClosesAtTheEnd()
    {
        using var game = WithOffer(out var window, out var button);

        // Leaves 3599 seconds, which the button shows as 59 whole minutes: the odd 59 seconds are
        // dropped.
        game.Skip(SpecialOffers.Timeout - Clocks.time - 3599);
        Assert.Equal(Language.SecToTime(59 * 60), button.Timer.Value);
        // 3599 - 3010 leaves about 589 seconds, and now the text follows the exact number.
        game.Skip(3010);
        Assert.Equal(Language.SecToTime(SpecialOffers.Timeout - Clocks.time), button.Timer.Value);
        game.Skip(600);
        game.WaitUntil(() => !SpecialOffers.IsActive);
        Assert.False(window.IsOpened || button.SceneObject.Active);
    }

    [Fact]
    public void TheOfferToRemoveAdsAnswersEveryFifthRequest()
    {
        using var game = TestGame.InMenu();
        var window = Window<UISpecialAdsOffOffer>();

        // The numbers just count the calls: of twelve requests the first, sixth and eleventh are
        // granted.
        Assert.Equal([1, 6, 11], Enumerable.Range(1, 12).Where(_ => window.CheckCanOpen()));
    }

    [Fact]
    public void TheClubOffersItselfFromItsLevelUntilItIsJoined()
    {
        using var game = TestGame.InMenu();
        var window = Window<UISubscribtion>();
        window.level = 2;
        Player.Current.level = 2;
        // The level is reached, yet the window must hold back for more than 1.5 seconds.
        game.Wait(1.5f);
        Assert.False(window.IsOpened);
        game.WaitUntil(() => window.IsOpened);
        game.Wait(0.5f);

        game.Click(window.subscribeButton);
        game.AnswerStore("Confirm");
        Assert.True(game.CanClick(window.unsubscribeButton));

        window.Close();
        window.OpenWithDelay();
        game.Wait(5);
        Assert.False(window.IsOpened);
    }

    [Fact]
    public void TheBanksClubPanelAppearsWithALevelAndLeadsToTheClub()
    {
        using var game = TestGame.InMenu();
        // The panel is inactive until the level rises, so the search has to include inactive
        // objects.
        var panel = game.Open<UIBank>().GetInChildren<SubscribtionPanel>(includeInactive: true)!;
        Assert.False(panel.SceneObject.Active);
        Window<UIBank>().Close();

        Player.Current.level++;
        game.Open<UIBank>();
        game.Click(panel.subscribeButton);

        Assert.True(Window<UISubscribtion>().IsOpened);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 500)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void AnOfferThatComesUnaskedHasNoBuyButtonWherePlayWas(int width, int height)
    {
        using var game = WithOffer(out var offer, out _);
        game.Resize(width, height);
        game.Wait(0.5f);
        AssertAbovePlay(offer.buyButton);

        offer.Close();
        AssertAbovePlay(game.Open<UISubscribtion>().subscribeButton);

        static void AssertAbovePlay(Button buy)
        {
            var play = SceneTree.Find<UIPlayButton>(includeInactive: true)!.Rect;
            // Both edges are turned into world coordinates, which makes them comparable: the lower
            // edge of the buy button must lie above the upper edge of the play button.
            var top = play.ToWorld(new(0, play.Area.YMax, 0)).Y;
            Assert.True(buy.Rect.ToWorld(new(0, buy.Rect.Area.YMin, 0)).Y > top);
        }
    }

    private static TestGame WithOffer(out UISuperOfferInterface window, out UISpecialOfferButton button)
    {
        var game = TestGame.InMenu();
        Player.Current.level = 7;
        game.WaitUntil(() => Window<UISuperOfferInterface>().IsOpened);
        game.Wait(0.5f);
        (window, button) = (Window<UISuperOfferInterface>(), SceneTree.Find<UISpecialOfferButton>()!);
        return game;
    }
}
