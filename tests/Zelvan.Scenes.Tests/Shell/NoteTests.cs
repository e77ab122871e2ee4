/*
 * Checks the short-lived messages of the menu: toasts, item hints, reminders and the dialog that
 * explains a gift. Each test starts its own game and moves time on with Wait, so the expected
 * states follow from the sum of the waits. Toasts and hints are single shared objects, which is
 * why the order of calls within a test matters.
 */
namespace Zelvan.Scenes.Tests;

public class NoteTests
{
    private static UIItemHint Hint => Window<UIItemHint>();

    [Fact]
    public void AToastFadesAfterItsTimeAndGivesWayToAWindow()
    {
        using var game = TestGame.InMenu();
        Messages.Show("First", 2);
        // At 1.9 of 2 seconds the toast is still fully opaque; after 3.2 in all it has faded.
        game.Wait(1.9f);
        Assert.Equal(1, SoaringText.instance!.canvasGroup.Alpha);
        game.Wait(1.3f);
        Assert.False(game.Shows("First"));

        SoaringText.Show(7, 2);
        Assert.True(game.Shows("Opens at level 7"));
        WindowBase.Open<UIPacks>();
        Assert.False(SoaringText.instance.IsActive());
    }

    [Fact]
    public void APressKeepsAToastUpAndRaisesTheFrameRateWithNoWorldCameraInTheScene()
    {
        using var game = TestGame.InMenu();
        // Establishes the premise: the frame rate must rise without a GameCamera to do it.
        Assert.Null(SceneTree.Find<GameCamera>());
        Messages.Show("First", 2);
        game.Wait(1.5f);

        game.PointerDown(new Vector2(1270, 360));
        Assert.Equal(GameCamera.FPS_Max, Application.TargetFrameRate);
        // The toast is now 3 seconds old, a second past its time, and only the held pointer keeps
        // it up.
        game.Wait(1.5f);
        game.PointerUp();
        Assert.Equal(1, SoaringText.instance!.canvasGroup.Alpha);
    }

    /// <summary>
    /// A side of 1 means that the hint lies to the right of its target, -1 to the left. The arrow
    /// sits on the opposite side of the hint, facing the target.
    /// </summary>
    [Theory]
    [InlineData("Level", 1)]
    [InlineData("gems", -1)]
    public void AHintOpensTowardsTheMiddleAndClosesOnTheNextClick(string targetName, int side)
    {
        using var game = TestGame.InMenu();
        var target = SceneTree.Find(targetName)!;
        Hint.Init(ItemDatabase.Instance["brush"], target.Transform);
        game.Wait(0.5f);

        Assert.Equal(side, Math.Sign(game.ScreenPoint(Hint.hintTransform).X - game.ScreenPoint(target).X));
        Assert.Equal(-side, Math.Sign(game.ScreenPoint(Hint.arrow).X - game.ScreenPoint(Hint.hintTransform).X));
        game.Click(new Vector2(640, 700));
        Assert.False(Hint.IsOpened);
    }

    [Fact]
    public void AHintClosesWhenAskedForTwiceAndWithItsWindow()
    {
        using var game = TestGame.InMenu();
        var window = WindowBase.Open<UIPacks>()!;
        // Asking again for the same item closes an open hint, so three calls give open, closed,
        // open. The last one leaves a hint for the window to take down with it.
        bool OpensForBrush()
        {
            Hint.Init(ItemDatabase.Instance["brush"], null);
            return Hint.IsOpened;
        }

        Assert.Equal([true, false, true], [OpensForBrush(), OpensForBrush(), OpensForBrush()]);
        window.Close();
        Assert.False(Hint.IsOpened);

        // A thousand letters without a break would run very wide, but the preferred width stops at
        // twice the default.
        Hint.Init(null, new string('a', 1000), null, null);
        Assert.Equal(2 * Hint.defaultWidth, Hint.descriptionText.Get<LayoutElement>()!.PreferredWidth);
    }

    [Fact]
    public void RemindersAreNumberedFromTheLastAndMayNameATimeOfDay()
    {
        using var game = TestGame.InMenuAfter(1);
        var notificator = SceneTree.Find<Notificator>()!;
        // A positive time is a delay in seconds, while a negative one names a time of day: -3600
        // is 3600 seconds after midnight, or 01:00.
        notificator.messages = [new("", 60, "soon"), new("", -3600, "at one")];
        // With one paint missing there is a refill to wait for, which gives the third reminder.
        PlayerItems.Current.RemoveItem(Item.Parse("1 paint"));
        game.Wait(1.1f);
        // Date plus 25 hours is 01:00 tomorrow. At 22:00 that leaves 3 hours, or 10800 seconds.
        var untilOne = (long)(Clocks.DateTimeNow.Date.AddHours(25) - Clocks.DateTimeNow).TotalSeconds;
        var refill = RenewableItems.GetById(Item.Parse("1 paint").id)!;

        // The configured messages come last first, so "at one" gets 80000 and "soon" 80001. The
        // refill follows, then a call to come back after 172800 seconds, which is two days.
        Assert.Equal(
            [
                ("80000", untilOne, "at one"),
                ("80001", 60, "soon"),
                ("80002", refill.SecToMax, refill.NotificationsTag),
                ("80003", 172800, "remind_come_back"),
            ],
            notificator.GetNotifications().Select(message => (message.Key, message.TimeLeft, message.MessageTag)));
    }

    [Fact]
    public void TheGiftForAnInterstitialIsExplainedOnceAProfile()
    {
        using var game = TestGame.InMenuAfter(1);
        (double Gems, bool Explained) After(bool shown)
        {
            SceneTree.Find<InterstitialReward>()!.GiveReward(shown, "menu", "House");
            return (Owned("gems"), IsOpen<UIDialog>());
        }

        // The order matters: the first call gives nothing, the second adds 2 gems and opens the
        // dialog. After the restart the gift is paid again without a dialog, so the profile
        // remembers the explanation.
        Assert.Equal([(20, false), (22, true)], [After(shown: false), After(shown: true)]);
        game.QuitAndReturn();
        Assert.Equal((24, false), After(shown: true));
    }
}
