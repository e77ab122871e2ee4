/*
 * Checks the rules for buying areas: who may open, what it costs, how timers run and when rewards
 * are paid. Each test builds its own AreaRig, whose areas stand in a row, and acts mainly through
 * TryUnlock. That call opens an area at once when its unlock time is zero; otherwise it pays and
 * starts a timer. Coins, gems and the saved section are read back through the rig.
 */
namespace Zelvan.Game.Tests;

public sealed class AreaTests
{
    [Fact]
    public void AnAreaOpensOnlyBesideAnOpenOneAndAtItsLevel()
    {
        using var rig = new AreaRig();
        var areas = rig.Areas;
        // Area 1 touches the default area 0; area 2 touches only closed ones until area 1 opens.
        Assert.Equal((true, false), (areas[1].EnabledForOpen, areas[2].EnabledForOpen));
        Assert.Equal((false, true), (areas[1].HaveError, areas[2].HaveError));

        Assert.True(areas[1].TryUnlock());
        Assert.True(areas[1].Unlocked);
        Assert.True(areas[2].EnabledForOpen);
        areas[2].TryUnlock();

        Assert.False(areas[3].EnabledForOpen);        // level 5
        Assert.Equal("#!#level_needed#!#, 5", AreaManager.Controller.GetAreaUnlockable(areas[3]));
        // Area 2 is open by now, so the level was the last obstacle for area 3.
        Player.Current.level = 5;
        Assert.Equal((true, false), (areas[3].EnabledForOpen, areas[3].HaveError));
    }

    [Fact]
    public void ThePriceGrowsWithTheAreasOpenedOrStartedAndTheRewardWithTheSize()
    {
        using var rig = new AreaRig();
        Assert.Equal(100, rig.Areas[1].Price.Single().Count);          // C = 1: the default area
        rig.Areas[1].TryUnlock();

        Assert.Equal((900, 23), (rig[AreaRig.Coins], rig[AreaRig.Gems]));      // the reward: S / 4 = 12 / 4
        Assert.Equal(200, rig.Areas[2].Price.Single().Count);
        // Area 2 measures 4 × 4, so S / 4 = 4.
        Assert.Equal(4, rig.Areas[2].Reward.Single().Count);
    }

    [Fact]
    public void ATimerRunsWhileTheGameIsClosedAndTheOpenedAreaComesBackAfterARestart()
    {
        using var timed = new AreaRig(rules => rules.UnlockTime = "(S + T/50) * 180");
        var area = timed.Areas[1];
        var begun = 0;
        Area.OnTimerBegin += _ => begun++;

        // S = 4 × 3 and T = 0 while it is bought: (12 + 0 / 50) × 180.
        Assert.True(area.TryUnlock());
        Assert.Equal((1, false, 2160), (begun, area.Unlocked, area.UnlockTimeCashed));
        // The area is paid for and its timer is running, so another attempt is refused.
        Assert.False(area.TryUnlock());
        Assert.Contains("\"tc\":2160", timed.Saved()["zn"]);

        // The 2000 seconds away are short of 2160, so the timer goes on; the next 200 bring the
        // total to at least 2200 and the area opens during the start.
        timed.Reopen(secondsClosed: 2000);
        Assert.True(timed.Areas[1].IsTimerRunning);
        timed.Reopen(secondsClosed: 200);
        Assert.True(timed.Areas[1].Unlocked);
        var paid = timed[AreaRig.Gems];
        Assert.Equal(20 + timed.Areas[1].Reward.Single().Count, paid);     // opened while away, with its reward

        // Another restart must not pay the reward again, so the gems stay at the amount noted
        // above.
        timed.Reopen(secondsClosed: 200);
        Assert.Equal((true, paid), (timed.Areas[1].Unlocked, timed[AreaRig.Gems]));
    }

    [Fact]
    public void ASpeedUpPaysGemsAndLeavesTheAreaReadyToOpenWithItsRewardOnce()
    {
        using var timed = new AreaRig(rules => rules.UnlockTime = "600");
        var area = timed.Areas[1];
        area.TryUnlock();
        timed.Pass(60);

        // The speed-up only ends the wait. The area becomes ready, and a further TryUnlock opens
        // it and pays 12 / 4 = 3 gems.
        area.SpeedUp();
        Assert.Equal(20 - 9, timed[AreaRig.Gems]);      // 540 s left: ceil(540 / 60)
        Assert.Equal((false, true), (area.Unlocked, area.IsReady));
        Assert.True(area.TryUnlock());
        Assert.True(area.Unlocked);
        Assert.Equal(11 + 3, timed[AreaRig.Gems]);
        // An open area refuses the call, which keeps the reward from being paid twice.
        Assert.False(area.TryUnlock());
        Assert.Equal(11 + 3, timed[AreaRig.Gems]);
    }

    [Fact]
    public void AnAreaOpenedFromAPastFinishCountsOnceInThePrices()
    {
        using var timed = new AreaRig(rules => rules.UnlockTime = "600");
        timed.Areas[1].TryUnlock();
        // Longer than the timer of 600 seconds, so the saved finish already lies in the past when
        // the areas load.
        timed.Reopen(secondsClosed: 700);

        // Open by default, and open from its finish time: C = 2, so the next area costs 200, not 300.
        Assert.True(timed.Areas[1].Unlocked);
        Assert.Equal(200, timed.Areas[2].Price.Single().Count);
        Assert.DoesNotContain(timed.Areas[1], timed.Manager.AreasInProgress);     // paid, it saves as open
        Assert.DoesNotContain("\"t\":", timed.Saved()["zn"]);
    }

    [Fact]
    public void ByOrderTheNthPlotOpenedTakesTheNthRowAndTheLastRowServesTheRest()
    {
        using var rig = new AreaRig();
        // These rules are called directly; the rig's manager keeps its own controller, so nothing
        // here is bought through TryUnlock.
        var rules = rig.Add(new AreaInfoByOrder
        {
            OrderedInfo =
            [
                new() { Level = 1, UnlockTime = 0, Price = [new(AreaRig.Coins, 10)] },
                new() { Level = 1, UnlockTime = 60, Price = [new(AreaRig.Coins, 20)] },
                new() { Level = 3, UnlockTime = 120, Price = [new(AreaRig.Coins, 30)] },
            ],
        });

        Assert.Equal(10, rules.GetAreaPrice(rig.Areas[1], null).Single().Count);   // the default plot is not counted
        // Set directly to raise the count of opened plots without paying. One opened plot selects
        // the second row: 20 coins and 60 seconds.
        rig.Areas[1].Unlocked = true;
        Assert.Equal(20, rules.GetAreaPrice(rig.Areas[4], null).Single().Count);
        Assert.Equal(60, rules.GetAreaUnlockTime(rig.Areas[4], -1));
        // Three plots are now counted and there is no fourth row, so the last one applies with its
        // price of 30 and level 3. Area 4 itself asks only for level 1, so the refusal comes from
        // the row.
        rig.Areas[2].Unlocked = rig.Areas[3].Unlocked = true;
        Assert.Equal(30, rules.GetAreaPrice(rig.Areas[4], null).Single().Count);
        Assert.Equal("#!#level_needed#!#, 3", rules.GetAreaUnlockable(rig.Areas[4]));
    }
}
