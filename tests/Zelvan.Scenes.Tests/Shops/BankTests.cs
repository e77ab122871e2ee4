/*
 * Buys goods and watches videos in the bank window, then checks what the player owns. Purchases go
 * through a test checkout that a test confirms, cancels, escapes or leaves open. Balances are
 * compared with the amount held at the start, so the tests do not depend on what a new profile is
 * given.
 */
namespace Zelvan.Scenes.Tests;

public class BankTests
{
    [Theory]
    [InlineData("Confirm", 1800)]
    [InlineData("Cancel", 0)]
    public void AGoodIsGrantedOnlyWhenItsPurchaseIsConfirmed(string answer, int gain)
    {
        using var game = TestGame.InMenu();
        var coins = Owned("coins");
        game.Click("Shop");
        game.Wait(0.5f);
        Assert.All(Goods(), good => Assert.Contains("(test)", good.priceText.Value));

        game.Click(Good("coins_medium"));
        game.AnswerStore(answer);
        // Restarting before the check shows that the result of the purchase was stored and not
        // just held in memory.
        game.QuitAndReturn();

        Assert.Equal(coins + gain, Owned("coins"));
    }

    [Fact]
    public void EscapeOrQuittingAtTheCheckoutBuysNothing()
    {
        using var game = TestGame.InMenu();
        var coins = Owned("coins");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Open<UIBank>();
            game.Click(Good("coins_large"));
            game.Wait(0.6f);
            // The first pass leaves the checkout with Escape; the second leaves it open, so that
            // the game quits in the middle of it.
            if (attempt == 0)
            {
                game.Press(Key.Escape);
                game.Wait(0.6f);
                Assert.False(game.Shows("Confirm"));
            }
        }

        game.QuitAndReturn();
        Assert.Equal(coins, Owned("coins"));
    }

    [Fact]
    public void TheOfferWallsBoxIsReadyFromTheWallsLevel()
    {
        using var game = TestGame.InMenu();
        var box = game.Open<UIBank>().GetInChildren<TapjoyViewController>()!.QuestBox;
        Assert.Equal((byte)QuestBoxMode.NotReady, box.Mode);

        // The level is set directly, and the wait gives the box time to notice it.
        Player.Current.level = SceneTree.Find<TapjoyZelvan>()!.minLevel;
        game.WaitUntil(() => box.Mode == (byte)QuestBoxMode.Ready);
        game.Click(box.questButton);
        game.Wait(0.6f);
        Assert.False(game.CanClick(box.questButton));
    }

    [Fact]
    public void AVideoGivesItsOwnAmountUntilTheDaysViewsAreUsedUp()
    {
        using var game = TestGame.InMenu();
        var coins = Owned("coins");
        for (var view = 0; view < 2; view++)
        {
            // The video is arranged before the bank opens, on each pass anew.
            game.AwaitVideo(AdsPlace.bank_coin);
            game.Open<UIBank>();
            game.Click(Good("coins_small"));
            game.SitThroughVideo();
            game.Wait(4);
        }

        // Two views bring 100 coins each, not the 500 that the same good gives when bought.
        Assert.Equal(coins + 200, Owned("coins"));
        game.Open<UIBank>();
        // With both views used, the good is back in mode 0.
        Assert.Equal(0, Good("coins_small").Modes.Mode);
    }

    [Fact]
    public void WithTheAdsStickerAGoodIsBoughtEvenWhenItHasAVideo()
    {
        using var game = TestGame.InMenu();
        var coins = Owned("coins");
        game.AwaitVideo(AdsPlace.bank_coin);
        // The sticker is passed on opening, with a video waiting, so that both offers compete for
        // the same good.
        Window<UIBank>().Open(Item.CoinID, adsSticker: true);
        game.Wait(0.5f);

        game.Click(Good("coins_small"));
        game.AnswerStore("Confirm");

        // A gain of 500 shows that the click led to the store and not to the video.
        Assert.Equal(coins + 500, Owned("coins"));
        // The purchase uses up the sticker and turns interstitials off.
        Assert.False(Window<UIBank>().adsSticker);
        Assert.True(InterstitialsZelvan.Disabled);
    }

    [Fact]
    public void TheVideoQuestPaysEachViewAndThenFinishes()
    {
        using var game = TestGame.InMenu();
        var tickets = Owned("spin");
        var box = game.Open<UIBank>().GetInChildren<VideoOfferViewController>()!.QuestBox;
        for (var view = 0; view < 3; view++)
        {
            game.WaitUntil(() => box.Mode == (byte)QuestBoxMode.Ready);
            // The title counts finished views, so it ends in 0/3, 1/3 and 2/3 before the
            // respective click.
            Assert.EndsWith($"{view}/3", box.Title.Value);
            game.Click(box.questButton);
            game.SitThroughVideo();
        }

        // Three views have paid one ticket each, and the box no longer returns to Ready.
        Assert.Equal(((byte)QuestBoxMode.Finish, tickets + 3), (box.Mode, Owned("spin")));
    }

    private static IEnumerable<BankItem> Goods() => Window<UIBank>().GetAllInChildren<BankItem>();

    /// <summary>
    /// Looks the good up afresh on each call, so it also works after the bank was reopened. Single
    /// throws if the tag is missing or occurs twice.
    /// </summary>
    private static BankItem Good(string tag) => Goods().Single(item => item.good.ID == tag);
}
