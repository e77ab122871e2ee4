/*
 * Checks how renewable items grow back with wall time, in an open or a closed game, along with the
 * counter that shows them, the cool-down of a video and the balance of the whole economy. Paint
 * gains one piece in 600 seconds, up to a cap of 10. The paint tests set a count with Own, move
 * the clock and read the count or the countdown back.
 */
namespace Zelvan.Scenes.Tests;

public class RefillTests
{
    private const int Interval = 600;

    private static RenewableItem Paint => RenewableItems.GetById(ItemDatabase.Instance["paint"]!.ID)!;

    /// <summary>
    /// 580 seconds bring nothing, 1820 bring three pieces with 20 seconds over, and a thousand
    /// intervals stop at the cap.
    /// </summary>
    [Theory]
    [InlineData(Interval - 20, 2)]
    [InlineData(3 * Interval + 20, 5)]
    [InlineData(1000 * Interval, 10)]
    public void PaintGrowsBackWhileTheGameIsClosed(int seconds, int expected)
    {
        // The setup below runs again on the restart and reads this variable then, so it is zero
        // for the first start and must be set before QuitAndReturn.
        var away = 0;
        using var game = TestGame.InMenu(each => each.Clock.Advance(TimeSpan.FromSeconds(away)));
        Own("paint", 2);

        away = seconds;
        game.QuitAndReturn();

        Assert.Equal(expected, Owned("paint"));
    }

    [Fact]
    public void AClockPutBackCostsOneIntervalAtMostAndGivesNothing()
    {
        using var game = TestGame.InMenu();
        Own("paint", 2);

        // Thirty days back: the count stays at 2 and a full interval starts anew, so 600 seconds
        // later there is one more.
        game.Skip(-30 * 86400);
        Assert.Equal((2, "10:00"), (Owned("paint"), Paint.SecToAddItem));
        game.Skip(Interval);
        Assert.Equal(3, Owned("paint"));
    }

    [Fact]
    public void ASurplusIsKeptAndTheTimerWaitsUntilItIsSpent()
    {
        using var game = TestGame.InMenu();
        Own("paint", 14);
        game.Skip(5 * Interval);
        Assert.Equal((14, -1), (Owned("paint"), Paint.StartTime));

        // 14 - 6 leaves 8, two short of the cap, hence two full intervals.
        PlayerItems.Current.RemoveItem(Item.Parse("6 paint"));
        Assert.Equal(2 * Interval, Paint.SecToMax);
    }

    [Fact]
    public void AnItemThatRestsDuringAPictureGetsNothingMeanwhile()
    {
        using var game = TestGame.InPicture("three-colours");
        Paint.isRenewableInColoring = false;
        Own("paint", 2);

        game.Skip(5 * Interval);

        Assert.Equal((2, "10:00"), (Owned("paint"), Paint.SecToAddItem));
    }

    [Fact]
    public void TheCounterShowsTheCapASurplusAndTheCountdown()
    {
        using var game = TestGame.InMenu();
        var counter = SceneTree.FindAll<RenewableItemsIndicator>().Single();
        (counter.showMaxCount, counter.showOverCount) = (true, true);
        (counter.label, counter.overCountText) = (game.Add<Text>(), game.Add<Text>());

        Own("paint", 13);
        game.Skip(1);
        Assert.Equal(("10/10", "+3"), (counter.label.Value, counter.overCountText.Value));
        Own("paint", 4);
        // 60 of the 600 seconds pass, which leaves nine minutes on the countdown.
        game.Skip(60);
        Assert.Equal(("4/10", false), (counter.label.Value, counter.overCountText.SceneObject.Active));
        Assert.True(game.Shows("09:00"));
    }

    [Fact]
    public void AVideosCoolDownSurvivesARestart()
    {
        // The setup registers "daily" on the restart as well, since the test looks it up by tag in
        // the new run.
        using var game = TestGame.InMenu(_ => Player.OnBeforeLoad += (_, _) =>
            Delay.Call(() => RenewableAds.Instance!.Items = [new() { tag = "daily" }]));
        RenewableAds.GetByTag("daily")!.RefreshTimer();

        game.QuitAndReturn();
        Assert.False(RenewableAds.GetByTag("daily")!.CanShowVideo);
        game.Skip(86400);
        Assert.True(RenewableAds.GetByTag("daily")!.CanShowVideo);
    }

    [Fact]
    public void TheWholeLineIsPaidForWithoutPurchasesVideosOrRefills()
    {
        using var game = TestGame.InMenu();
        RenewableItems.Instance!.Items.Clear();
        var played = 0;
        for (; PlayerSVGs.Current.GetImage() is { } next; played++)
        {
            // Even for somebody who gives up on every picture once and starts it again.
            Assert.True(PlayerItems.Current.RemoveItems([next.Data.Price, next.Data.Price]), next.Name);
            PlayerSVGs.Current.SetImageDone(next, lvlUp: true);
        }

        Assert.Equal(24, played);
        // What is left must still pay for the packs all together.
        Assert.True(PlayerItems.Current.CanRemoveItems(PackDatabase.Instance.Entries.Select(pack => pack.Price)));
    }
}
