/*
 * Plays the boosters as a player would and checks what they paint, what they cost and when they
 * stop. A test starts its own game on a named picture, clicks a booster's button, lets time pass
 * and compares PaintedCount and the Owned counts with what it expects. Bomb and brush open a mode
 * that lasts until a tap or stroke uses it or the back key ends it, while a fill runs by itself
 * and blocks other boosters meanwhile. Painting also charges the meter, CommulateBooster, which
 * grants bombs and keeps its charge as the item bomb_charge.
 */
namespace Zelvan.Scenes.Tests;

public class BoosterTests
{
    private static Vector2 Middle => Screen.Size / 2;

    private static void Give(string items) => PlayerItems.Current.AddItem(Item.Parse(items));

    // A booster added to the game and forgotten in the scenes' table has no button, no data and no lesson.
    [Fact]
    public void EveryBoosterHasItsButtonItsTuningAndItsLesson()
    {
        using var game = TestGame.InPicture("three-colours");
        // Inactive objects are searched too, since a booster's button or lesson may be hidden when
        // the picture opens.
        var buttons = SceneTree.FindAll<Booster>(includeInactive: true);
        var lessons = SceneTree.FindAll<Tutorial>(includeInactive: true).Select(lesson => lesson.SavegameKey).ToList();

        // Both sides are sorted lists, not sets, so an action that is missing from the table fails
        // and so does one listed twice.
        Assert.Equal(
            Enum.GetValues<BoostActions>().Except([BoostActions.None]).Order(),
            BoosterKinds.All.Select(kind => kind.Action).Order());
        // No two boosters may share a lesson level.
        Assert.Equal(BoosterKinds.All.Count, BoosterKinds.All.DistinctBy(kind => kind.LessonLevel).Count());
        Assert.All(BoosterKinds.All, kind =>
        {
            var button = Assert.Single(buttons, booster => booster.boostAction == kind.Action);
            Assert.Equal(kind.Item, button.item.Name);
            Assert.True(button.rewardForUse.Count > 0);
            Assert.Contains(kind.Item, lessons);
        });
    }

    [Fact]
    public void ABombWaitsForATapThatPaintsAndThenIsSpent()
    {
        using var game = TestGame.InPicture("coral-reef");
        Give("1 bomb");
        var coins = Owned("coins");
        // Caps what the bomb paints, which makes the count of 3 below certain. It has to be set
        // before the tap that sets the bomb off.
        SVGGameController.Instance.bomb_maxCount = 3;
        game.Click(game.Booster(BoostActions.Bomb));
        SVGCameraController.instance.Zoom(1f, 0, instant: true);

        // This tap hits nothing that can be painted, so the mode stays on and the bomb is kept.
        game.Click(new Vector2(200, 20));
        Assert.Equal((true, 1), (SVGGameController.IsBombMode, Owned("bomb")));
        game.Click(Middle);

        Assert.Equal((false, 0, 3), (SVGGameController.IsBombMode, Owned("bomb"), game.PaintedCount));
        game.Wait(1);
        Assert.True(game.Shows($"{coins + 5}"));
        game.Wait(3);
        Assert.False(game.Shows($"{coins + 5}"));
    }

    [Fact]
    public void TheArrowPointsAtANewBombOnceAndThenLeavesThePlayerInPeace()
    {
        using var game = TestGame.InPicture("three-colours");
        var bomb = game.Booster(BoostActions.Bomb);
        Give("1 bomb");
        game.WaitUntil(() => FloatingGUI.DoesExists(bomb), seconds: 1);
        game.Wait(3);

        // Looks again every second for ten seconds, so that an arrow that comes back later is
        // caught as well.
        for (var second = 0; second < 10; second++)
        {
            Assert.False(FloatingGUI.DoesExists(bomb));
            game.Wait(1);
        }
    }

    [Theory]
    [InlineData(BoostActions.Bomb, "bomb")]
    [InlineData(BoostActions.Brush, "brush")]
    public void TheBackKeyEndsAModeForFreeAndOpensNothing(BoostActions action, string item)
    {
        using var game = TestGame.InPicture("three-colours");
        Give($"1 {item}");
        // Read after the gift, so the comparison below shows that leaving the mode spent nothing.
        var owned = Owned(item);
        game.Click(game.Booster(action));
        Assert.True(SVGGameController.IsBoosterMode);

        game.Press(Key.Escape);

        Assert.Equal((false, owned), (SVGGameController.IsBoosterMode, Owned(item)));
        Assert.False(GUIManager.Instance.AnyWindowsOpened());
    }

    [Fact]
    public void ABombModeThatOutlastsItsPictureDoesNotDeadenTheBackKey()
    {
        using var game = TestGame.InPicture("three-colours");
        Give("1 bomb");
        // Leaves colour 3 as the only one unfinished. The fill then completes the picture while
        // the bomb's mode is still on, which is the state under test.
        Array.ForEach([1, 2], game.PaintColour);
        game.Click(game.Booster(BoostActions.Bomb));
        game.Click(game.Booster(BoostActions.Fill));
        game.Wait(3);
        game.Click("Collect");
        game.WaitUntilReady();

        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.True(IsOpen<QuitWindow>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyAWatchedVideoBringsABoosterOrFillsTheMeter(bool watched, int gain)
    {
        using var game = TestGame.InPicture("three-colours");
        var seeks = Owned("seek");

        // The outcome is handed over directly and no video plays. A watched one gives one seek
        // through the button and one bomb through the meter.
        game.Booster(BoostActions.Seek).OnAdsComplete(watched);
        CommulateBooster.instance!.OnAdsComplete(watched);
        game.Wait(5);

        Assert.Equal((seeks + gain, gain), (Owned("seek"), Owned("bomb")));
    }

    [Fact]
    public void ABoosterThatIsNotOwnedDoesNotWorkInAnothersMode()
    {
        using var game = TestGame.InPicture("three-colours");
        // With no fill left, the click below must lead to the shop. Brush mode is on by then and
        // must not let the fill run unpaid.
        PlayerItems.Current.RemoveAll(ItemDatabase.Instance["fill"]!.ID, null);
        game.Click(game.Booster(BoostActions.Brush));

        game.Click(game.Booster(BoostActions.Fill));
        game.Wait(2);

        Assert.Equal(0, game.PaintedCount);
        Assert.True(IsOpen<UIBoosterShop>());
    }

    /// <summary>
    /// The columns are fragments passed over, fragments painted and brushes spent. One fragment
    /// costs nothing, the second costs the brush, and of twenty only fifteen are painted.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(20, 15, 1)]
    public void ABrushStrokeIsPaidAtItsSecondFragmentAndEndsAtItsFifteenth(int passed, int painted, int spent)
    {
        using var game = TestGame.InPicture("fox");
        var brushes = Owned("brush");
        game.Click(game.Booster(BoostActions.Brush));
        var largest = SVGGameController.Colors.SelectMany(group => group.items).Where(item => item.CanSelect)
            .OrderByDescending(item => item.Node.square);

        game.PointerDown(new Vector2(200, 20));
        // The query over the colours runs here. ToList fixes all the points before the first move,
        // so painting during the stroke cannot change which fragments come next.
        largest.Take(passed).Select(game.PointOf).ToList().ForEach(game.MovePointer);
        game.PointerUp();

        Assert.Equal((painted, brushes - spent), (game.PaintedCount, Owned("brush")));
        Assert.False(SVGGameController.IsBrushMode);
        Assert.Equal($"{brushes - spent}", game.Booster(BoostActions.Brush).countText.Value);
    }

    [Fact]
    public void SeekingTheSameFragmentTwiceCostsOnce()
    {
        using var game = TestGame.InPicture("fox");
        var seeks = Owned("seek");

        game.Click(game.Booster(BoostActions.Seek));
        game.WaitUntilReady();
        game.Click(game.Booster(BoostActions.Seek));

        // A piece at the picture's edge is shown beside the tools rather than in the middle.
        game.Click(game.PointOf(SVGGameController.Found!));
        // The tap paints without a Select before it, so the found fragment's colour is the
        // selected one by now.
        Assert.Equal((seeks - 1, 1), (Owned("seek"), game.PaintedCount));
    }

    [Fact]
    public void AFillBlocksOtherBoostersOnlyWhileItRuns()
    {
        using var game = TestGame.InPicture("three-colours");
        var (fills, seeks) = (Owned("fill"), Owned("seek"));
        game.Select(3);

        game.Click(game.Booster(BoostActions.Fill));
        // Clicked while the fill is running, so it must be refused: the count of seeks below is
        // unchanged. The charge stays at 0 because fragments painted by a fill do not feed the
        // meter.
        game.Click(game.Booster(BoostActions.Seek));
        game.Wait(2);
        Assert.Equal((3, fills - 1, seeks, 0), (game.PaintedCount, Owned("fill"), Owned("seek"), Owned("bomb_charge")));

        GameModeSwitcher.Play(false, null);
        game.WaitUntilReady();
        game.Select(3);
        // FillInProcess is static, so a value left over from the first round would show in the
        // second.
        Assert.False(SVGGameController.FillInProcess);
    }

    [Fact]
    public void AFillsDropLandsOnItsFragment()
    {
        using var game = TestGame.InPicture("three-colours");
        // Measured before the click, because once the fill starts painting, the next fragment may
        // be another one.
        var centre = SVGCameraController.MainCamera.WorldToScreen(
            SVGGameController.NextMeshItem()!.Collider.Bounds.Center);
        game.Click(game.Booster(BoostActions.Fill));
        // Other attracted particles carry an item; the fill's drop is the one without.
        var drop = SceneTree.FindAll<AttractedParticles>().Single(each => each.Item is null).Require<ParticleEmitter>();

        // Catches the drop in the last 0.04 seconds of its flight, when it is almost at its target
        // but still exists.
        game.WaitUntil(() => drop.Particles is [{ Remaining: < 0.04f }]);

        var place = drop.Particles[0].Position;
        // Particle positions are relative to the emitter if localSpace is set and world positions
        // otherwise, so only the first kind is converted before going to the screen.
        var seen = GUIManager.Canvas.WorldToScreen(drop.localSpace ? drop.Transform.ToWorld(place) : place);
        Assert.InRange(Vector2.Distance(centre.AsVector2(), seen), 0, drop.Particles[0].Size / 2);
    }

    [Fact]
    public void AFillOfTheLastColourLiftsItsBlockWhenItEnds()
    {
        using var game = TestGame.InPicture("three-colours");
        Array.ForEach([1, 2], game.PaintColour);

        game.Click(game.Booster(BoostActions.Fill));
        Assert.True(SVGGameController.FillInProcess);
        game.Wait(2);

        // No colour is left to move on to, so the selection stays at 3, and the block must be
        // lifted all the same.
        Assert.Equal((3, false), (game.SelectedColour, SVGGameController.FillInProcess));
    }

    [Fact]
    public void AFullMeterGrantsOneBombAndEmptiesWhenItIsSpent()
    {
        using var game = TestGame.InPicture("coral-reef");
        var meter = CommulateBooster.instance!;
        // Paints whole colours until the count passes twice the meter's maximum, so it may
        // overshoot. With a maximum of 20 it would stop at 45 or more. Still only one bomb is
        // granted, as a full meter takes no more until that bomb is spent.
        while (game.PaintedCount < 2 * meter.CurrentMaxValue + 5)
        {
            game.PaintColour(game.SelectedColour);
        }

        game.Wait(2);
        Assert.Equal((1, 1), (Owned("bomb"), meter.fillSlider.FillAmount));
        game.Click(game.Booster(BoostActions.Bomb));
        game.Click(game.Fragment(game.SelectedColour));
        game.Wait(2);

        // The fragments the bomb paints add no charge, or the meter would not be empty here.
        Assert.Equal((0, 0, 0), (Owned("bomb"), Owned("bomb_charge"), meter.fillSlider.FillAmount));
    }

    [Fact]
    public void AnIdleMeterSinksButKeepsItsCharge()
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(3);
        game.Wait(8);
        // Value is what the meter shows and sinks while the player rests; bomb_charge is what was
        // earned, one for each of the three fragments.
        Assert.Equal((0, 3), (CommulateBooster.instance!.Value, Owned("bomb_charge")));

        game.Click(game.Fragment(colour: 2));
        game.Wait(1);
        // The next fragment counts on from the charge, 3 + 1 = 4, and not from the sunken 0.
        Assert.Equal(4, CommulateBooster.instance.Value);
    }
}
