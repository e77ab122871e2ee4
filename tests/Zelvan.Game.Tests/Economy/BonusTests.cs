/*
 * Plays purchases, passing time, restarts and changes of profile against a small economy, then
 * checks levels, timers, item counts and storage sizes. Bank is the configuration from which the
 * rig builds its bundles and bonuses. A test buys by tag, moves time with Pass, closes and loads
 * the game with Reopen, or replaces the profile with Switch. The expected numbers follow from the
 * prices, periods and counts in Bank, so a change there affects several tests at once.
 */
using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class BonusTests : IDisposable
{
    internal const string Bank = """
        bundleList:
          - {_tag: purse, _price: 4.99, bonusList: [coins]}
          - {_tag: medal, _price: 2.5, bonusList: [rank, haste]}
          - {_tag: club, isSubscribe: true, subscribeTime: 3600, bonusList: [coins, member, saws, roomy]}
          - {_tag: pass, isSubscribe: true, subscribeTime: 3600, bonusList: [endless, stuck]}
        bonusList:
          - !BonusAddItem {id: coins, item: coins, itemCount: 50 * AB}
          - {id: rank, activationAsLevel: true}
          - {id: member}
          - {id: sum, calcSelfLevel: false, calcBonusList: [member, saws]}
          - !BonusAccelerate {id: haste, activationAsLevel: true, kMod: 25, _countUse: 2, _timeoutUpkeep: 500}
          - !BonusItemRegenerate {id: saws, item: saw, targetCount: 3, itemCount: 2, _timeoutUpkeep: 600}
          - !BonusItemRegenerate {id: stuck, item: relic, targetCount: 3, _timeoutUpkeep: 0}
          - !BonusStorageSize {id: roomy, storageTag: barn, _size: {valueBase: 100, valueIncrement: 50}}
          - !BonusStorageUnlimited {id: endless, StorageTag: barn}
        """;

    private readonly EconomyRig rig = new(Bank);

    public void Dispose() => rig.Dispose();

    private static BonusAccelerate Haste => (BonusAccelerate)Bonus("haste");

    [Fact]
    public void AOneShotBundleGrantsEachTimeAndHoldsOnlyWhatCountsActivations()
    {
        rig.Buy("purse");
        rig.Buy("purse");
        rig.Buy("medal");

        // Each purse adds 100 coins to a start of 50, which is also why one club leads to 150 in
        // the tests below.
        Assert.Equal(250, rig[Coins]);
        Assert.False(BundlesController.GetBundle("purse")!.IsActive);
        Assert.Equal(1, Bonus("rank").Level);
    }

    [Fact]
    public void BuyingASubscriptionAgainOnlyMovesItsEnd()
    {
        rig.Buy("club");
        rig.Pass(1000);
        rig.Buy("club");
        // The second purchase at 1000 moves the end to 4600 and grants no further coins. At 4590
        // member and saws still add up to level 2; ten seconds later both are over.
        rig.Pass(3590);
        Assert.Equal((150, 2), (rig[Coins], Bonus("sum").Level));

        rig.Pass(10);
        Assert.Equal(0, Bonus("sum").Level);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(4000, false)]
    public void ALoadedSubscriptionEndsOnTimeAndGrantsNothingAgain(int secondsClosed, bool stillRuns)
    {
        rig.Buy("club");

        rig.Reopen(secondsClosed);
        Assert.Equal((stillRuns, 150), (Bonus("member").IsActive(), rig[Coins]));

        // 1000 seconds closed and 2600 played make up the full 3600, so the time away counts.
        // After 4000 seconds the subscription was already over on loading.
        rig.Pass(2600);
        Assert.False(Bonus("member").IsActive());
    }

    [Fact]
    public void LoadingKeepsTheSavedCountsChargesAndTimers()
    {
        rig.Buy("medal");
        rig.Buy("club");
        // Spends one of the two charges, so that the saved state differs from that of a fresh
        // purchase.
        BonusAccelerateController.Use(Haste, 1, true);
        var saved = BonusManagerController.Serialize(Player.Current).ToJson();

        rig.Reopen(100);
        // Loads the same profile once more over the running state. Had that activated the bonuses
        // again, the member level would be 2.
        rig.Switch(Player.GetLastLoadedProfile());

        Assert.Equal(saved, BonusManagerController.Serialize(Player.Current).ToJson());
        Assert.Equal((1, 1), (Bonus("member").Level, Haste.CurrentCount));
    }

    [Fact]
    public void AnotherProfileInheritsNoSubscription()
    {
        rig.Buy("club");
        rig.Buy("pass");

        rig.Switch(null);
        // This is the full period of saws, so a timer left from the old profile would have added
        // some by now.
        rig.Pass(600);

        Assert.Equal((0, 0), (Bonus("member").Level, rig[Saw]));
        Assert.Equal((30, false), (rig.Barn.Size.Value, rig.Barn.Unlimited));
    }

    [Fact]
    public void RecordedPurchasesMakeUpForAMissingSection()
    {
        rig.Buy("medal");
        rig.Buy("medal");
        var profile = new Dictionary<string, string>(Player.GetLastLoadedProfile());
        profile.Remove("cdt");

        // With the entry removed, the level has to come from the recorded purchases: two medals
        // give 2.
        rig.Switch(profile);

        Assert.Equal(2, Bonus("rank").Level);
    }

    [Fact]
    public void ChargesRunOut()
    {
        rig.Buy("medal");

        // A kMod of 25 takes a quarter off, and 7 becomes 5.25, cut to 5. Both charges are then
        // spent, so the third price stays at 100.
        Assert.Equal(
            [75, 5, 100], new[] { 100, 7, 100 }.Select(each => BonusAccelerateController.Use(Haste, each, true)));
        // With false the reduction is still worked out although no charge is left. The addition
        // below turns 7 into 8.75, cut to 8.
        Assert.Equal(75, BonusAccelerateController.Use(Haste, 100, false));
        Assert.Equal(8, new BonusAddition { kMod = 25 }.Calculate(7));
    }

    [Fact]
    public void RegenerationStopsAtTheTargetAndStartsAgainOnSpending()
    {
        var saws = (BonusItemRegenerate)Bonus("saws");
        rig.Buy("club");
        rig.Pass(600);
        Assert.Equal(2, rig[Saw]);
        rig.Pass(600);
        // Two more saws would make 4, but the target caps the count at 3 and the timer stops.
        // Spending one starts a full period again.
        Assert.Equal((3, false), (rig[Saw], saws.IsTimerRun));

        rig.Items.RemoveItem(Saw, 1);

        Assert.Equal(600, saws.SecondsTill);
    }

    [Fact]
    public void APeriodOfZeroStartsNoTimer()
    {
        rig.Buy("pass");
        rig.Pass(10);

        Assert.Equal((false, 0, true), (((TimedBonus)Bonus("stuck")).IsTimerRun, rig[Relic], rig.Barn.Unlimited));
    }

    [Fact]
    public void AStorageKeepsItsLevelThroughABonus()
    {
        rig.Barn.StorageLevel = 2;
        rig.Buy("club");
        rig.Reopen();
        // At level 2 the bonus gives 100 + 2 * 50, also after a reload. Once it ends, the barn is
        // back at its own size for that level, 50.
        Assert.Equal(200, rig.Barn.Size.Value);

        rig.Pass(3600);

        Assert.Equal(50, rig.Barn.Size.Value);
    }

    [Fact]
    public void ASizeBonusBoughtWhileUnlimitedCountsAfterwards()
    {
        rig.Buy("pass");
        rig.Pass(1000);
        rig.Buy("club");
        // While the barn is unlimited its size stays at 30. The pass ends at 3600 but the club,
        // bought at 1000, runs until 4600, so its size of 100 counts from then on.
        Assert.Equal(30, rig.Barn.Size.Value);

        rig.Pass(2600);

        Assert.Equal((100, false), (rig.Barn.Size.Value, rig.Barn.Unlimited));
    }

    [Fact]
    public void AnInvertedObserverHidesWhileItsBonusHolds()
    {
        var advert = rig.Add(new BonusObserver { _bonus = "member", inverted = true }).SceneObject;
        rig.Buy("club");
        Assert.False(advert.Active);

        rig.Pass(3600);
        Assert.True(advert.Active);
    }

    [Fact]
    public void TheLifetimeValueReportsEachPointItCrosses()
    {
        List<int> points = [];
        PlayerValue.OnValueReached += points.Add;

        rig.Buy("purse");
        rig.Buy("medal");
        // The purse brings the value to 4.99 and passes 1, 2 and 3 in one jump, each of which is
        // reported. The medal brings it to 7.49 and passes 5.
        Assert.Equal([1, 2, 3, 5], points);
        rig.Reopen();

        var value = PlayerValue.Current;
        // The sum of 7.49 reads as 7 and is still there after reopening.
        Assert.Equal((7, 1, 200), (value.CrudeLTV, value.GetBuyCount("medal"), value.GetBuySum()));
        Assert.Equal(PlayerValue.SpendingType.IsPaying, value.Spending);
    }

    private static Bonus Bonus(string id) => BonusController.GetBonus(id)!;
}
