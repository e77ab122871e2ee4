/*
 * Checks the land outside the first village: how plots are refused, paid for, timed and opened,
 * what their signs show, how villagers and the van move, and whether fence posts meet. Each test
 * starts its own game and works through plot taps, window clicks or scene objects. A plot goes
 * from locked to offered, then to timing, ready and unlocked, and the tests read these stages from
 * the panels of one shared area window. Waiting and skipping time come before the checks that
 * depend on them.
 */
namespace Zelvan.Scenes.Tests.World;

public class AreaVillageTests
{
    private const int Orchard = 1, Meadow = 2, Brook = 3, Hill = 5, Woods = 6;

    [Fact]
    public void APlotOpensBesideAnOpenOneAtItsLevelForItsPriceAfterItsTimer()
    {
        using var game = TestGame.InWorld();
        var window = Window;

        // The two refusals differ: Woods lacks an open neighbour, while Hill is stopped only by
        // its level. That is why raising the level to 4 is enough to turn Hill into an offer.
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
        // Paying only starts the timer; the plot stays locked until it is opened from the window.
        Assert.False(AreaManager.GetArea(Orchard)!.Unlocked);
    }

    [Fact]
    public void APlotsSignShowsALockWhileThePlotWaitsForALevelOrANeighbourAndThenItsPrice()
    {
        using var game = TestGame.InWorld();
        // The signs are read after a wait, here and after the level change, to give them time to
        // catch up.
        game.Wait(0.6f);
        (bool Lock, bool Price) Board(int plot) => SceneTree.FindAll<LockedSign>(true)
            .Where(sign => sign.area?.index == plot)
            .Select(sign => (sign.padlock!.Active, sign.price!.Active)).Single();

        // Each pair is padlock, then price. At level 2 Brook changes to a price, so only its level
        // held it back, while Woods keeps its padlock for want of a neighbour.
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
        // The area is fetched again because the restart loaded the village anew.
        orchard = AreaManager.GetArea(Orchard)!;
        // The 100 seconds skipped while closed must count: with 300 left before, at most 200 may
        // remain. At least 1 must remain too, or there would be nothing to speed up.
        Assert.InRange(orchard.SecondsLeft, 1, left - 100);

        var window = Window;
        var gems = Count("gems");
        Choose(game, Orchard);
        game.Click(window.speedUp);
        Assert.True(Count("gems") < gems);
        Assert.True(window.ready.Active);
        // Gems are read again after the speed-up is paid, so the next comparison measures the
        // reward alone.
        gems = Count("gems");
        game.Click(window.openArea);
        game.Wait(1);

        var reward = orchard.Reward.Single().Count;
        Assert.True(orchard.Unlocked);
        Assert.Equal(gems + reward, Count("gems"));
        // Unlocking an open plot again must not pay its reward a second time.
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

        // The van must first be seen leaving; otherwise the wait for its return would succeed at
        // once.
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
            // The wait's condition also samples the path: each time it is polled, it counts a node
            // holding an object under the walker. A single step through the bakery makes the sum
            // more than 0.
            through += Map.Instance[walker.Transform.Position]?.GetObject() is null ? 0 : 1;
            return !walker.IsMoveRoutineActive;
        }, seconds: 15);

        Assert.Equal(0, through);
        Assert.True(Vector3.Distance(walker.Transform.Position, new(8.5f, 0, 4.5f)) < 0.2f);
    }

    private static UIAreaWindow Window => GUIManager.Instance.GetWindow<UIAreaWindow>()!;

    private static double Count(string item) => PlayerItems.Current.ItemCount(ItemDatabase.Instance[item]!.ID);

    [Fact]
    public void WhereStretchesOfFenceMeetWithinALineOrAtACornerOnePostStands()
    {
        using var game = TestGame.InWorld();
        var right = GameCamera.Camera.Transform.Right;
        // End is where a stretch stops in the world, and Post is the screen X of the post drawn
        // there.
        List<(Vector3 End, float Post)> ends = [];
        foreach (var line in SceneTree.FindAll<FenceCells>(includeInactive: true))
        {
            var along = line.alongZ ? Vector3.UnitZ : Vector3.UnitX;
            foreach (var stretch in line.SceneObject.Children.Where(child => child.Name == "Post"))
            {
                var art = stretch.GetAllInChildren<SpriteRenderer>(includeInactive: true).Single();
                var width = art.Size!.Value.X;
                foreach (var end in new[] { -1, 1 })
                {
                    // The sign turns an end along the line into left or right on the screen. With
                    // a sign of 1, a width of 4 and an inset of 0.1, the post at end 1 stands 4 *
                    // 0.4 = 1.6 right of the middle.
                    var post = end * MathF.Sign(Vector3.Dot(along, right)) * width * (0.5f - PostInset(art.Sprite!));
                    ends.Add((stretch.Transform.Position + (along * end * width / 2),
                        game.ScreenPoint(stretch.Transform.Position + (right * post)).X));
                }
            }
        }

        // Ends that come together, a gate's stretch apart at least where they do not.
        var joins = ends.Select(end => ends.Where(other => Vector3.Distance(other.End, end.End) < 0.5f).ToList())
            .Where(join => join.Count > 1).ToList();
        // Without a lower bound the check below would pass on an empty list. Joins are counted
        // once per end, so two meeting ends give two entries.
        Assert.InRange(joins.Count, 20, int.MaxValue);
        Assert.All(joins, join => Assert.True(join.Max(end => end.Post) - join.Min(end => end.Post) < 1,
            $"posts at {string.Join(", ", join.Select(end => $"{end.Post:0.0}"))} for the join at {join[0].End}"));
    }

    // How far in from its left side the art's end post stands, a share of its width: the middle of the first post that
    // a row below the rails meets. The art is the same from the right.
    private static float PostInset(Sprite art)
    {
        var row = art.Size.Y * 0.12f;
        var solid = Enumerable.Range(0, (int)art.Size.X).Where(x => art.OpacityAt(new(x + 0.5f, row)) > 0.5f).ToList();
        // Keeps only the first unbroken run of solid columns. For columns 3, 4, 5, 20 and 21 that
        // is 3 to 5, whose middle is (3 + 5 + 1) / 2 = 4.5. A row with nothing solid makes post[0]
        // throw.
        var post = solid.TakeWhile((x, i) => x == solid[0] + i).ToList();
        return (post[0] + post[^1] + 1) / 2f / art.Size.X;
    }

    private static void Choose(TestGame game, int id) => game.TapPlot(id);
}
