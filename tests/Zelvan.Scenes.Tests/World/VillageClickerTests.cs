/*
 * Plays the village through its clickers, the things that grow on the land and give a drop when
 * tapped. The tests start a world, let clickers grow or place them by hand, tap at screen points
 * worked out from world positions, and then read the player's items, the spent clicks of a group
 * and the list of existing clickers. Others ask the ground directly for a free point, or measure a
 * clicker's tap box against its picture. Game time moves only through the test game, so each tap
 * is followed by a wait before its result is read.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageClickerTests
{
    /// <summary>
    /// Looked up on each use instead of kept, so a test that restarts the game reads the manager of
    /// the new world.
    /// </summary>
    private static ClickerManager Manager => ClickerManager.Instance!;

    private static double Held(string item) => PlayerItems.Current.ItemCount(item);

    /// <summary>
    /// A point without a map cell gives false, just like one in a locked area.
    /// </summary>
    private static bool OnOpenLand(Vector3 point) =>
        Map.Instance[point] is { } node && AreaManager.GetUnlocked(node.AreaIndex());

    /// <summary>
    /// Waits until the group has a clicker that can be tapped, then returns the first such one.
    /// Existing alone is not enough, because a clicker may be listed while it is not yet clickable.
    /// </summary>
    private static ClickerObject Grown(TestGame game, int group)
    {
        game.WaitUntil(() => ClickerObject.Existing.Exists(clicker => clicker.Group?.Index == group && clicker.IsClickable), 30);
        return ClickerObject.Existing.First(clicker => clicker.Group?.Index == group && clicker.IsClickable);
    }

    [Fact]
    public void ClickersGrowOnOpenLandWithinTheirAllowanceAndATapGivesTheirDropWithItsSound()
    {
        using var game = TestGame.InWorld();
        List<string> heard = [];
        // Listening starts before the tap, so the sound is already in the list when the drop is
        // checked.
        AudioController.OnAudioRequested2D += (sound, _) => heard.Add(sound);
        game.Wait(25);
        Assert.NotEmpty(ClickerObject.Existing);
        Assert.All(ClickerObject.Existing, clicker => Assert.True(OnOpenLand(clicker.Transform.Position)));
        // The allowance is checked for each group by itself, and a group with nothing grown
        // passes, since the range starts at 0.
        Assert.All(Manager.temps, group => Assert.InRange(Manager.GetGroupEntities(group).Count, 0, group.MaxCount));
        Assert.Empty(Manager.GetGroupEntities(Manager.FindGroup<ClickerManager.PrefabGroup>(3)));

        var bush = Grown(game, 1);
        // Aimed half a unit above the foot, so that the tap lands on the standing picture and not
        // on the ground at its base.
        game.Click(game.ScreenPoint(bush.Transform.Position + (Vector3.UnitY * 0.5f)));
        game.Wait(1.5f);

        Assert.Equal(2, Held("berries"));
        Assert.Contains("gather", heard);
        Assert.Equal(1, ClickerSavedata.Current.GetClicks(Manager.FindGroup<ClickerManager.PrefabGroup>(1)));
        Assert.DoesNotContain(bush, ClickerObject.Existing);
    }

    [Fact]
    public void NoClickerGrowsOnLandThatIsBuiltOverNorWhereACarriedBuildingGoesBack()
    {
        using var game = TestGame.InWorld();
        var (cover, carried) = (game.Placed(1), game.Placed(3));
        // One empty cell on open land is left free. It is chosen before the covering starts, as
        // afterwards no other cell has a count of 0.
        var kept = AreaManager.Instance!.AreasUnlocked.SelectMany(area => area.Nodes).First(node => node.Count == 0);
        CoverBareCells(cover, except: [kept]);
        // A single call may give null even while a free cell is left, so forty are made: each must
        // be null or the kept cell, and at least one must be that cell.
        var points = Enumerable.Range(0, 40).Select(_ => ClickerGround.VisiblePoint()).ToList();
        Assert.All(points, point => Assert.True(point is null || point == kept.WorldPosition, $"grew at {point}"));
        Assert.Contains(kept.WorldPosition, points);

        // Only the kept cell is still empty here, so this call links just that one, and from then
        // on no point may be found.
        CoverBareCells(cover, except: []);
        Assert.All(Enumerable.Range(0, 40), _ => Assert.Null(ClickerGround.VisiblePoint()));

        // The cells are noted before the drag begins, because the bounding box moves with the
        // building.
        var origin = Map.Instance.GetNodesInArea(Map.GetBoundingBox(carried)).ToList();
        Map.Instance.StartDrag(carried);
        carried.Transform.Position = cover.Transform.Position;
        Map.Instance.DragProcess();
        // Leaves the cells the building was lifted from as the only ones with a count of 0. They
        // look free, yet must give no point, since cancelling the drag puts the building back
        // there.
        CoverBareCells(cover, except: origin);
        Assert.All(origin, node => Assert.Equal(0, node.Count));
        Assert.All(Enumerable.Range(0, 40), _ => Assert.Null(ClickerGround.VisiblePoint()));
        // Ends the drag that was begun above, which would otherwise still be open when the game is
        // disposed.
        Map.Instance.DragCancel(true);
    }

    // Links the object into every cell that holds nothing, but for the given ones, as if the village were built over.
    private static void CoverBareCells(MapObject cover, IReadOnlyCollection<Node> except)
    {
        var size = Map.Instance.Size;
        foreach (var node in Enumerable.Range(0, size.X * size.Y).Select(index => Map.Instance[index]!))
        {
            // Cells that already hold something are skipped, so the method can be called again and
            // links only what has become empty since. Locked land is covered as well, because the
            // loop runs over the whole map.
            if (node.Count == 0 && !except.Contains(node))
            {
                Map.Instance.ObjectAdd(cover, node, 1, null);
            }
        }
    }

    [Fact]
    public void SpentClicksAndItemsOnTheGroundComeBackAfterARestartAndAreTakenByATap()
    {
        using var game = TestGame.InWorld();
        Assert.Equal(2, ItemObject.Items.Count);

        // A load gives back at least one spent click, so one of the two is still spent afterwards.
        for (var bush = 0; bush < 2; bush++)
        {
            // The bush is looked up anew on each pass, as the one tapped before is gone.
            game.Click(game.ScreenPoint(Grown(game, 1).Transform.Position + (Vector3.UnitY * 0.5f)));
            game.Wait(1);
        }

        Player.Current.Save();

        game.Restart();
        game.WaitUntilWorldReady();
        // Two clicks were spent and the load gave one back: 2 - 1 = 1.
        Assert.Equal(1, ClickerSavedata.Current.GetClicks(Manager.FindGroup<ClickerManager.PrefabGroup>(1)));
        var basket = ItemObject.Items.Single(item => item.Item?.Name == "berries");
        Assert.Equal(0, basket.Transform.Position.Y);

        game.Wait(0.5f);
        game.Click(game.ScreenPoint(basket.Transform.Position + (Vector3.UnitY * 0.5f)));
        game.Wait(1.5f);
        // Two bushes gave 2 berries each and the basket holds the other 3, so 4 + 3 = 7. Of the
        // two items that lay on the ground at the start, one is left.
        Assert.Equal((7, 1), (Held("berries"), ItemObject.Items.Count));
    }

    [Fact]
    public void TheGatheringQuestCountsItsGroupAndShowMeFliesToOne()
    {
        using var game = TestGame.InWorld();
        var quest = (QuestLogicUseClicker)QuestManager.Current.QuestGroups[0].GetCurrent()!.logic[0];
        var bush = Grown(game, 1);
        // The camera must have finished any show of its own first, or the position noted next
        // would not be a resting one and the comparison after the click would prove nothing.
        game.WaitUntil(() => !GameCamera.Instance.show);
        var focus = GameCamera.Transform.Position;

        game.Click("Show me");
        game.Wait(1.5f);
        Assert.NotEqual(focus, GameCamera.Transform.Position);
        Assert.True(GameCamera.Instance.show);

        // The tap that ends the show is taken by the bush it points at.
        game.Click(game.ScreenPoint(bush.Transform.Position + (Vector3.UnitY * 0.5f)));
        game.Wait(1);
        Assert.Equal(1, quest.Progress);
    }

    [Fact]
    public void AHedgehogTappedGivesItsGroupsDropAndAHandfulOfWhatItFoundThenGoes()
    {
        using var game = TestGame.InWorld();
        var hedgehogs = Manager.GetGroupEntities(Manager.FindGroup<ClickerManager.EntityGroup>(4));
        Assert.InRange(hedgehogs.Count, 1, 2);
        var hedgehog = hedgehogs[0];
        // Berries and mushrooms are added up because the find may be of either kind; only the sum
        // is sure to grow, while the group's own drop is exactly 1 experience.
        var (experience, finds) = (Held("experience"), Held("berries") + Held("mushroom"));

        // Aimed at the view object, the part that is seen, and not at the entity's own position.
        game.Click(game.ScreenPoint(hedgehog.ViewObjectWorldPosition + (Vector3.UnitY * 0.3f)));
        game.Wait(1.5f);

        Assert.True(hedgehog.IsDestroyed);
        Assert.Equal(experience + 1, Held("experience"));
        Assert.True(Held("berries") + Held("mushroom") > finds);
    }

    [Fact]
    public void ShowMeWithNoBushLeftTellsHowLongUntilOneGrows()
    {
        using var game = TestGame.InWorld();
        var bushes = Manager.FindGroup<ClickerManager.PrefabGroup>(1)!;
        // Spends the group's whole allowance first. Clearing the land alone would leave clicks to
        // grow new bushes from, and the window could then point at one of them.
        while (ClickerSavedata.Current.GetClicks(bushes) < bushes.CollectCount.Value)
        {
            ClickerSavedata.Current.AddClick(bushes);
        }

        Manager.areas.ForEach(area => area.Clear());
        Manager.DoClear(Player.Current, false);
        Assert.Empty(Manager.GetGroupEntities(bushes));

        game.Click("Show me");
        game.Wait(0.5f);

        Assert.True(game.Shows("Nothing to gather just now. More grows in 3 min"));
    }

    // A tap just over a clicker's picture goes to what is drawn there, a building behind it say, so its box reaches as
    // high on the screen as the picture does, and no higher, in the worst turn of the box to the camera.
    [Theory]
    [InlineData("berry-bush")]
    [InlineData("stone")]
    [InlineData("mushrooms")]
    [InlineData(ItemObject.TemplateName)]
    public void AClickersTapBoxReachesAsHighOnTheScreenAsItsPicture(string kind)
    {
        using var game = TestGame.InWorld();
        var pool = SceneTree.FindAll<Pool>().First(pool => pool.poolName == ClickerArea.PoolName);
        var clicker = pool.Spawn(kind, AreaManager.GetArea(0)!.Center)!;
        // One step lets the spawned clicker take its place before its sprites and box are
        // measured.
        game.Step();

        // The screen's y grows upwards; a basket's picture is topped by its item's.
        var pictureTop = clicker.GetAllInChildren<SpriteRenderer>().Where(sprite => sprite.SceneObject.Name != "Shadow")
            .Max(sprite => game.ScreenPoint(sprite.Transform.ToWorld(
                new Vector3(0, sprite.Standing ? sprite.Size!.Value.Y : sprite.Size!.Value.Y / 2, 0))).Y);
        var box = clicker.GetAllInChildren<BoxCollider>().Single();
        // Counts 0 to 7 and reads the three binary digits as the X, Y and Z side of the box.
        // Corner 5 gives (1, 0, 1): the far X side, the bottom and the far Z side. All eight are
        // projected, because which one is highest on the screen depends on the camera.
        var boxTop = Enumerable.Range(0, 8)
            .Select(corner => box.Center + (box.Size * new Vector3(corner % 2, corner / 2 % 2, corner / 4)) - (box.Size / 2))
            .Max(corner => game.ScreenPoint(clicker.Transform.ToWorld(corner)).Y);

        // The difference may be one screen unit either way, which leaves room for rounding but not
        // for a box that is visibly too high or too low.
        Assert.InRange(boxTop - pictureTop, -1, 1);
    }

    [Fact]
    public void AStoneOnLockedLandCannotBeTakenUntilItStandsOnOpenLand()
    {
        using var game = TestGame.InWorld();
        var stone = Grown(game, 2);
        var open = stone.Transform.Position;
        var locked = AreaManager.Instance!.Areas.First(area => !AreaManager.GetUnlocked(area.Index)).ZoneBorder.Center;
        Assert.False(OnOpenLand(locked));
        var stones = stone.Group!;

        stone.Transform.Position = locked;
        // A refused collection must leave everything as it was: no pebbles, no spent click, and a
        // stone that can still be taken, which the second half relies on.
        Assert.False(stone.Collect());
        Assert.Equal((0.0, 0), (Held("pebbles"), ClickerSavedata.Current.GetClicks(stones)));
        Assert.True(stone.IsClickable);

        stone.Transform.Position = open;
        Assert.True(stone.Collect());
        Assert.Equal((1.0, 1), (Held("pebbles"), ClickerSavedata.Current.GetClicks(stones)));
    }

    // A bush set just behind the well or a villager, or just before them, and a tap at a height over the one or the
    // other. The well's frame is open between its posts, where the bush behind shows through; a bush in front keeps its
    // tap although the villager stands on the same line.
    [Theory]
    [InlineData("well", true, 0.4f, true)]
    [InlineData("well", true, 0.9f, false)]
    [InlineData("villager", true, 0.8f, true)]
    [InlineData("villager", false, 0.5f, false)]
    public void ATapIsTakenByWhatIsDrawnInFrontWhereItLands(string neighbour, bool bushBehind, float height, bool neighbourTakesIt)
    {
        using var game = TestGame.InWorld();
        var (foot, tookIt) = neighbour == "well" ? Well(game) : Villager();
        var bush = Grown(game, 1);
        // The camera looks down at a slant, so its height part is dropped and the rest brought
        // back to length 1. The offsets below are then true distances along the ground.
        var away = Vector3.Normalize(GameCamera.Camera.Forward with { Y = 0 });
        bush.Transform.Position = foot + (away * (bushBehind ? 0.7f : -0.8f));
        game.Step();

        // The height is measured over the neighbour when the bush is behind it, and over the bush
        // when that stands in front.
        game.Click(game.ScreenPoint((bushBehind ? foot : bush.Transform.Position) + (Vector3.UnitY * height)));
        game.Wait(1.5f);

        // Just one of the two may react: either the neighbour did and no berries came, or the bush
        // gave its 2 berries and the neighbour stayed untouched.
        Assert.Equal((neighbourTakesIt, neighbourTakesIt ? 0 : 2), (tookIt(), Held("berries")));
        Assert.Equal(neighbourTakesIt, ClickerObject.Existing.Contains(bush));
    }

    /// <summary>
    /// Returns the check as a function, because it has to be read after the tap, while the foot is
    /// needed before it.
    /// </summary>
    private static (Vector3 Foot, Func<bool> TookIt) Well(TestGame game)
    {
        var well = game.Placed(4);
        return (well.Transform.Position, () => Map.CurrentSelected == well);
    }

    private static (Vector3 Foot, Func<bool> TookIt) Villager()
    {
        var rosa = SceneTree.Find<TaskGiverSpot>()!;
        return (rosa.Transform.Position, () => GUIManager.Instance.GetWindow<UITaskBoard>()!.IsOpened);
    }
}
