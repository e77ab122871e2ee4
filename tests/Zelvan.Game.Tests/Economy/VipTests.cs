/*
 * Checks how goods with a term raise booster levels and how each level is taken back once, whether
 * the term ends in play, early or while the game is closed. Prepare sets up the boosters, their
 * bonuses and three goods, and Buy purchases one by its tag. Levels reads two boosters side by
 * side, one that stacks with each purchase and one that is capped, and most tests compare that
 * pair before and after time passes.
 */
using static Zelvan.Game.Tests.EconomyRig;
using static Zelvan.SDK.Economy.VIP.BoosterType;

namespace Zelvan.Game.Tests;

public sealed class VipTests : IDisposable
{
    private const int Day = TermStore.Day;

    private readonly EconomyRig rig = new(prepare: Prepare);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATermEndsOnceAndLeavesWhatOtherGoodsGranted()
    {
        Buy("week");
        Buy("day");
        // The store raises OnEveryLoad again here, and goods already held must not be granted a
        // second time.
        IAPWrapper.Instance!.ReInitWrapper(null);
        Assert.Equal((2, 2), Levels);

        rig.Pass(Day);
        Assert.Equal((1, 1), Levels);

        rig.Pass(6 * Day);
        Assert.Equal((0, 0), Levels);
    }

    [Fact]
    public void ATermEndedEarlyDoesNotEndAgain()
    {
        Buy("week");
        Buy("day");

        // The term is ended by hand, then the clock reaches its regular end. A second deduction
        // there would take the level that belongs to "week" and give (0, 0).
        VIP.OnTimerCompleted(BankBundles.getByTag("day")!);
        rig.Pass(Day);

        Assert.Equal((1, 1), Levels);
    }

    [Fact]
    public void AGoodBoughtTwiceEndsTwiceButCountsOnceForACappedBooster()
    {
        Buy("week");
        Buy("day");
        rig.Pass(100);
        Buy("day");
        rig.Reopen();
        // Multitool counts three purchases, while the capped Fertilizer counts the two different
        // goods. The day after the second purchase covers both ends of "day", so only "week" is
        // left.
        Assert.Equal((3, 2), Levels);

        rig.Pass(Day);

        Assert.Equal((1, 1), Levels);
    }

    [Fact]
    public void ATermThatRanOutWhileClosedEndsAtTheLoad()
    {
        Buy("day");
        Buy("patron");

        rig.Reopen(2 * Day);

        Assert.Equal((0, 0), Levels);
        Assert.False(VIP.BoosterIsUnlocked(UnlimitedStorage) || rig.Barn.Unlimited);
        Assert.Empty(VIP.Instance!.activeSubscriptions);
    }

    [Fact]
    public void AProfileWithEndsPerBoosterOnlyStillEndsItsGoods()
    {
        // The section names one good but two ends, 50 and 900 seconds ahead. After 50 seconds both
        // levels are gone, so the good does not wait for the later end.
        var section = $$"""{"l":[1,1],"s":["day"],"t":[{{Clocks.time + 50}},{{Clocks.time + 900}}]}""";
        VIP.Instance!.OnDeserialize(Player.Current, JsonObject.FromJson(section));
        Assert.Equal((1, 1), Levels);

        rig.Pass(50);

        Assert.Equal((0, 0), Levels);
    }

    [Fact]
    public void ALoadGrantsNoBoosterLevelAgain()
    {
        Buy("patron");
        Player.Current.Save(true);

        rig.Reopen();
        // The profile is loaded in two ways, by a restart and by a switch, and neither may add to
        // the level of 1.
        rig.Switch(Player.GetLastLoadedProfile());

        Assert.Equal((1, true), (VIP.BoosterGetLevel(UnlimitedStorage), rig.Barn.Unlimited));
    }

    [Theory]
    [InlineData(1800, 0)]
    [InlineData(3700, 1)]
    [InlineData(5 * 3600, 3)]
    public void AnItemBonusFillsUpAtOnceAndThenByTheHourEvenWhileClosed(int secondsClosed, double held)
    {
        Buy("day");
        Assert.True(rig.Items.RemoveItem(Saw, 3));

        // Whole hours count, up to three saws: 1800 seconds give none, 3700 give one, and five
        // hours give three. The part of an hour is kept, since 1800 + 3600 seconds make one saw.
        rig.Reopen(secondsClosed);
        Assert.Equal(held, rig[Saw]);

        rig.Pass(3600);
        Assert.Equal(Math.Min(3, held + 1), rig[Saw]);
    }

    [Fact]
    public void AGoodGivesItsFirstItemsAndIsRememberedOnTheDevice()
    {
        Buy("day");
        Buy("week");

        // Only "day" has contents, so "week" adds nothing to the coins and gems but does count as
        // a purchase and is remembered.
        Assert.Equal((111, 10), (rig[Coins], rig[Gems]));
        Assert.Equal($"{StoreProduct.IdOf("day")} {StoreProduct.IdOf("week")}", Preferences.GetString("byed"));
        Assert.Equal(2, BankBundles.BuyCount);
    }

    private static (int Stacking, int Capped) Levels =>
        (VIP.BoosterGetLevel(Multitool), VIP.BoosterGetLevel(Fertilizer));

    private static void Buy(string tag) => VirtualGood.Purchase(StoreProduct.IdOf(tag));

    private static void Prepare(EconomyRig app)
    {
        // The bonuses form a chain: "patron" raises Subscribtion, whose bonus grants
        // UnlimitedStorage, whose own bonus lifts the limit of the barn. Ending "patron" has to
        // undo each link.
        VIP.Bonus saws = new BonusItem { Name = "saws", Item = Item.Get(Saw) };
        VIP.Bonus grant = new BonusBooster { Name = "grant", booster = UnlimitedStorage };
        VIP.Bonus endless = new BonusUnlimitedStorage { Name = "endless", StorageTag = "barn" };
        Resources.Provide(new VIP
        {
            Bonuses = [saws, grant, endless],
            Settings =
            [
                new() { BoosterType = Multitool, containedInBundles = ["day", "week"], Bonuses = [saws] },
                new() { BoosterType = Fertilizer, containedInBundles = ["day", "week"], cappedLevel = true },
                new() { BoosterType = Subscribtion, containedInBundles = ["patron"], Bonuses = [grant] },
                new() { BoosterType = DoubleBoardReward },
                new() { BoosterType = UnlimitedStorage, Bonuses = [endless] },
            ],
        }).Enable();

        VirtualGood.Content[] contents = [new() { Item = new(Coins, "C / 10 + L") }, new() { Item = new(Gems, 5) }];
        app.Add(new BankBundles
        {
            savedList =
            [
                new() { Tag = "day", MaxItems = 1, BundleContent = contents },
                new() { Tag = "week" },
                new() { Tag = "patron" },
            ],
        });
        app.Add<TermStore>();
    }
}
