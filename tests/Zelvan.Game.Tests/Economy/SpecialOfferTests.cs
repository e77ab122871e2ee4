/*
 * Checks how special offers take turns over time: one runs for Runs seconds, then nothing is on
 * offer for Rests seconds, then the next begins. The constructor builds an economy with four
 * offers and lets the first one start, so each test begins with "a" running. Next and Pass move
 * the clock and then run frames, after which the tests read the static state of SpecialOffers.
 */
namespace Zelvan.Game.Tests;

public sealed class SpecialOfferTests : IDisposable
{
    private const int Runs = 100;
    private const int Rests = 1000;

    private readonly EconomyRig rig = new(
        "bundleList: [{_tag: a, _price: 1}, {_tag: b}, {_tag: c}, {_tag: late}, {_tag: full, _price: 4}]",
        app => app.Add(new SpecialOffers
        {
            OfferCooldown = Rests,
            Offers = [Offer("a"), Offer("b"), Offer("c"), Offer("late", level: 5)],
        }));

    public SpecialOfferTests() => Pass(0);

    private static string? Running => SpecialOffers.Offer?.OfferName;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OffersRotateWithACooldownBetween()
    {
        Assert.Equal(("a", 75), (Running, SpecialOffers.Offer!.SaleAmount));
        Pass(Runs);
        Assert.Null(Running);

        Assert.Equal(["b", "c", "a"], new[] { Next(), Next(), Next() });
    }

    [Fact]
    public void AnOfferThatWasBoughtEndsAndLeavesTheRotation()
    {
        // Buying "b" takes it out before its turn, and buying "a" ends the running offer. The
        // cooldown still counts from the end planned at the start, and with "late" barred by its
        // level only "c" remains.
        var plannedEnd = SpecialOffers.Timeout;
        rig.Buy("b");
        rig.Buy("a");

        Assert.Equal((null, plannedEnd + Rests), (Running, SpecialOffers.Timeout));
        Assert.Equal(["c", "c"], new[] { Next(), Next() });
    }

    [Fact]
    public void ALevelUpPicksTheNextOffer()
    {
        Player.Current.level = 5;
        rig.Reopen();

        Assert.Equal(("a", "late"), (Running, Next()));
    }

    [Fact]
    public void AnOfferThatEndedWhileClosedIsFollowedByItsCooldown()
    {
        var plannedEnd = SpecialOffers.Timeout;

        // The offer ended 10 of the 110 closed seconds ago, so the cooldown must start at that end
        // and not at the reopening.
        rig.Reopen(Runs + 10);
        Pass(0);

        Assert.Equal((null, plannedEnd + Rests), (Running, SpecialOffers.Timeout));
    }

    private static OfferType Offer(string tag, int level = 1) => new()
    {
        BundleBySpendingTag =
        {
            Values = [new() { Tag = tag, Filter = { SpendingMask = Enum.GetValues<PlayerValue.SpendingType>() } }],
        },
        BaseTag = "full",
        OfferTime = Runs,
        MaxBuyCount = 1,
        Level = level,
    };

    private string Next()
    {
        Pass(Runs + Rests);
        return Running ?? "none";
    }

    private void Pass(int seconds)
    {
        rig.Pass(seconds);
        rig.Wait(5.2f);
    }
}
