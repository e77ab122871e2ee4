/*
 * Plays the game's tutorials from start to end, and also interrupts them by quitting, pressing
 * back, closing windows or clicking elsewhere. Most tests call Begin, which sets up a game where
 * one lesson is due and uses Enter to reach the picture or menu where it starts; Enter is called
 * again after a restart. The kit's FollowLesson then does what the lesson points at, and LessonOn
 * names the running lesson or is null. AssertNothingLeft is the shared closing check that no
 * lesson still holds the camera or the interface. Frame times are coarse to keep the long runs
 * short, so waits are given in game seconds.
 */
namespace Zelvan.Scenes.Tests;

public class LessonTests
{
    /// <summary>
    /// Each row holds the lesson's name, the level at which it is due, and whether it starts in a
    /// picture (true) or in the menu (false). A new lesson needs a row here to be covered by the
    /// quitting and back key tests.
    /// </summary>
    public static TheoryData<string, int, bool> EveryLesson => new()
    {
        { "paint", 0, true }, { "colours", 0, true }, { "view", 0, true },
        { "bomb", 1, true }, { "seek", 2, true }, { "brush", 3, true }, { "fill", 4, true },
        { "play", 1, false }, { "phone", 2, false }, { "map", 3, false }, { "slot", 4, false },
    };

    [Fact]
    public void ANewcomerPaintsWithinTenSecondsOfStarting()
    {
        using var game = new TestGame(withPreloader: true, withTutorials: true);

        game.WaitUntil(() => GameModeSwitcher.IsPlaying && SceneTree.Find<Preloader>() is null);
        game.FollowLessonUntil(() => game.PaintedCount > 0);

        // Time.Now is the game's clock, so the limit includes the preloader but not how fast the
        // test machine runs.
        Assert.InRange(Time.Now, 0, 10);
    }

    /// <summary>
    /// Wide and tall screens lay out the interface differently, and the pointed places must be
    /// clickable in both.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void ANewcomerGetsThroughEveryLessonByClickingWhereItPoints(int width, int height)
    {
        using var game = new TestGame(_ => Screen.Resize(width, height), withTutorials: true) { FrameTime = 1f / 20 };
        game.WaitUntilReady();
        // One round covers the lessons in a picture, finishes it, and then covers those in the
        // menu. Each finished picture can make further lessons due; if some are still waiting
        // after six, the failure lists their names.
        for (var pictures = 0; Tutorials.ActiveTutorials.Count > 0; pictures++)
        {
            Assert.True(
                pictures < 6, "Never shown: " + string.Join(' ', Tutorials.ActiveTutorials.Select(each => each.Name)));
            FollowAll(game);
            // The lessons may have moved or zoomed the view, so it is put back before the picture
            // is finished.
            SVGCameraController.Reset();
            game.WaitUntilReady();
            game.FinishPicture();
            game.Click("Collect");
            game.WaitUntilReady();
            FollowAll(game);
            GameModeSwitcher.PlayCurrent(showPreloader: true);
            game.WaitUntilReady();
        }

        // Exactly one play each: a lesson that was skipped shows 0 and one that was repeated shows
        // 2.
        Assert.All(Tutorial.Existing, lesson => Assert.Equal(1, Tutorials.PlayCount(lesson)));
        Assert.DoesNotContain(TutorialBase.Active, root => root is Tutorial);
        GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
        game.WaitUntilReady();
        AssertNothingLeft(game);
        Assert.False(GUIManager.IsUIHidden(Hud.Main));
    }

    [Theory]
    [InlineData("bomb", 1)]
    [InlineData("fill", 4)]
    public void ABoosterIsShownWhereItPaintsManyPieces(string lesson, int level)
    {
        using var game = Begin(lesson, level, inPicture: true);

        game.FollowLessonUntil(() => game.LessonOn is null);

        // Counts what the whole lesson painted. Fewer than 5 would make the booster look weak, and
        // more than 30 would use up much of the picture.
        Assert.InRange(game.PaintedCount, 5, 30);
    }

    [Fact]
    public void TheLessonOfThePrizeMachineEndsAfterThePrizeIsTaken()
    {
        using var game = Begin("slot", 4, inPicture: false);
        game.FollowLessonUntil(IsOpen<ItemDropInterfaceCount>);
        game.Wait(3);

        // A click in the middle of the screen takes the prize, and only then may its line appear.
        game.Click(Screen.Size / 2);

        game.WaitUntil(() => game.Shows(Language.Get("tut_slot_prize")), seconds: 10);
    }

    // A press on the card away from › closed the prize's line and went on to the Spin button beneath, spending a ticket.
    [Fact]
    public void APressOnTheSpeechCardGoesNoFurther()
    {
        using var game = TestGame.BeforeLesson("slot", 4);
        game.FrameTime = 1f / 20;
        Enter(game, "slot", inPicture: false);
        game.FollowLessonUntil(IsOpen<ItemDropInterfaceCount>);
        game.Wait(3);
        game.Click(Screen.Size / 2);
        var line = Language.Get("tut_slot_prize");
        // The typing must have ended, because a press during it only completes the line and would
        // not test what happens on closing.
        game.WaitUntil(() => game.Shows(line) && SceneTree.Find<UIBubble>() is { TextAnimationFinished: true }, seconds: 10);
        var machine = Window<UISlotMachine>();
        var card = SceneTree.FindAll<UIBubble>().Single(bubble => bubble.IsActiveAndEnabled).Transform.Children[0];
        var (speech, spin) = (ScreenRect(card.SceneObject.Rect), ScreenRect(machine.spinButton.Rect));
        // The shared area runs from the larger minimum to the smaller maximum. If the card spans
        // 100 to 500 and the button 400 to 700, it is 400 to 500, with its centre at 450. Without
        // overlap a side is not positive, and the next check stops a test that would prove
        // nothing.
        var onBoth = Rect.FromMinMax(Vector2.Max(speech.Min, spin.Min), Vector2.Min(speech.Max, spin.Max));
        Assert.True(onBoth is { Width: > 0, Height: > 0 }, "the card lies beside the Spin button");
        var spins = Owned("spin");

        game.Click(onBoth.Center);
        game.Wait(1);

        Assert.False(game.Shows(line));
        // The press may close the line but must not reach the button: the machine stands still and
        // the tickets are unchanged.
        Assert.Equal((false, spins), (machine.IsSpinning, Owned("spin")));

        // Turns the rectangle's two local corners into screen points, after a layout flush so that
        // the areas are current. Min and Max sort the points, whichever corner comes out lower.
        static Rect ScreenRect(UIRect rect)
        {
            Layout.Flush();
            var canvas = rect.GetInParents<Canvas>()!;
            var (a, b) = (canvas.WorldToScreen(rect.Transform.ToWorld(new(rect.Area.Min, 0))),
                canvas.WorldToScreen(rect.Transform.ToWorld(new(rect.Area.Max, 0))));
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    [Theory]
    [MemberData(nameof(EveryLesson))]
    public void QuittingAtAnyStepLeavesTheLessonToBePlayedAgain(string lesson, int level, bool inPicture)
    {
        using var game = Begin(lesson, level, inPicture);
        // Quits before the first step, then after 1, 3, 9 and so on. A restart begins the lesson
        // anew, so a fixed number of steps might never finish it. A lesson of seven steps is cut
        // off after 1 and after 3, and ends in the round of 9.
        for (var turns = 1; game.LessonOn == lesson; turns *= 3)
        {
            // Nothing may be holding back the save at the moment of quitting.
            Assert.Equal("", Player.GetSaveBlockerList());
            game.Restart();
            // Enter waits for this very lesson, so it also proves that the lesson came back after
            // the restart.
            Enter(game, lesson, inPicture);
            for (var turn = 0; turn < turns && game.LessonOn == lesson; turn++)
            {
                game.FollowLesson();
            }
        }

        Assert.True(Situation.Played(lesson));
        AssertNothingLeft(game);
    }

    [Theory]
    [MemberData(nameof(EveryLesson))]
    public void TheBackKeyAlwaysLeadsOutAndTheLessonComesBack(string lesson, int level, bool inPicture)
    {
        using var game = Begin(lesson, level, inPicture);

        // The first press takes the speech away.
        game.Press(Key.Escape);
        game.Wait(0.3f);
        game.Press(Key.Escape);
        game.Wait(0.3f);
        // After the second press a window is open, while the lesson's frame and its hold on the
        // camera are already gone.
        Assert.True(GUIManager.Instance.AnyWindowsOpened());
        Assert.False(SVGCameraController.IsRestricted(SVGCameraController.Restrictions.UI));
        Assert.Null(SceneTree.Find<FloatingFrame>());

        // With this press the way is free again, and the lesson must return and be playable to its
        // end.
        game.Press(Key.Escape);
        game.WaitUntil(() => game.LessonOn == lesson);
        game.FollowLessonUntil(() => Situation.Played(lesson));
        AssertNothingLeft(game);
    }

    [Theory]
    [InlineData("map", 3, "tut_map_road")]
    [InlineData("slot", 4, "tut_slot_prize")]
    public void TheFirstPressOnALineStillBeingTypedShowsItWhole(string lesson, int level, string key)
    {
        using var game = Begin(lesson, level, inPicture: false);
        var whole = Language.Get(key);
        game.FollowLessonUntil(() =>
            Typing() is { } typing && whole.StartsWith(typing.text.Value, StringComparison.Ordinal));

        var bubble = Typing()!;
        // Waits for a few letters so that the press surely falls in the middle of the typing.
        game.WaitUntil(() => bubble.text.Value.Length > 3);
        // Pressing and releasing are separate here: 0.15 seconds is three frames at this frame
        // time. The release must not count as a second press and close the line.
        game.PointerDown(game.ScreenPoint(bubble.NextButton));
        game.Wait(0.15f);
        game.PointerUp();
        game.Step(2);

        Assert.True(UITutorialInterface.IsOpen() && bubble.IsActiveAndEnabled, "the line closed unread");
        Assert.Equal(whole, bubble.text.Value);
        game.Click(game.ScreenPoint(bubble.NextButton));
        game.Wait(0.5f);
        // The second click leads on, either by closing the speech or by replacing this line with
        // another.
        Assert.False(UITutorialInterface.IsOpen() && bubble.text.Value == whole);

        static UIBubble? Typing() => SceneTree.FindAll<UIBubble>()
            .Find(each => each.IsActiveAndEnabled && !each.TextAnimationFinished && each.NextButton.IsUsable);
    }

    [Fact]
    public void ABoosterThatThePlayerHasUsedUnaidedIsNotTaughtAfterwards()
    {
        // Starts one level before the lesson is due at 4, so the booster can be used without being
        // taught.
        using var game = TestGame.BeforeLesson("fill", 3);
        GameModeSwitcher.PlayCurrent(true);
        game.WaitUntilReady();
        Own("fill", 1);
        game.Click(game.Booster(BoostActions.Fill));
        game.WaitUntil(() => Situation.IsCalm);

        Player.Current.level = 4;
        // Three seconds is longer than the second of rest a lesson waits for, so a lesson that was
        // due would have begun by now.
        game.Wait(3);

        Assert.Null(game.LessonOn);
        Assert.True(Situation.Played("fill"));
    }

    [Fact]
    public void AMenuLessonWaitsUntilAFinishedPackHasBeenCelebrated()
    {
        using var game = TestGame.BeforeLesson("map", 3);
        var celebration = UIBackgroundController.Instance!.completedEffect;
        celebration.Active = true;
        game.Wait(3);
        Assert.Null(game.LessonOn);

        // The test never switches the effect off; it must run out by itself and so release the
        // lesson.
        game.WaitUntil(() => !celebration.ActiveInHierarchy);
        game.WaitUntil(() => game.LessonOn == "map");
    }

    [Fact]
    public void OnlyThePointedFragmentTakesAClick()
    {
        using var game = Begin("paint", 0, inPicture: true);

        // Both clicks aim at colour 2 while the lesson points elsewhere, so colour 1 must stay
        // selected and nothing may be painted.
        game.Click(game.ScreenPoint(SVGGameController.NextButton(2)!));
        game.Click(game.Fragment(colour: 2));

        Assert.Equal((1, 0), (game.SelectedColour, game.PaintedCount));
    }

    [Theory]
    [InlineData("paint", 0)]
    [InlineData("colours", 0)]
    [InlineData("view", 0)]
    [InlineData("seek", 2)]
    [InlineData("bomb", 1)]
    [InlineData("brush", 3)]
    [InlineData("fill", 4)]
    public void AClickOnAnyPieceOfTheSelectedColourPaintsItAtEveryStep(string lesson, int level)
    {
        using var game = Begin(lesson, level, inPicture: true);

        for (var turn = 0; game.LessonOn == lesson; turn++)
        {
            Assert.True(turn < 60, $"Stuck in the lesson {lesson}");
            // Only a step that shows a frame outside booster mode is tried with another piece.
            // When no such piece is left, the lesson is followed as usual, so the loop still moves
            // on to the end.
            if (SceneTree.Find<FloatingFrame>() is not null && !SVGGameController.IsBoosterMode
                && UnpointedPiece() is { } piece)
            {
                // The kit's click holds that a piece of the selected colour takes the paint.
                game.Click(game.PointOf(piece));
                Assert.False(piece.CanSelect, $"piece {piece.Name} of colour {game.SelectedColour} took no paint");
                game.Wait(0.4f);
            }
            else
            {
                game.FollowLesson();
            }
        }

        // Looks through the selected colour for a piece that can still be painted, leaving out
        // Situation.Roomiest. The largest number wins, as it gives the most room to click. MaxBy
        // returns null when nothing is left.
        static MeshItem? UnpointedPiece() => SVGGameController.Colors
            .Where(group => group.color == SVGSettings.CurrentColor).SelectMany(group => group.items)
            .Where(item => item.CanSelect && item.myDigit is not null && Situation.Roomiest != item)
            .MaxBy(item => item.Node.textSize);
    }

    [Fact]
    public void TheWheelAndADragMoveTheViewLessonOnAndItGreetsThePlayerByName()
    {
        using var game = Begin("view", 0, inPicture: true);
        // The braces look like a format placeholder, so the greeting shows whether the name passes
        // through the text's formatting unchanged.
        UIPlayerName.PlayerName = "Ada {1}";
        var middle = Screen.Size / 2;

        game.TurnWheel(middle, 3);
        game.Wait(4.5f);
        Assert.True(game.Shows("drag to move"));
        game.Drag(middle, middle + new Vector2(120, 0));
        game.Step(5);

        Assert.True(game.Shows("You're a natural, Ada {1}!"));
    }

    [Fact]
    public void AVisitWhoseWindowIsClosedEarlyEnds()
    {
        using var game = Begin("slot", 4, inPicture: false);
        game.FollowLessonUntil(Situation.Shows<UISlotMachine>);

        game.Press(Key.Escape);
        game.Wait(0.5f);

        // Closing the window that the lesson has led to counts as having played it, whereas
        // backing out at the start brings the lesson back.
        Assert.True(Situation.Played("slot"));
        AssertNothingLeft(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InAWideWindowThePictureStandsMidwayBetweenTheTraysWithItsMountClearOfTheLessonsCard(bool lesson)
    {
        using var game = lesson ? Begin("paint", 0, inPicture: true) : TestGame.InPicture("red-barn");
        // The view makes room for the card, so measuring starts only when the card's place matches
        // the case, plus a second for movement to settle.
        game.WaitUntil(() => SpeechScreen.IsAlongTheTop() == lesson);
        game.Wait(1);

        // Projects the bounds of all pieces onto the screen. Their extremes give the picture's
        // left, right, top and bottom in pixels.
        var corners = SVGGameController.Colors.SelectMany(group => group.items)
            .SelectMany(item => new[] { item.Collider.Bounds.Min, item.Collider.Bounds.Max })
            .Select(corner => SVGCameraController.MainCamera.WorldToScreen(corner).AsVector2()).ToList();
        var (left, right, top) = (corners.Min(at => at.X), corners.Max(at => at.X), corners.Max(at => at.Y));
        var trays = SceneTree.Find<PictureRoom>()!.tools;
        // The free space lies between the right edge of the first tray and the left edge of the
        // second.
        var (palette, boosters) = (Edge(trays[0], right: true), Edge(trays[1], right: false));

        // Compares two midpoints. A picture from 300 to 900 has its middle at 600; trays at 200
        // and 1001 give 600.5, and the difference of -0.5 is within the limit.
        Assert.InRange((left + right) / 2 - ((palette + boosters) / 2), -1.5f, 1.5f);
        var mount = 12;
        // Screen y grows upwards, so this is the gap above the picture. It must hold the mount
        // and, during a lesson, the card as well.
        Assert.True(Screen.Height - top > (lesson ? SpeechScreen.TopCardDepth : 0) + mount, $"the top at {top}");

        // The speaker's badge hangs below the card, beside the corner of the picture's mount and clear of the back button.
        if (lesson)
        {
            var badge = OnScreen(SceneTree.Find<UITutorialInterface>()!.GetAllInChildren<UIRect>()
                .Single(rect => rect.SceneObject.Name == "Badge"));
            var mounted = Span(new(left, corners.Min(at => at.Y)), new(right, top)).Inflate(mount);
            var back = OnScreen(SceneTree.Find<MainUIController>()!.backBtn.SceneObject.Rect);
            Assert.False(Overlap(badge, mounted), $"the badge at {badge} over the mount at {mounted}");
            Assert.False(Overlap(badge, back), $"the badge at {badge} over the back button at {back}");
        }

        static Engine.Rect Span(Vector2 one, Vector2 other) =>
            Engine.Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));

        static Engine.Rect OnScreen(UIRect rect)
        {
            var canvas = rect.GetInParents<Canvas>()!;
            return Span(
                canvas.WorldToScreen(rect.Transform.ToWorld(new(rect.Area.Min, 0))),
                canvas.WorldToScreen(rect.Transform.ToWorld(new(rect.Area.Max, 0))));
        }

        // The comparisons are strict, so rectangles that only touch, such as 0 to 10 and 10 to 20,
        // do not overlap.
        static bool Overlap(Engine.Rect one, Engine.Rect other) =>
            one.XMin < other.XMax && other.XMin < one.XMax && one.YMin < other.YMax && other.YMin < one.YMax;

        static float Edge(UIRect tray, bool right)
        {
            var canvas = tray.GetInParents<Canvas>()!;
            var area = tray.Area;
            return canvas.WorldToScreen(tray.Transform.ToWorld(new(right ? area.Max : area.Min, 0))).X;
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The frame time is set before
    /// Enter, so its waits already run in coarse steps.
    /// </summary>
    private static TestGame Begin(string lesson, int level, bool inPicture)
    {
        var game = TestGame.BeforeLesson(lesson, level);
        game.FrameTime = 1f / 20;
        Enter(game, lesson, inPicture);
        return game;
    }

    /// <summary>
    /// Needs a game where the lesson is due, freshly made or restarted. A wrong inPicture would
    /// leave the wait for the lesson without result.
    /// </summary>
    private static void Enter(TestGame game, string lesson, bool inPicture)
    {
        game.WaitUntilReady();
        if (inPicture)
        {
            GameModeSwitcher.PlayWithProgress(PlayerSVGs.Current.GetImage()!);
            game.WaitUntilReady();
        }

        game.WaitUntil(() => game.LessonOn == lesson);
        game.Wait(0.3f);
    }

    /// <summary>Follows lessons until none is due, closing the windows that they leave open.</summary>
    private static void FollowAll(TestGame game)
    {
        // A lesson waits for the pointer to rest a second before it begins, so the next may follow a moment later.
        for (game.Wait(1.5f); game.LessonOn is not null || GUIManager.Instance.AnyWindowsOpened(); game.Wait(0.5f))
        {
            game.FollowLessonUntil(() => game.LessonOn is null);
            // In a picture, open windows are left alone: if no lesson has begun after 1.5 seconds,
            // the work here is done. In the menu they are closed, and the loop goes round again in
            // case that lets another lesson begin.
            if (GameModeSwitcher.IsPreload || GameModeSwitcher.IsGame)
            {
                game.Wait(1.5f);
                if (game.LessonOn is null)
                {
                    AssertNothingLeft(game);
                    return;
                }
            }
            else
            {
                // Closing a window changes the list of opened ones, so a copy is walked.
                WindowBase.Opened.ToList().ForEach(window => window.Close(true));
            }
        }
    }

    /// <summary>
    /// Gives closing animations a moment, then checks the lessons one by one. Floating elements are
    /// looked up under both the lesson and its scene object, since either can be the owner.
    /// </summary>
    private static void AssertNothingLeft(TestGame game)
    {
        game.Wait(0.4f);
        Assert.Null(game.LessonOn);
        Assert.All(Tutorial.Existing, lesson => Assert.False(
            SVGCameraController.GotRestictions(lesson) || SVGCameraController.GotPermissions(lesson)
            || FloatingGUI.DoesExists(lesson) || FloatingGUI.DoesExists(lesson.SceneObject)));
        Assert.Equal(SVGCameraController.Restrictions.None, SVGCameraController.currentRestrictions);
        Assert.False(UITutorialInterface.IsOpen());
    }
}
