/*
 * Follows villagers' tasks from the request to the reward, mostly through the task board as a
 * player would use it. Tasks come either from a click on a villager or straight from
 * TaskGivers.Ask, and Tasks.Current and PlayerItems.Current then show what was accepted, paid and
 * taken. Windows open and close over time, so waits stand between a click and the check that
 * depends on it. Layout is tested as well: what fits on the board, how tall it grows and where its
 * button answers.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageTaskTests
{
    /// <summary>
    /// The search may return any villager's spot, so it climbs to the shared parent and picks the
    /// sibling whose giver is 0. First throws when there is none.
    /// </summary>
    private static TaskGiverSpot Rosa => SceneTree.Find<TaskGiverSpot>()!.SceneObject.Transform.Parent!
        .Children.Select(child => child.SceneObject.Get<TaskGiverSpot>()).OfType<TaskGiverSpot>().First(spot => spot.giver == 0);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void ATaskOfThreeAsksShowsWhatItPaysClearOfTheirTilesAndWhereFromBadges(int width, int height)
    {
        using var game = TestGame.InWorld();
        game.Resize(width, height);
        var quest = TaskGivers.Ask(2)!;
        // The quest's own tasks are replaced before the board opens, so that it is built with
        // three requests, a wide case for the layout.
        quest.Tasks.Clear();
        quest.Tasks.AddRange(new[] { "berries", "pebbles", "mushroom" }
            .Select(name => new QuestTask(new Item(Resources.Named<ItemData>(name), 4))));
        UITaskBoard.OpenBoard();
        game.Wait(1);

        Assert.True(game.Shows(Language.Get("task_reward")));
        Assert.Empty(game.HiddenTexts);
    }

    [Fact]
    public void AVillagerGivesHerAuthoredTaskOnceAndTheBoardHandsItInForItsRewards()
    {
        using var game = TestGame.InWorld();
        var rosa = Rosa;
        Assert.True(rosa.note!.Active);
        // Aims 0.8 above the feet, at the figure and not at the ground it stands on.
        game.Click(game.ScreenPoint(rosa.Transform.Position + (Vector3.UnitY * 0.8f)));
        game.WaitUntil(() => GUIManager.Instance.GetWindow<UITaskBoard>()!.IsOpened);

        var task = Assert.Single(Tasks.Current.ActiveQuests);
        Assert.Equal((0, (sbyte)0), (task.ID, task.questGiver));
        Assert.False(rosa.note.Active);
        Assert.Equal(3, PlayerItems.Current.GetItemRequested(Resources.Named<ItemData>("berries").ID));

        // Exactly the three requested berries are added, so a count of 0 afterwards proves that
        // handing in took them all.
        PlayerItems.Current.AddItem(Resources.Named<ItemData>("berries").ID, 3, null, ProcessMethod.NoCheck);
        // Read before handing in, because the reward is checked as a gain of 15 and not as a
        // total.
        var coins = PlayerItems.Current.ItemCount("coins");
        game.Click("Hand in");
        game.Wait(1);

        Assert.Empty(Tasks.Current.ActiveQuests);
        Assert.Equal((0, coins + 15), (PlayerItems.Current.ItemCount("berries"), PlayerItems.Current.ItemCount("coins")));
        Assert.Equal([QuestInfo.MakeComplexID(0, 1)], Tasks.Current.CompletePremades);
    }

    // In fractions of the button's size from its middle: its lip, its rim held until it has shrunk, a square corner.
    [Theory]
    [InlineData(0, -0.53f, true)]
    [InlineData(0.49f, 0, true)]
    [InlineData(-0.46f, 0.46f, false)]
    public void TheTasksButtonOpensTheBoardWhereItIsDrawn(float x, float y, bool opens)
    {
        using var game = TestGame.InWorld();
        var button = SceneTree.Find("Tasks button")!;
        // The offset is a share of the full size, so the edge lies at 0.5: a y of -0.53 is 3
        // percent of the height outside the rectangle and must still open the board.
        var point = button.Rect.Area.Center + (new Vector2(x, y) * button.Rect.Size);
        game.PointerDown(button.GetInParents<Canvas>()!.WorldToScreen(button.Transform.ToWorld(new(point, 0))));
        // The button is held before release, so the point near the rim is judged when the button
        // has already drawn back from it.
        game.Wait(0.5f);
        game.PointerUp();
        game.Wait(0.5f);
        Assert.Equal(opens, GUIManager.Instance.GetWindow<UITaskBoard>()!.IsOpened);
    }

    [Fact]
    public void TasksOnTheBoardStayThereAfterARestartUntilDeclinedOrGivenBack()
    {
        using var game = TestGame.InWorld();
        Assert.NotNull(TaskGivers.Ask(1));
        Assert.NotNull(TaskGivers.Ask(2));
        Player.Current.Save();

        game.Restart();
        game.WaitUntilWorldReady();
        // Both quests return in the order they were asked for, and villager 0, who was not asked,
        // has none.
        Assert.Equal([1, 2], Tasks.Current.ActiveQuests.Select(quest => (int)quest.questGiver));
        UITaskBoard.OpenBoard();
        game.Wait(0.5f);
        // Two quests are on the board, and the two answers clear one each; the wait between them
        // lets the board settle before the next click.
        game.Click("Later");
        game.Wait(0.3f);
        game.Click("Decline");
        game.Wait(0.3f);

        Assert.Empty(Tasks.Current.ActiveQuests);
        Assert.True(SceneTree.Find<UITaskBoard>(true)!.empty.Active);
    }

    [Fact]
    public void TheBoardEndsWhereItsTasksDoAndScrollsThemOnlyPastItsMost()
    {
        using var game = TestGame.InWorld();
        var list = SceneTree.Find<HeightUpTo>(true)!;
        // Opens the board, measures it once it has settled and closes it again, so that each
        // measurement sees the tasks added since the last one.
        float Shown()
        {
            UITaskBoard.OpenBoard();
            game.Wait(0.5f);
            var height = list.Rect.Height;
            game.Escape();
            game.Wait(0.3f);
            return height;
        }

        var empty = Shown();
        Assert.Equal(list.standIn!.Rect.Height, empty, 1);
        TaskGivers.Ask(0);
        var one = Shown();
        Assert.Equal(list.content.Height, one, 1);
        TaskGivers.Ask(1);
        TaskGivers.Ask(2);
        var three = Shown();

        // Guards the two equalities above: only while both heights stay under the limit do they
        // show that the board follows its content.
        Assert.True(empty < list.most && one < list.most, $"{empty} and {one} against {list.most}");
        Assert.Equal(list.most, three, 1);
        // The content is taller than the board that shows it, which is what leaves something to
        // scroll.
        Assert.True(list.content.Height > three);
    }

    [Fact]
    public void HandingInWhatIsMissingOffersTheRestForGemsAndDecliningReturnsToTheBoard()
    {
        using var game = TestGame.InWorld();
        TaskGivers.Ask(0);
        UITaskBoard.OpenBoard();
        game.Wait(0.5f);

        game.Click("Hand in");
        game.Wait(0.5f);
        Assert.True(IsOpen<UIDialog>());
        // The offer alone must not complete or drop the quest, and neither must declining it
        // below.
        Assert.Single(Tasks.Current.ActiveQuests);

        game.Escape();
        game.Wait(0.5f);
        Assert.False(IsOpen<UIDialog>());
        // One Escape closes just the dialog; the board has to be there again behind it.
        Assert.True(IsOpen<UITaskBoard>());
        Assert.Single(Tasks.Current.ActiveQuests);
    }

    [Fact]
    public void WhereFromOnAShortRequestShowsTheNearestBerriesAndLeavesOnceEnoughIsOwned()
    {
        using var game = TestGame.InWorld();
        game.Wait(25);
        TaskGivers.Ask(0);
        UITaskBoard.OpenBoard();
        game.Wait(0.5f);

        game.Click(WhereFrom());
        game.Wait(0.5f);
        Assert.False(IsOpen<UITaskBoard>());
        // Single also requires that the camera points at one target and not at several sources at
        // once.
        var shown = Assert.Single(GameCamera.CurrentShowTargets)!.SceneObject;
        // Bushes and the basket lie nearer than the meadow where the bushes grow, which stands for them all.
        Assert.True(shown.Get<ClickerObject>()?.Group?.Index == 1 || shown.Get<ItemObject>()?.Item?.Name == "berries", shown.Name);

        // The request follows the count while the board is open.
        game.Escape();
        UITaskBoard.OpenBoard();
        game.Wait(0.5f);
        // Three berries fill the request, so one frame later the button is gone and the counter
        // reads 3/3, without reopening the board.
        Own("berries", 3);
        game.Step();
        Assert.False(WhereFrom().SceneObject.Active);
        Assert.True(game.Shows("3/3"));
    }

    /// <summary>
    /// Looks the button up anew on each call, in the first request of the first task, so the board
    /// needs at least one task when this is called.
    /// </summary>
    private static Button WhereFrom() => Window<UITaskBoard>().tasks.GetItem<TaskItem>(0).requests
        .GetItem<Zelvan.SDK.Defaults.ItemPrefab>(0).InstantShowButton!;
}
