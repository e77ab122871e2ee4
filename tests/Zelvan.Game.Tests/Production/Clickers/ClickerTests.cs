/*
 * Checks the clickers from growth to tap, and the allowance that limits them. A tap pays the drop
 * and records a spent click; spent clicks reduce how many bushes may grow until time, a new day or
 * a new level gives them back. The group's limits are formulas of the player's level, evaluated
 * into a table. Each test uses a rig with one group of bushes, and some record clicks directly to
 * skip the tapping.
 */
using static Zelvan.Game.Tests.ClickerRig;

namespace Zelvan.Game.Tests;

public sealed class ClickerTests : IDisposable
{
    private readonly ClickerRig rig = new();
    private readonly List<string> sounds = [];

    /// <summary>
    /// The rig is built by its field initialiser before this runs, so sounds from the set-up are
    /// not recorded.
    /// </summary>
    public ClickerTests() => AudioController.OnAudioRequested2D += (sound, _) => sounds.Add(sound);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Reads the area's current list, so the same index can give another bush after a tap.
    /// </summary>
    private static ClickerObject Bush(int at = 0) => ClickerRig.Area.Objects[at];

    [Fact]
    public void AnAreaFillsAtItsPaceAndATapGivesTheDropWithItsSoundsOnce()
    {
        Assert.Equal(0, ClickerRig.Area.Count);
        rig.Wait(0.4f);
        // Bushes come one by one: after 0.4 seconds there is one at most.
        Assert.True(ClickerRig.Area.Count <= 1);
        rig.Fill();
        Assert.Equal(5, Bushes.Usages);
        Assert.All(ClickerRig.Area.Objects, bush => Assert.True(bush.Transform.Position.X is >= -3 and <= 3));

        // Kept in a local, because a tapped bush leaves the area's list at once.
        var bush = Bush();
        bush.OnTap();
        // The second tap on the same bush must give nothing: 3 berries and one click, not 6 and
        // two.
        bush.OnTap();

        Assert.Equal((3, 1, 4), (Held(Berries), Clicks.GetClicks(Bushes), ClickerRig.Area.Count));
        // The first sound is the group's CollectSound, the second the bush's own.
        Assert.Equal(["pick", "rustle"], sounds);
        rig.Wait(1.1f);
        Assert.False(bush.SceneObject.ActiveInHierarchy);

        // A new bush grows within ten seconds of the tap.
        rig.Wait(10);
        Assert.Equal(5, ClickerRig.Area.Count);
    }

    [Fact]
    public void AnIconClickerBurstsAndIsGoneInATenthOfASecond()
    {
        // This second rig takes over the static members, so Area and Bushes below refer to its
        // coin.
        using var icons = new ClickerRig(group =>
        {
            var coin = new SceneObject("coin");
            coin.Add<BoxCollider>();
            coin.Add<ClickerObjectIcon>();
            group.Clickers = [new() { Object = coin }];
        });
        ClickerRig.Area.Activate(Bushes.Index, onlyOne: true);
        // The clicker cannot be tapped until it has popped up, which 0.4 seconds allow for.
        icons.Wait(0.4f);
        var coin = Bush();
        Assert.IsType<ClickerObjectIcon>(coin);
        coin.OnTap();
        icons.Wait(0.15f);
        Assert.False(coin.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ABushCannotBeTappedWhileItPopsUpNorWhenAHandlerRefuses()
    {
        ClickerRig.Area.Activate(Bushes.Index, onlyOne: true);
        // The bush has only just been placed, so this tap is ignored.
        Bush().OnTap();
        Assert.Equal(0, Held(Berries));

        var asked = 0;
        ClickerManager.OnClicked += (_, _, _) => ++asked > 0;
        // One refusal is enough, even after a handler that agreed. The refused bush pays nothing,
        // records no click and stays tappable.
        ClickerManager.OnClicked += (_, _, _) => false;
        rig.Wait(0.4f);
        Bush().OnTap();

        Assert.Equal((1, 0.0, 0, 1), (asked, Held(Berries), Clicks.GetClicks(Bushes), ClickerRig.Area.Count));
        Assert.True(Bush().IsClickable);
    }

    [Fact]
    public void TheAllowanceFollowsTheLevelTableAndTheClicksNotYetBack()
    {
        // At level 1 the table allows 17 clicks, but no more than 10 are available at a time.
        Assert.Equal((17, 2, 10), (Bushes.CollectCount.Value, Bushes.RestoreSpeed.Value, Bushes.AvailableCount));
        for (var i = 0; i < 17; i++)
        {
            Clicks.AddClick(Bushes);
        }

        Assert.Equal(0, Bushes.AvailableCount);
        Manager.Deactivate(Bushes);
        // A repeated Deactivate must not push Usages below zero.
        Manager.Deactivate(Bushes);
        Assert.Equal(0, Bushes.Usages);

        Player.Current.level = 30;
        // Level 30 lies beyond the maximum of 20, so the last entry counts: 15 + 20 * 2 = 55. The
        // available count stays at its cap of 10.
        Assert.Equal((55, 10), (Bushes.CollectCount.Value, Bushes.AvailableCount));
        // Levels below the first use the first entry, and an empty table gives -1.
        Assert.Equal((17, -1), (Bushes.CollectCount.ValueFor(-3), new ClickerManager.ClickerGroup.ExpressionCache { values = [] }.ValueFor(1)));

        // A formula with no value at a level, or none at all, gives -1 there: no clicker of the group.
        Bushes.CollectCount = "12 / (L - 1)";
        Bushes.CollectCount.Refresh(1);
        // At level 1 the formula divides by zero, hence -1; at level 2 it gives 12 / 1 = 12.
        Assert.Equal((-1, 12), (Bushes.CollectCount.ValueFor(1), Bushes.CollectCount.ValueFor(2)));
        Assert.Equal(-1, new ClickerManager.ClickerGroup.ExpressionCache("2 +").Evaluate(1, 1));
        Bushes.CollectCount = "15 + L * 2";
        Bushes.CollectCount.Refresh(1);

        // The curve holds each level's value from just before that level.
        var curve = Bushes.CollectCount.GetCurve();
        // The curve stays at 17 through level 1 and has already reached 19 at 1.9995, so reading
        // it at a whole level never gives a value in between.
        Assert.Equal((17f, 19f, 19f, 55f), (curve.Evaluate(1), curve.Evaluate(1.9995f), curve.Evaluate(2), curve.Evaluate(30)));
    }

    [Fact]
    public void SpentClicksComeBackOnePeriodAfterAnother()
    {
        var start = Time.Now;
        for (var i = 0; i < 3; i++)
        {
            Clicks.AddClick(Bushes);
        }

        // The period is two minutes, and checks fall on whole minutes, so the time is rounded up:
        // a start at 10 gives 130, and so 180.
        Assert.Equal(MathF.Ceiling((start + 120) / 60) * 60, Clicks.GetNextTimeAppear(Bushes));
        // Waits until 119 seconds after the start, just short of one period.
        rig.Wait(119 - (Time.Now - start));
        Assert.Equal(3, Clicks.GetClicks(Bushes));
        // Now 181 seconds have passed, more than one period plus the wait for a check, but less
        // than two periods. One click of three is back.
        rig.Wait(62);
        Assert.Equal(2, Clicks.GetClicks(Bushes));

        // Checks come once a minute, so a check that finds two periods gone frees two at once.
        rig.Wait(240);
        Assert.Equal(0, Clicks.GetClicks(Bushes));
        // With no click left to return, there is no next time.
        Assert.Equal(-1, Clicks.GetNextTimeAppear(Bushes));
    }

    [Fact]
    public void AGroupWithoutARestorePeriodGetsItsClicksBackAtOnce()
    {
        // A period of zero must free everything at the next check, which comes within 61 seconds.
        Bushes.RestoreSpeed.values = [0];
        Clicks.AddClick(Bushes);
        Clicks.AddClick(Bushes);

        rig.Wait(61);

        Assert.Equal(0, Clicks.GetClicks(Bushes));
    }

    /// <summary>
    /// At two minutes a click, 130 minutes return 65 of 70 and leave 5. In 35 minutes all 10 come
    /// back, and one minute already returns one.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 9)]
    [InlineData(35, 10, 0)]
    [InlineData(130, 70, 5)]
    public void TimeAwayGivesClicksBackInALump(int minutesAway, int spent, int left)
    {
        for (var i = 0; i < spent; i++)
        {
            Clicks.AddClick(Bushes);
        }

        rig.Reopen(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(left, Clicks.GetClicks(Bushes));
    }

    [Fact]
    public void ANewDayOrALevelForgetsEverySpentClick()
    {
        Clicks.AddClick(Bushes);
        rig.Reopen(TimeSpan.FromHours(20));
        Assert.Equal(0, Clicks.GetClicks(Bushes));

        Clicks.AddClick(Bushes);
        Player.Current.level++;
        // The new level clears the clicks by itself, with no time passing.
        Assert.Equal(0, Clicks.GetClicks(Bushes));
        // A group with no spent clicks leaves no entry in the save.
        Assert.Equal(["t"], Clicks.Serialize()!.Keys);
    }
}
