using System.Runtime.CompilerServices;

namespace Zelvan.Endurance.Tests;

/// <summary>What the player does in the village, by taps on its map and clicks in its windows.</summary>
internal sealed partial class ScriptedPlayer
{
    // A tap on the map is aimed this far inside the window, clear of the counters at its edges.
    private const float EdgeOfView = 150;

    // The longest drag of the map in one stroke, so that it starts and ends on the screen.
    private const float Stroke = 250;

    // The windows that opened since the player last looked, and the toast that it saw then.
    private readonly List<string> cameUp = [];
    private string? lastToast;

    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>Starts noting every window that opens; a start of the program has to be watched afresh.</summary>
    public void WatchWindows() => GUIManager.OnWindowOpened += window => cameUp.Add(window.GetType().Name);

    /// <summary>Starts the program in the village, as its command line does.</summary>
    public void EnterVillage()
    {
        game.Scene = WorldScene.Name;
        game.Restart();
        WatchWindows();
        game.WaitUntilWorldReady();
        SettleInVillage();
    }

    /// <summary>Asks to leave with Escape, and leaves.</summary>
    public void LeaveVillage()
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Asked(nameof(UIDialog));
        game.Click(Language.Get("quit"));
        Assert.True(Application.IsQuitRequested);
    }

    /// <summary>Closes the village, lets time pass and starts it again.</summary>
    public void ComeBackToVillageAfter(TimeSpan pause)
    {
        LeaveVillage();
        game.Clock.Advance(pause);
        EnterVillage();
    }

    /// <summary>Starts the colouring game, as the program does without a command line.</summary>
    public void EnterColouring()
    {
        game.Scene = null;
        game.Restart();
        AwaitStart();
    }

    /// <summary>Waits a moment in the village, noting anything that comes up by itself.</summary>
    public void SettleInVillage()
    {
        game.Wait(QuietSeconds);
        Asked();
        CloseWindows();
    }

    /// <summary>Lets time pass with the village open, and the frames that come with it.</summary>
    public void WaitOut(int seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Wait(1.1f);
        Asked();
    }

    /// <summary>Starts the recipe of a producer's window by its place in the list.</summary>
    public void Make(MapObject producer, int recipe)
    {
        // A first tap takes out what became ready meanwhile; the next one opens the window.
        TapOnMap(producer);
        if (!Window<UIProducer>().IsOpened)
        {
            TapOnMap(producer);
        }

        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(recipe).start);
        Asked(nameof(UIProducer));
        CloseWindows();
    }

    /// <summary>Taps a producer that has something ready, and collects it in its window if one opens.</summary>
    public void Collect(MapObject producer)
    {
        TapOnMap(producer);
        if (Window<UIProducer>().IsOpened)
        {
            game.Click(Window<UIProducer>().collect);
        }

        Asked(nameof(UIProducer));
        CloseWindows();
    }

    public void FeedHens(MapObject henhouse)
    {
        TapOnMap(henhouse);
        game.Click(Window<UIYard>().feedAll);
        Asked(nameof(UIYard));
        CloseWindows();
    }

    /// <summary>Buys a building in the village shop; it comes to stand on a free place of the map, with its animals.</summary>
    public MapObject Build(string name)
    {
        game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Shop"));
        game.Wait(0.5f);
        var offer = Window<UIEntityShop>().offers.OfType<UIEntityShopOffer>()
            .Single(offer => offer.title.Value == Language.Get(name));
        var before = PlayerEntities.Current.GetEntities<EntityBase>().Select(entity => entity.ID).ToHashSet();
        game.Click(offer.buy);
        game.Wait(1);
        Asked(nameof(UIEntityShop));
        CloseWindows();
        return PlayerEntities.Current.GetEntities<EntityBase>()
            .Single(entity => !before.Contains(entity.ID) && entity.EntityData.Name == name)
            .ViewObject!.Get<MapObject>()!;
    }

    /// <summary>Lifts a building with a long press, carries it and confirms its new place.</summary>
    public void Move(MapObject building, Vector3 by)
    {
        BringIntoView(building.Transform.Position);
        game.LongPress(game.ScreenPoint(building));
        game.Drag(game.ScreenPoint(building), game.ScreenPoint(building.Transform.Position + by));
        game.Step(2);
        game.Click(SceneTree.Find<MapConfirmButtons>()!.confirm);
        game.Wait(0.5f);
        Asked();
    }

    /// <summary>Taps a plot that cannot be opened yet, reads why in its window and finds nothing to buy.</summary>
    public void TryPlot(int id, string refusal)
    {
        CloseWindows();
        game.TapPlot(id);
        Assert.True(game.Shows(refusal), $"Plot {id} said: {string.Join(" | ", game.Texts.Select(text => text.Value))}");
        Assert.False(game.CanClick(Window<UIAreaWindow>().buy));
        Asked(nameof(UIAreaWindow));
        CloseWindows();
    }

    /// <summary>Pays for a plot, waits out its timer and opens it.</summary>
    public void OpenPlot(int id)
    {
        BuyPlot(id);
        WaitOut((int)MathF.Ceiling(AreaManager.GetArea(id)!.SecondsLeft) + 1);
        OpenBoughtPlot(id);
    }

    /// <summary>Pays for a plot in its window, which starts its timer.</summary>
    public void BuyPlot(int id)
    {
        CloseWindows();
        game.TapPlot(id);
        game.Click(Window<UIAreaWindow>().buy);
        Asked(nameof(UIAreaWindow));
        CloseWindows();
    }

    /// <summary>Opens a plot whose timer has run out, in its window.</summary>
    public void OpenBoughtPlot(int id)
    {
        CloseWindows();
        game.TapPlot(id);
        game.Click(Window<UIAreaWindow>().openArea);
        game.Wait(1);
        Asked(nameof(UIAreaWindow));
        CloseWindows();
    }

    /// <summary>Waits for something of a group to grow where nothing stands before it, taps it and sees its drop arrive.</summary>
    public void Gather(int group)
    {
        var grown = WaitFor(() => Nearest(ClickerObject.Existing.Where(clicker => clicker.Group?.Index == group
            && clicker.IsClickable && IsOnOpenLand(clicker.Transform.Position) && IsInFront(clicker, Above(clicker)))));
        Assert.True(TapToGather(grown), $"A tap on {grown.SceneObject.Name} at {grown.Transform.Position} gave nothing");
    }

    /// <summary>Taps something grown, and tells whether its drop arrived.</summary>
    private bool TapToGather(ClickerObject grown)
    {
        var drop = grown.Group!.Drop[0].Data!.Name;
        var before = Owned(drop);
        if (!TryBringIntoView(Above(grown)))
        {
            return false;
        }

        game.Click(game.ScreenPoint(Above(grown)));
        game.Wait(1.5f);
        Asked();
        return Owned(drop) > before;
    }

    /// <summary>Taps a hedgehog where it walks, and sees it go.</summary>
    public void CatchHedgehog()
    {
        var hedgehog = WaitFor(() => PlayerEntities.Current.GetEntities<EntityClicker>()
            .Where(each => !each.IsDestroyed && each.ViewObject is not null && IsOnOpenLand(each.ViewObjectWorldPosition))
            .MinBy(each => Vector2.Distance(game.ScreenPoint(each.ViewObjectWorldPosition), Middle)));
        var experience = Owned("experience");
        BringIntoView(hedgehog.ViewObjectWorldPosition);
        game.Click(game.ScreenPoint(hedgehog.ViewObjectWorldPosition + (Vector3.UnitY * 0.3f)));
        game.Wait(1.5f);
        Assert.True(hedgehog.IsDestroyed, "The hedgehog was not caught");
        Assert.True(Owned("experience") > experience);
        Asked();
    }

    /// <summary>Picks up whatever lies on the ground, one basket after another.</summary>
    public void PickUpWhatLiesAround()
    {
        while (Nearest(ItemObject.Items) is { } basket)
        {
            var (item, count) = (basket.Item!.Name, basket.Item.Count);
            var before = Owned(item);
            // On what it holds, which floats over the basket and over anything that has grown in front of it.
            TapOnMap(basket.Transform.Position + (Vector3.UnitY * 0.9f));
            game.Wait(1);
            Assert.Equal(before + count, Owned(item));
            Asked();
        }
    }

    /// <summary>Taps a villager with a note above them, and reads the task they give on the board.</summary>
    public QuestInfo TakeTask(int giver)
    {
        var spot = SceneTree.FindAll<TaskGiverSpot>().Single(spot => spot.giver == giver);
        Assert.True(spot.note!.Active, $"Villager {giver} has no task to give");
        var before = Tasks.Current.ActiveQuests.ToList();

        // A villager who walked on while the map was dragged is tapped again where they stand now.
        for (var tap = 0; tap < 3 && !IsOpen<UITaskBoard>(); tap++)
        {
            TapOnMap(spot.Transform.Position + (Vector3.UnitY * 0.8f));
        }

        Assert.True(IsOpen<UITaskBoard>(), $"Villager {giver} would not give a task");
        Asked(nameof(UITaskBoard), Language.Get(TaskGiverSpot.NewTaskKey, Language.Get(TaskGivers.NameKey(giver)!)));
        CloseWindows();
        return Tasks.Current.ActiveQuests.Except(before).Single();
    }

    /// <summary>Opens the board with its button and hands the task in.</summary>
    public void HandIn(QuestInfo task)
    {
        OpenBoard();
        game.Click(Card(task).handIn);
        game.Wait(1);
        Assert.DoesNotContain(task, Tasks.Current.ActiveQuests);
        Asked(nameof(UITaskBoard));
        CloseWindows();
    }

    /// <summary>Asks the board where a request of a task comes from, and returns what the camera showed.</summary>
    public SceneObject WhereFrom(QuestInfo task, int request)
    {
        OpenBoard();
        var view = Card(task).requests.GetItem<Zelvan.SDK.Defaults.ItemPrefab>(request);
        return FollowWhereFrom(view.InstantShowButton!, nameof(UITaskBoard));
    }

    /// <summary>Asks a hungry animal's row of the yard where its feed comes from, and returns what the camera showed.</summary>
    public SceneObject WhereFeedComesFrom(MapObject yard)
    {
        TapOnMap(yard);
        var row = Window<UIYard>().GetAllInChildren<UIAnimalRow>().First(row => game.CanClick(row.need.InstantShowButton!));
        return FollowWhereFrom(row.need.InstantShowButton!, nameof(UIYard));
    }

    /// <summary>Taps a "where from" button of a window, sees the camera show a source and taps it, which ends the show.</summary>
    private SceneObject FollowWhereFrom(Button whereFrom, string window)
    {
        game.Click(whereFrom);
        game.Wait(0.5f);
        Assert.Null(Front);
        var shown = WaitFor(() => GameCamera.CurrentShowTargets.FirstOrDefault());
        game.Wait(2);
        Assert.True(Vector2.Distance(game.ScreenPoint(shown.Position), Middle) < EdgeOfView, $"{shown.SceneObject.Name} is shown aside");
        game.Click(game.ScreenPoint(shown.Position + (Vector3.UnitY * 0.5f)));
        game.Wait(1);
        Assert.False(GameCamera.Instance.show, "The show went on after a tap");
        Asked(window, nameof(UIProducer));
        CloseWindows();
        return shown.SceneObject;
    }

    /// <summary>Taps the map where a point of it is seen, after dragging it into view.</summary>
    public void TapOnMap(Vector3 point)
    {
        BringIntoView(point);
        game.Click(game.ScreenPoint(point));
        game.Wait(0.5f);
    }

    private static string? Toast => Zelvan.Game.Screens.SoaringText.instance is { } toast && toast.IsActive() ? toast.text.Value : null;

    private static bool IsOnOpenLand(Vector3 point) => Map.Instance[point] is { } node && AreaManager.GetUnlocked(node.AreaIndex());

    private static TaskItem Card(QuestInfo task) => Window<UITaskBoard>().tasks.OfType<TaskItem>()
        .Single(card => card.IsActiveAndEnabled && card.giver.Value == Language.Get(TaskGivers.NameKey(task.questGiver)!));

    private void TapOnMap(MapObject mapObject)
    {
        BringIntoView(mapObject.Transform.Position);
        game.Tap(mapObject);
    }

    private void OpenBoard()
    {
        CloseWindows();
        game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Tasks button"));
        game.Wait(0.5f);
        Assert.True(IsOpen<UITaskBoard>());
    }

    // Clickers are tapped a little above their foot, where their picture is.
    private static Vector3 Above(Component thing) => thing.Transform.Position + (Vector3.UnitY * 0.5f);

    /// <summary>Whether the point shows the thing, and not something that stands before it.</summary>
    private bool IsInFront(Component thing, Vector3 point) =>
        HitTests.CastAll(GameCamera.Camera.ScreenToRay(game.ScreenPoint(point)), 0, -1) is [var first, ..]
        && first.Collider.Transform.IsUnder(thing.Transform);

    // What is nearest to the middle of the screen is what a player sees first.
    private T? Nearest<T>(IEnumerable<T> things) where T : Component =>
        things.MinBy(thing => Vector2.Distance(game.ScreenPoint(thing.Transform.Position), Middle));

    /// <summary>Drags the map until the point is seen well inside the window, clear of the interface.</summary>
    private void BringIntoView(Vector3 point) =>
        Assert.True(TryBringIntoView(point), $"The map would not bring {point} into view");

    private bool TryBringIntoView(Vector3 point)
    {
        for (var stroke = 0; !IsInView(game.ScreenPoint(point)); stroke++)
        {
            if (stroke >= 20)
            {
                return false;
            }

            var way = Middle - game.ScreenPoint(point);
            var from = Middle - (Vector2.Normalize(way) * Math.Min(way.Length(), Stroke) / 2);
            game.Drag(from, from + (Vector2.Normalize(way) * Math.Min(way.Length(), Stroke)));
            game.Wait(1);
        }

        return true;
    }

    private bool IsInView(Vector2 point) => point.X > EdgeOfView && point.X < Screen.Size.X - EdgeOfView
        && point.Y > EdgeOfView && point.Y < Screen.Size.Y - EdgeOfView && Pointer.ObjectAt(point) is null;

    /// <summary>Notes each window and toast that came up since the last look and is not among what was asked for.</summary>
    private void Asked(params string[] asked)
    {
        foreach (var window in cameUp.Where(window => !asked.Contains(window)))
        {
            Interruptions.Add((Situation.Level, window));
        }

        cameUp.Clear();
        if (Toast is { } toast && toast != lastToast && !asked.Contains(toast))
        {
            Interruptions.Add((Situation.Level, $"\"{toast}\""));
        }

        lastToast = Toast;
    }

    private T WaitFor<T>(Func<T?> find, [CallerArgumentExpression(nameof(find))] string what = "") where T : class
    {
        T? found = null;
        game.WaitUntil(() => (found = find()) is not null, 120, what);
        return found!;
    }

    private void CloseWindows()
    {
        for (var tries = 0; Front is { } window; tries++)
        {
            Assert.True(tries < 5, $"{window.GetType().Name} cannot be left with Escape");
            game.Escape();
        }
    }
}
