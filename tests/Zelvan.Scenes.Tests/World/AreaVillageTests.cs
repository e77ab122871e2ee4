namespace Zelvan.Scenes.Tests.World;

public class AreaVillageTests
{
    private const int Orchard = 1, Meadow = 2, Brook = 3, Hill = 5, Woods = 6;

    [Fact]
    public void APlotOpensBesideAnOpenOneAtItsLevelForItsPriceAfterItsTimer()
    {
        using var game = TestGame.InWorld();
        var window = Window;

        Choose(game, Woods);
        Assert.Equal(Woods, window.Area?.index);
        Assert.True(window.locked.Active);
        Assert.True(game.Shows("Open a plot next to it first"));
        Choose(game, Hill);
        Assert.True(game.Shows("Opens at level 4"));
        Player.Current.level = 4;
        Choose(game, Hill);
        Assert.True(window.offer.Active);

        var coins = Count("coins");
        var price = AreaManager.GetArea(Orchard)!.Price.Single().Count;
        Choose(game, Orchard);
        game.Click(window.buy);
        Assert.Equal(coins - price, Count("coins"));
        Assert.True(window.timing.Active);
        Assert.False(AreaManager.GetArea(Orchard)!.Unlocked);
    }

    [Fact]
    public void APlotsSignShowsALockWhileThePlotWaitsForALevelOrANeighbourAndThenItsPrice()
    {
        using var game = TestGame.InWorld();
        game.Wait(0.6f);
        (bool Lock, bool Price) Board(int plot) => SceneTree.FindAll<LockedSign>(true)
            .Where(sign => sign.area?.index == plot)
            .Select(sign => (sign.padlock!.Active, sign.price!.Active)).Single();

        Assert.Equal([(false, true), (true, false), (true, false)], [Board(Orchard), Board(Brook), Board(Woods)]);
        Player.Current.level = 2;
        game.Wait(0.6f);
        Assert.Equal([(false, true), (true, false)], [Board(Brook), Board(Woods)]);
    }

    [Fact]
    public void ATimerRunsWhileTheGameIsClosedAndASpeedUpPaysGemsForAReadyPlotWhoseRewardComesOnce()
    {
        using var game = TestGame.InWorld();
        var orchard = AreaManager.GetArea(Orchard)!;
        Choose(game, Orchard);
        game.Click(Window.buy);
        var left = orchard.SecondsLeft;
        game.Escape();

        game.Restart();
        game.Skip(100);
        game.WaitUntilWorldReady();
        orchard = AreaManager.GetArea(Orchard)!;
        Assert.InRange(orchard.SecondsLeft, 1, left - 100);

        var window = Window;
        var gems = Count("gems");
        Choose(game, Orchard);
        game.Click(window.speedUp);
        Assert.True(Count("gems") < gems);
        Assert.True(window.ready.Active);
        gems = Count("gems");
        game.Click(window.openArea);
        game.Wait(1);

        var reward = orchard.Reward.Single().Count;
        Assert.True(orchard.Unlocked);
        Assert.Equal(gems + reward, Count("gems"));
        orchard.TryUnlock();
        Assert.Equal(gems + reward, Count("gems"));

        game.Restart();
        game.WaitUntilWorldReady();
        Assert.True(AreaManager.GetArea(Orchard)!.Unlocked);
        Assert.False(AreaManager.GetArea(Meadow)!.Unlocked);
    }

    [Fact]
    public void VillagersWalkAndTheVanGoesOutAndComesBack()
    {
        using var game = TestGame.InWorld();
        var villagers = TownUnit.Units.ToList();
        var van = Vehicle.Vehicles[typeof(Vehicle)];
        var start = villagers.Select(unit => unit.Transform.Position).ToList();

        game.WaitUntil(() => !van.Available, seconds: 20);
        game.WaitUntil(() => van.Available, seconds: 30);
        Assert.True(villagers.Zip(start).Count(pair => Vector3.Distance(pair.First.Transform.Position, pair.Second) > 1) >= 3);
    }

    [Fact]
    public void AVillagerWalksRoundTheBakeryToTheFarSide()
    {
        using var game = TestGame.InWorld();
        var walker = new SceneObject("Walker").Add(new TownUnit { Speed = 3 });
        walker.Transform.Position = new(0.5f, 0, 4.5f);
        game.Add(walker.SceneObject);
        game.Step();
        var through = 0;

        walker.Move(new Vector3(8.5f, 0, 4.5f));
        game.WaitUntil(() =>
        {
            through += Map.Instance[walker.Transform.Position]?.GetObject() is null ? 0 : 1;
            return !walker.IsMoveRoutineActive;
        }, seconds: 15);

        Assert.Equal(0, through);
        Assert.True(Vector3.Distance(walker.Transform.Position, new(8.5f, 0, 4.5f)) < 0.2f);
    }

    private static UIAreaWindow Window => GUIManager.Instance.GetWindow<UIAreaWindow>()!;

    private static double Count(string item) => PlayerItems.Current.ItemCount(ItemDatabase.Instance[item]!.ID);

    private static void Choose(TestGame game, int id) => game.TapPlot(id);
}
