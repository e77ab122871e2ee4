/*
 * Plays through actions that have to be reported and then looks for their event names in
 * events.jsonl in the game's data folder. Both tests end in AssertReported, which looks for
 * missing names alone, so further events, repeats and order do not matter.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>What the player does reaches the local analytics service, through the real game's own wiring.</summary>
public class ReportedEventsTests
{
    [Fact]
    public void StartsLevelsAndVideos()
    {
        using var game = TestGame.InPicture("three-colours");
        game.AwaitVideo(AdsPlace.win_double);
        game.FinishPicture();
        game.Click("Double it");
        game.WaitUntil(() => GameModeSwitcher.IsPreload);
        game.QuitAndReturn();

        // The "х" of the doubling is Cyrillic, as the reports know it.
        AssertReported(
            game, "FIRST", "IFIRST_STAT", "LEVEL", "level_got_1", "ITUTOR5_1LVLEND", "AD", "AD1",
            "win_ads_coinх2", "LOGIN");
    }

    [Fact]
    public void PurchasesPromotionsAndInterstitials()
    {
        using var game = TestGame.InMenuAfter(1);
        // The coins come first, so that the click on the pack's button has something to pay with.
        PlayerItems.Current.AddItem(Item.Parse("700 coins"), null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
        game.Click(WindowBase.Open<UICollections>()!.GetItem(PackDatabase.Instance["mandalas"]!)!.playButton);
        WindowBase.Close<UICollections>();

        IAPWrapper.Purchase(BundlesController.GetBundle("gems_small")!.ShopTag);
        game.Wait(1);
        game.Click("Confirm");
        game.Wait(2);
        // One more than the player owns, so the payment cannot be met from stock: with 3 seeks it
        // asks for 4.
        var shortByOne = Owned("seek") + 1;
        Payment.Pay(new Item(ItemDatabase.Instance["seek"]!, shortByOne), null, null, null, showBuyDialog: false);

        InterstitialsZelvan.ShowInterstitial("menu");
        game.Wait(4);
        WindowBase.Open<QuitWindow>();

        AssertReported(
            game, "buy_pack_collection_mandalas", "1PACK_BUY", "PAYMENT", "ecommerce_purchase", "purchase",
            "af_add_payment_info", "PURCHASE1", "GEM", "INTER", "BANNER_SHOW");
    }

    /// <summary>
    /// Takes the names found in the file away from the expected ones and wants nothing left, so a
    /// failure lists just the missing names. A line without an event reads as "" and matches none
    /// of them.
    /// </summary>
    private static void AssertReported(TestGame game, params string[] events) => Assert.Empty(events.Except(
        File.ReadLines(Path.Join(game.DataFolder, "events.jsonl"))
            .Select(line => JsonObject.FromJson(line).Get("event", ""))));
}
