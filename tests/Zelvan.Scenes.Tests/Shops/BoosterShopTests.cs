/*
 * Plays through the ways of getting the booster "seek" in its shop: paying coins, lacking coins or
 * watching a video. InShop starts a picture, sets both balances and clicks the booster; the tests
 * then press a button on an offer, let game time pass and compare the balances. The offer at index
 * 0 is had for a video, the one at index 1 for 50 coins.
 */
namespace Zelvan.Scenes.Tests;

public class BoosterShopTests
{
    [Theory]
    [InlineData("wait")]
    [InlineData("click again")]
    [InlineData("escape")]
    [InlineData("close all")]
    [InlineData("quit")]
    public void APurchaseIsGrantedExactlyOnceWhateverHappensNext(string next)
    {
        using var game = InShop(coins: 100);
        var button = game.ScreenPoint(Offer(1).itemBtn);
        game.Click(button);
        game.Wait(1);
        // After one second the price is gone but the three pieces have not arrived, so what
        // follows happens in the middle of a purchase.
        Assert.Equal((50, 0), (Owned("coins"), Owned("seek")));

        Action act = next switch
        {
            "click again" => () => game.Click(button),
            "escape" => () => game.Press(Key.Escape),
            "close all" => () => GUIManager.Instance.CloseAllWindows(true),
            "quit" => game.QuitAndReturn,
            _ => () => { }
            ,
        };
        act();
        game.Wait(3);
        Assert.False(Window<UIBoosterShop>().IsOpened);
        Assert.Equal((50, 3), (Owned("coins"), Owned("seek")));

        // One more restart would reveal pieces that are granted again on loading.
        game.QuitAndReturn();
        Assert.Equal((50, 3), (Owned("coins"), Owned("seek")));
    }

    [Fact]
    public void TooFewCoinsLeadToTheBank()
    {
        // One coin short of the price of 50.
        using var game = InShop(coins: 49);
        game.Click(Offer(1).itemBtn);
        game.Wait(3);

        Assert.True(Window<UIBank>().IsOpened);
        Assert.Equal((49, 0), (Owned("coins"), Owned("seek")));
    }

    [Fact]
    public void AVideoGivesOnePiece()
    {
        using var game = InShop(coins: 0);
        game.AwaitVideo(AdsPlace.booster_shop);
        game.Click(Offer(0).adsButton!);
        game.SitThroughVideo();

        Assert.False(Window<UIBoosterShop>().IsOpened);
        Assert.Equal(1, Owned("seek"));
    }

    private static TestGame InShop(int coins)
    {
        var game = TestGame.InPicture("three-colours");
        Own("seek", 0);
        Own("coins", coins);
        game.Click(game.Booster(BoostActions.Seek));
        game.Wait(0.5f);
        return game;
    }

    private static UIBoosterShopItem Offer(int index) => (UIBoosterShopItem)Window<UIBoosterShop>().items[index]!;
}
