using Xunit.Abstractions;
using SourceView = Zelvan.SDK.Defaults.ItemPrefab;

namespace Zelvan.Endurance.Tests;

public class VillageLeakTests(ITestOutputHelper output)
{
    private const ushort Well = 4, Bakery = 3, Field = 60, FarField = 62, Henhouse = 63;
    private const int Woods = 6;

    // The first few flights go every way once: the data's formulas are read at their first use, a lambda is kept at its
    // first call, and the clickers' pool fills to the most that stand at once.
    private const int FirstFew = 10;

    private const int Flights = 100;

    // At most two hedgehogs roam, each of five objects and two subscriptions, and a hen's bubble holds a few while it
    // follows her: a census may find them or not. A formula that is first read after the first few flights, as a plot's
    // unlock time and a level's rewards are, keeps a subscription for each of its terms, six in all. What leaks once a
    // flight gains a hundred.
    private const int Slack = 16;

    // The producers with the wheat that each is given first: the field grows its own, the bakery bakes a loaf of three.
    private static readonly (ushort Placed, int Wheat)[] Producers = [(FarField, 0), (Bakery, 3)];

    // Points of a villager's or the well's picture, from the foot: up the middle first, then out to the sides.
    private static readonly Vector3[] Holds =
    [
        .. new[] { 0, -0.2f, 0.2f, -0.4f, 0.4f }.SelectMany(side =>
            new[] { 0.4f, 0.7f, 1, 0.2f }.Select(height => new Vector3(side, height, 0))),
    ];

    private static readonly string[] Finds = ["berries", "pebbles", "mushroom"], Made = ["bread", "egg"];

    private static readonly (ushort Placed, Func<bool> Opens)[] Buildings =
        [(Field, IsOpen<UIProducer>), (Henhouse, IsOpen<UIYard>)];

    private static readonly (string Name, Func<bool> Opens)[] Buttons =
        [("Shop", IsOpen<UIEntityShop>), ("Tasks button", IsOpen<UITaskBoard>)];

    // Each way across the map in drags of 40% of the screen: to one border, to the other, and back to the middle.
    private static readonly (Vector2 Way, int Drags)[] Legs =
    [
        (Vector2.UnitX, 4), (-Vector2.UnitX, 8), (Vector2.UnitX, 4),
        (Vector2.UnitY, 4), (-Vector2.UnitY, 8), (Vector2.UnitY, 4),
    ];

    // How many of the finds the tasks have taken.
    private double handedIn;

    // The most tasks that the board has shown at once, and the most items that one of them has asked for and paid.
    private (int Tasks, int Asks, int Pays) mostShown;

    [Fact]
    public void AHundredFlightsAcrossTheVillageWithEveryWindowOpenedLeaveNothingBehind()
    {
        using var game = TestGame.InWorld();
        game.FrameTime = 0.05f;

        // Every building, crop and giver is open from the start, and the tasks' pay reaches no new level.
        Player.Current.level = PlayerExperience.Maxlevel;

        var early = CensusAfter(game, FirstFew);
        var (found, made) = (Finds.Sum(Owned) + handedIn, Made.Select(Owned).ToList());
        var late = CensusAfter(game, Flights);

        output.WriteLine($"After {FirstFew} flights: {early}\nAfter {Flights} more: {late}\n{late.GrowthSince(early)}");
        // Bushes, stones and hedgehogs came and went all along, and the bakery and the hens gave.
        Assert.InRange(Finds.Sum(Owned) + handedIn - found, Flights / 2, double.MaxValue);
        Assert.All(Made.Zip(made), item => Assert.InRange(Owned(item.First) - item.Second, Flights / 4, double.MaxValue));
        Assert.InRange(late.Count<SceneObject>(), 1, early.Count<SceneObject>() + Slack);
        Assert.InRange(late.Count<Texture>(), 1, early.Count<Texture>() + Slack);
        Assert.InRange(late.Count<Delegate>(), 1, early.Count<Delegate>() + Slack);
        Assert.InRange(late.Count<object>(), 1, early.Count<object>() * 1.01);
        Assert.InRange(late.Bytes, 1, early.Bytes + (1 << 20));

        // The board keeps a card for the most tasks that it has shown at once, and each card a row for the most items
        // that a task has asked for and paid, to use again: no more.
        var cards = Window<UITaskBoard>().tasks.entries.Cast<TaskItem>().ToList();
        output.WriteLine($"{cards.Count} cards on the board for at most {mostShown.Tasks} tasks at once");
        Assert.InRange(cards.Count, 1, mostShown.Tasks);
        Assert.All(cards, card => Assert.InRange(card.requests.entries.Count, 0, mostShown.Asks));
        Assert.All(cards, card => Assert.InRange(card.rewards.entries.Count, 0, mostShown.Pays));

        // A producer's window, a row for each slot of its queue, of jobs and of what is ready.
        var slots = MapObject.objectList.Select(placed => placed.View?.Entity).OfType<EntityProducer>()
            .Max(producer => Math.Max((int)(producer.Jobs?.queueSlotsMax ?? 0), 1));
        Assert.All(
            [Window<UIProducer>().queue, Window<UIProducer>().drops],
            list => Assert.InRange(list.entries.Count, 0, slots));
    }

    // The board's cards, and a producer's rows of jobs and of what is ready.
    private static GUIList[] KeptForReuse() =>
        [Window<UITaskBoard>().tasks, Window<UIProducer>().queue, Window<UIProducer>().drops];

    // Both counts come after a save, as the first autosave makes the writer's calls and the profile's keys. The rows that
    // the windows keep to use again are left out, and held to what they have shown instead.
    private Census CensusAfter(TestGame game, int flights)
    {
        for (var flight = 0; flight < flights; flight++)
        {
            OpenEveryWindow(game);
            Fly(game);
            Gather(game);
            Work(game);
            HandInTasks(game);
            Lift(game);
        }

        game.Wait(10);
        Player.Current.Save();
        var ready = ReadyGroups();
        Assert.All(ready, group => Assert.InRange(group.Count, 1, new ReadyBubbles().maxShown));
        return Census.Take(
        [
            .. KeptForReuse().SelectMany(list => list.entries).Select(row => row.Transform),
            .. ready.Select(group => group.Transform),
        ]);
    }

    // The bubbles of the goods that wait, which come and go with the buildings' drops: a census finds as many as wait at
    // its moment, so they are left out, and each building is held to one group of the few goods that it shows.
    private static List<BubbleGroup> ReadyGroups()
    {
        var groups = SceneTree.FindAll<BubbleGroup>(includeInactive: true).Where(group => Equals(group.Key, ReadyBubbles.GroupKey)).ToList();
        Assert.All(groups.GroupBy(group => group.Owner), node => Assert.Single(node));
        return groups;
    }

    private void OpenEveryWindow(TestGame game)
    {
        game.TapPlot(Woods);
        Assert.True(IsOpen<UIAreaWindow>());
        game.Escape();

        foreach (var (placed, opens) in Buildings)
        {
            Open(game, placed, opens);
            game.Escape();
        }

        foreach (var (button, opens) in Buttons)
        {
            game.Click(SceneTree.FindAll<Button>().First(each => each.SceneObject.Name == button));
            game.Wait(0.5f);
            Assert.True(opens());
            if (IsOpen<UITaskBoard>())
            {
                NoteBoard();
            }

            game.Escape();
        }

        game.Escape();
        game.Click(Language.Get("quit_stay"));
        game.Wait(0.5f);
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));

        // Where the bakery's wheat comes from closes its window and shows a field until the map is touched.
        Open(game, Bakery, IsOpen<UIProducer>);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).ingredients
            .GetItem<SourceView>(0).InstantShowButton!);
        game.Wait(1);
        Assert.Single(GameCamera.CurrentShowTargets);
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));
    }

    // A first tap takes out what is ready; the next one opens the window.
    private static void Open(TestGame game, ushort placed, Func<bool> opens)
    {
        TapInView(game, game.Placed(placed).Transform.Position);
        if (!opens())
        {
            TapInView(game, game.Placed(placed).Transform.Position);
        }

        Assert.True(opens(), $"{placed} opens nothing");
    }

    // Moves each producer on by a step: plants or bakes, speeds it up, or takes out what is ready; feeds the hens or
    // takes their eggs. What is left of the wheat stays short of a loaf, so that the bakery still shows where from.
    private static void Work(TestGame game)
    {
        Own("gems", 1000);
        foreach (var (producer, wheat) in Producers)
        {
            Own("wheat", wheat);

            // A tap takes out what is ready, and opens the window of any other.
            TapInView(game, game.Placed(producer).Transform.Position);
            if (Window<UIProducer>() is { IsOpened: true } window)
            {
                var start = window.recipes.GetItem<UIRecipeCard>(0).start;
                game.Click(new[] { window.collect, start, window.speedUp }.First(button => game.CanClick(button)));
                game.Wait(0.5f);
                game.EscapeWindows();
            }
        }

        Own("wheat", 2);
        TapInView(game, game.Placed(Henhouse).Transform.Position);
        if (Window<UIYard>() is { IsOpened: true } yard && game.CanClick(yard.feedAll))
        {
            game.Click(yard.feedAll);
            game.Wait(0.5f);
        }

        game.EscapeWindows();
    }

    // Asks every villager with room for a task; on the board, hands in whatever is ready, then reads what a short task
    // asks for, is offered the rest for gems, declines, is shown where the item comes from, and gives the rest back.
    private void HandInTasks(TestGame game)
    {
        foreach (var spot in SceneTree.FindAll<TaskGiverSpot>().Where(spot => spot.HasTaskToGive).ToList())
        {
            TouchUntil(game, spot.Transform.Position, point =>
            {
                game.Click(point);
                game.Wait(1);
                return IsOpen<UITaskBoard>();
            });
            NoteBoard();
            game.EscapeWindows();
        }

        OpenBoard(game);
        while (Cards().FirstOrDefault(card => card.readiness.Mode == (int)TaskItem.Readiness.Ready) is { } ready)
        {
            var before = Tasks.Current.ActiveQuests.ToList();
            game.Click(ready.handIn);
            game.Wait(0.5f);
            var done = Assert.Single(before.Except(Tasks.Current.ActiveQuests));
            handedIn += done.Tasks.Where(task => Finds.Contains(task.Name)).Sum(task => task.Count);
        }

        if (Cards().FirstOrDefault() is not { } waiting)
        {
            game.EscapeWindows();
            return;
        }

        var asked = ShortRequest(waiting);
        game.Click(asked);
        game.Wait(0.5f);
        Assert.True(IsOpen<UIItemHint>());
        game.Click(game.ScreenPoint(waiting.giver));
        game.Wait(0.5f);
        Assert.False(IsOpen<UIItemHint>());

        // The offer takes the board's place, and turning it down brings the board back.
        game.Click(waiting.handIn);
        game.Wait(0.5f);
        Assert.True(IsOpen<UIDialog>());
        game.Escape();
        game.Wait(0.5f);
        NoteBoard();

        // Where nothing gives the item now, as when the bushes' clicks are spent, nothing is shown.
        var request = ShortRequest(Cards().First());
        var sources = ExItems.GetProducers(request.Entry as ItemData, ExItems.ProducerType.Everything).Count;
        game.Click(request.InstantShowButton!);
        game.Wait(1);
        Assert.Equal(Math.Min(sources, 1), GameCamera.CurrentShowTargets.Count);

        // A touch of the map ends the showing.
        game.Drag(Screen.Size / 2, (Screen.Size / 2) + new Vector2(0, 40));
        game.WaitUntil(() => !GameCamera.Instance.show);

        // What is not ready goes back, so that the board holds no more than a flight brings.
        OpenBoard(game);
        while (Cards().FirstOrDefault() is { } later)
        {
            game.Click(later.giveBack);
            game.Wait(0.3f);
        }

        game.EscapeWindows();
    }

    private void OpenBoard(TestGame game)
    {
        game.Click(SceneTree.FindAll<Button>().First(each => each.SceneObject.Name == "Tasks button"));
        game.Wait(0.5f);
        NoteBoard();
    }

    // Tasks come on the board only while it is closed, or with a villager's tap that opens it: at its opening it shows
    // the most that it will until it is closed.
    private void NoteBoard()
    {
        Assert.True(IsOpen<UITaskBoard>());
        var quests = Tasks.Current.ActiveQuests;
        mostShown = (
            Math.Max(mostShown.Tasks, quests.Count),
            Math.Max(mostShown.Asks, quests.Select(quest => quest.Tasks.Count).DefaultIfEmpty().Max()),
            Math.Max(mostShown.Pays, quests.Select(quest => quest.Rewards.Count).DefaultIfEmpty().Max()));
    }

    private static SourceView ShortRequest(TaskItem card) => card.requests.entries.Cast<SourceView>()
        .First(view => view.InstantShowButton!.SceneObject.ActiveInHierarchy);

    private static IEnumerable<TaskItem> Cards() =>
        Window<UITaskBoard>().tasks.entries.Where(card => card.SceneObject.Active).Cast<TaskItem>();

    // Lifts the well and sets it back where it stood.
    private static void Lift(TestGame game)
    {
        var held = TouchUntil(game, game.Placed(Well).Transform.Position, point =>
        {
            game.LongPress(point);
            if (Map.CurrentMode == Map.MapControlMode.Drag)
            {
                return true;
            }

            game.PointerUp();
            return false;
        });
        game.Drag(held, held + new Vector2(0, 120));
        game.Step(2);
        game.Click(SceneTree.Find<MapConfirmButtons>()!.cancel);
        game.Wait(0.5f);
        Assert.Equal((Map.MapControlMode.Normal, null), (Map.CurrentMode, Map.DraggedObject));
    }

    // A clicker that shows at a point takes a tap or a press there first, and each touch of one spot goes one deeper
    // among what is stacked there: a player touches again, and elsewhere, until it answers.
    private static Vector2 TouchUntil(TestGame game, Vector3 foot, Func<Vector2, bool> answers)
    {
        GameCamera.Instance.ScrollTo(foot);
        game.Step(2);
        foreach (var point in Holds.Select(offset => game.ScreenPoint(foot + offset)).ToList())
        {
            for (var again = 0; again < 2; again++)
            {
                if (answers(point))
                {
                    return point;
                }

                game.Wait(0.5f);
                game.EscapeWindows();
            }
        }

        throw new InvalidOperationException($"Nothing at {foot} answers a touch");
    }

    // Taps what has grown, roams or lies on the ground, each brought into view first.
    private static void Gather(TestGame game)
    {
        List<Vector3> points =
        [
            .. ClickerObject.Existing.Where(clicker => clicker.IsClickable)
                .Select(clicker => clicker.Transform.Position),
            .. MapObject.objectList.Where(placed => placed.View?.Entity is EntityClicker)
                .Select(hedgehog => hedgehog.Transform.Position),
            .. ItemObject.Items.Select(item => item.Transform.Position),
        ];
        foreach (var point in points)
        {
            // What stands in front, a villager or a building, opens its window instead, and is closed.
            TapInView(game, point);
            game.EscapeWindows();
        }
    }

    // The camera is brought over the point first, as a player pans to what is to be tapped.
    private static void TapInView(TestGame game, Vector3 point)
    {
        GameCamera.Instance.ScrollTo(point);
        game.Step(2);
        game.Click(game.ScreenPoint(point + (Vector3.UnitY * 0.4f)));
        game.Wait(1);
    }

    // Drags the map from one border to the other and back, both ways, and zooms out and in on the way.
    private static void Fly(TestGame game)
    {
        var middle = Screen.Size / 2;
        foreach (var (way, drags) in Legs)
        {
            var step = way * Screen.Size * 0.4f;
            for (var drag = 0; drag < drags; drag++)
            {
                game.Drag(middle - step, middle + step);
                game.Step();
            }
        }

        game.TurnWheel(middle, -8);
        game.Wait(0.5f);
        game.TurnWheel(middle, 8);
        game.Wait(1);
        Assert.False(GameCamera.Instance.show);
    }
}
