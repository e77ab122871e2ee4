/*
 * Takes purchases through the test store, from a request by shop tag over the confirmation to the
 * coins granted and the record kept. Ask starts a purchase and waits for the confirmation to
 * appear; State then sums up the outcome as coins and number of records. Start builds the game on
 * top of the bare app, and has to be called again after a restart, which is also when the checkout
 * field is renewed.
 */
namespace Zelvan.Scenes.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TestApp app = new();
    private StoreCheckout checkout = null!;

    public StoreTests() => Start();

    private static GoodBundle Coins => BundlesController.GetBundle("coins_small")!;

    private static (double Coins, int Records) State =>
        (PlayerItems.Current.Coins.Count, PlayerValue.Current.GetBuyCount());

    public void Dispose() => app.Dispose();

    [Fact]
    public void AConfirmedPurchaseIsGrantedRecordedAndKept()
    {
        List<string> transactions = [];
        IAPWrapper.OnPurchased += (_, _, _, _, _, _, transaction) => transactions.Add(transaction);

        Ask(Coins);
        Assert.True(app.Shows("No money is charged") && app.Shows("$0.99 (test)"));
        app.Click("Confirm");
        Ask(Coins);
        app.Click("Confirm");
        app.Restart();
        Start();

        // Two purchases of 500 on top of the starting 300, read from the reloaded player.
        Assert.Equal((1300, 2), State);
        // Distinct lets a transaction be announced more than once, but it may be recorded only
        // once.
        Assert.Equal(transactions.Distinct(), PlayerValue.Current.PurchaseList.Select(record => record.transactionId));
    }

    [Fact]
    public void CancellingByButtonOrEscapeGrantsNothing()
    {
        var escapes = 0;
        GUIManager.OnReturn += _ => escapes++;

        Ask(Coins);
        app.Click("Cancel");
        Ask(Coins);
        app.Press(Key.Escape);
        // Buying after a cancel must do nothing, as no question is open any more.
        checkout.Buy();

        Assert.Equal((300, 0), State);
        // No escape was counted, so the checkout kept the key to itself and nothing behind it
        // reacted.
        Assert.Equal((false, 0), (checkout.IsAsking, escapes));
    }

    /// <summary>
    /// A declined payment leaves the 300 coins; a duplicate still delivers its 500, but adds no
    /// record.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailure.PaymentDeclined, 300)]
    [InlineData(PurchaseFailure.DuplicateTransaction, 800)]
    public void OfAllFailuresOnlyADuplicateGrantsAndNoneIsRecorded(PurchaseFailure failure, double coins)
    {
        SceneTree.Find<LocalStore>()!.FailNext(failure);

        Ask(Coins);
        app.Click("Confirm");

        Assert.Equal((coins, 0), State);
    }

    [Fact]
    public void APurchaseAskedForWhileConnectingStartsAfterTheLoad()
    {
        var loads = 0;
        // Puts the wrapper back into connecting, so the purchase below has to be held until the
        // products are loaded.
        IAPWrapper.Instance!.ReInitWrapper(() => loads++);
        IAPWrapper.Purchase(Coins.ShopTag);
        Assert.False(checkout.IsAsking || IAPWrapper.IsLoaded);

        app.Step(3);

        Assert.Equal((true, 1), (checkout.IsAsking, loads));
    }

    [Fact]
    public void AStrangePriceIsNotCopied()
    {
        app.ExpectError("Strange price for Coins -  - EUR - 0.1 - 10 ct");

        // The number says 0.1 but the text says 10 ct, so neither is taken over and the old price
        // stays.
        SceneTree.Find<IAPStoreWrapper>()!.OnStoreLoaded([new(Coins.ShopTag, true, "Coins", "", 0.1m, "10 ct", "EUR")]);

        Assert.Equal((0.99f, "$0.99 (test)"), (Coins.Price, Coins.PriceText));
    }

    [Theory]
    [InlineData(LanguageCode.EN, 1280, 720)]
    [InlineData(LanguageCode.RU, 450, 800)]
    public void EveryProductFitsTheConfirmation(LanguageCode language, int width, int height)
    {
        Language.SwitchLanguage(language);
        app.Resize(width, height);
        foreach (var bundle in BonusManagerController.GetBundleBonusList().Values)
        {
            Ask(bundle);
            Assert.Empty(app.ClippedTexts);
            Assert.False(app.Shows("#!#"));
            Assert.True(app.Shows(bundle.PriceText));
            // Closes the question so that the next bundle can be asked for.
            checkout.Cancel();
        }
    }

    private void Ask(GoodBundle bundle)
    {
        IAPWrapper.Purchase(bundle.ShopTag);
        app.Wait(Theme.ShowSeconds);
    }

    private void Start()
    {
        Language.Init();
        EconomyStartUp.Run();
        app.LoadPlayer(EconomyObjects.Equip);
        TestStore.AddTo(app.AddGui());
        checkout = SceneTree.Find<StoreCheckout>()!;
        // Loading takes some frames, and a purchase made earlier would only be queued.
        app.WaitUntil(() => IAPWrapper.IsLoaded);
    }
}
