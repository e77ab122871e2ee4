using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class PaymentTests : IDisposable
{
    private readonly EconomyRig rig = new();
    private readonly List<string> heard = [];
    private Action? agree;

    public PaymentTests()
    {
        Payment.OnBankWindowRequested += id => heard.Add($"bank {id}");
        Payment.OnSuccessfulPayment += (tag, price) => heard.Add($"{tag} took {price}");
        Payment.OnShowBank += (tag, price) => heard.Add($"{tag} lacked {price}");
        Payment.OnConfirmationRequested += (shortage, accept, _, price, _) =>
        {
            heard.Add($"{string.Join(", ", shortage)} for {price}?");
            agree = accept;
        };
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void WhatIsOwnedIsTakenAtOnce()
    {
        Pay(new(Coins, 60), new(Gems, 1));

        Assert.Equal(["paid"], heard);
        Assert.Equal((40, 9), (rig[Coins], rig[Gems]));
    }

    [Fact]
    public void AMissingCurrencyOpensTheBankAndNothingIsOffered()
    {
        Pay(new(Coins, 101), new(Saw, 1));

        Assert.Equal([$"bank {Coins}", "declined"], heard);
        Assert.Equal(100, rig[Coins]);
    }

    [Fact]
    public void GemsMakeUpForMissingGoodsOnceThePlayerAgrees()
    {
        rig.Give(Saw, 1);
        Pay(new(Saw, 2), new(Wheat, 3), new(Coins, 10));
        Assert.Equal((10, 1), (rig[Gems], rig[Saw]));

        agree!();

        Assert.Equal(["saw x1, wheat x3 for gems x6?", "paid", "undefined took gems x6"], heard);
        Assert.Equal((4, 0, 0, 90), (rig[Gems], rig[Saw], rig[Wheat], rig[Coins]));
    }

    [Fact]
    public void TooFewGemsTakeNothing()
    {
        Payment.PurchaseShortage(new Item(Saw, 4), null, () => heard.Add("declined"), null, false, "tools");

        Assert.Equal([$"bank {Gems}", "declined", "tools lacked gems x12"], heard);
        Assert.Equal((10, 0, false), (rig[Gems], rig[Saw], Payment.DidPaid));
    }

    [Fact]
    public void EachGemPaymentKeepsDidPaidUpForHalfASecond()
    {
        Payment.PurchaseShortage(new Item(Saw, 1), null, showBuyDialog: false);
        rig.Wait(0.3f);
        Payment.PurchaseShortage(new Item(Saw, 2), null, showBuyDialog: false);
        rig.Wait(0.4f);
        Assert.Equal((4, 2, true), (rig[Gems], rig[Saw], Payment.DidPaid));

        rig.Wait(0.2f);
        Assert.False(Payment.DidPaid);
    }

    [Fact]
    public void SpeedUpsFollowTheTableTheCategoryAndTheMassDiscount()
    {
        GamePricing.instance.TimeToGems = [new() { Value = 60, Price = 1 }, new() { Value = 3600, Price = 10 }];
        GamePricing.instance.SettingsExpressions = [new() { Entry = Item.Get(Coins), Expression = "X / 4" }];
        GamePricing.instance.MassDiscountDefault = "NUM / 8";

        Assert.Equal([0, 1, 10, 10], new[] { 0, 60, 61, 10000 }.Select(GamePricing.SpeedUpPrice));
        Assert.Equal(2, GamePricing.SpeedUpPrice(100, Item.Get(Gems)));
        Assert.Equal(15, GamePricing.SpeedUpPrice([new Job(100), null, new Job(200)]));
    }

    [Fact]
    public void ModifiersApplyInOrderAndOnePerKey()
    {
        var prices = GamePricing.PriceMultiplier;
        prices.Register(Saw, "sale", (ref value) => value *= 10);
        prices.Register(Saw, "tax", (ref value) => value += 1);
        prices.Register(Saw, "sale", (ref value) => value /= 2);
        Assert.Equal(16, Item.Get(Saw).FinalPrice());

        prices.Unregister(Saw, "sale");
        Assert.Equal(31, Item.Get(Saw).FinalPrice());
    }

    private void Pay(params Item[] price) => Payment.Pay(price, () => heard.Add("paid"), () => heard.Add("declined"));

    private sealed record Job(int Timer, DatabaseEntry? Entry = null) : GamePricing.IHandle;
}
