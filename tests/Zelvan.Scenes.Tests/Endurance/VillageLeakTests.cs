using Xunit.Abstractions;

namespace Zelvan.Scenes.Tests;

public class VillageLeakTests(ITestOutputHelper output)
{
    private const ushort Bakery = 3, Field = 60, Henhouse = 63;
    private const int Woods = 6;
    private const int FirstFew = 3;
    private const int Flights = 100;

    // A hen's bubble holds a few subscriptions while it follows her; what leaks once a flight gains a hundred.
    private const int Slack = 10;

    private static readonly string[] Finds = ["berries", "pebbles", "mushroom"];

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

    [Fact]
    public void AHundredFlightsAcrossTheVillageWithEveryWindowOpenedLeaveNothingBehind()
    {
        using var game = TestGame.InWorld();
        game.FrameTime = 0.05f;

        var early = CensusAfter(game, FirstFew);
        var found = Finds.Sum(Owned);
        var late = CensusAfter(game, Flights);

        output.WriteLine($"After {FirstFew} flights: {early}\nAfter {Flights} more: {late}\n{late.GrowthSince(early)}");
        // Bushes, stones and hedgehogs came and went all along.
        Assert.InRange(Finds.Sum(Owned) - found, Flights / 2, double.MaxValue);
        Assert.InRange(late.Count<SceneObject>(), 1, early.Count<SceneObject>() + Slack);
        Assert.InRange(late.Count<Texture>(), 1, early.Count<Texture>() + Slack);
        Assert.InRange(late.Count<Delegate>(), 1, early.Count<Delegate>() + Slack);
        Assert.InRange(late.Count<object>(), 1, early.Count<object>() * 1.01);
        Assert.InRange(late.Bytes, 1, early.Bytes + (1 << 20));
    }

    private static Census CensusAfter(TestGame game, int flights)
    {
        for (var flight = 0; flight < flights; flight++)
        {
            OpenEveryWindow(game);
            Fly(game);
            Gather(game);
        }

        // Both counts come after a save, as the first autosave makes the writer's calls and the profile's keys.
        game.Wait(10);
        Player.Current.Save();
        return Census.Take();
    }

    private static void OpenEveryWindow(TestGame game)
    {
        game.TapPlot(Woods);
        Assert.True(IsOpen<UIAreaWindow>());
        game.Escape();

        foreach (var (placed, opens) in Buildings)
        {
            TapInView(game, game.Placed(placed).Transform.Position);
            Assert.True(opens(), $"{placed} opens nothing");
            game.Escape();
        }

        foreach (var (button, opens) in Buttons)
        {
            game.Click(SceneTree.FindAll<Button>().First(each => each.SceneObject.Name == button));
            game.Wait(0.5f);
            Assert.True(opens());
            game.Escape();
        }

        game.Escape();
        game.Click(Language.Get("quit_stay"));
        game.Wait(0.5f);
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));

        // Where the bakery's wheat comes from closes its window and shows a field until the map is touched.
        TapInView(game, game.Placed(Bakery).Transform.Position);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).ingredients
            .GetItem<Zelvan.SDK.GUI.Defaults.DragItemPrefab>(0).InstantShowButton!);
        game.Wait(1);
        Assert.Single(GameCamera.CurrentShowTargets);
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));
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
        points.ForEach(point => TapInView(game, point));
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
