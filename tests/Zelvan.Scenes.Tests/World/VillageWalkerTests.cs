/*
 * Lets the village run and checks where things end up standing: walkers, clickers and the van over
 * half an hour, hens in their pen, and a building dropped on a forbidden spot. Standing, IsClosed
 * and the fence segments turn a position into a yes or no, using the map's grid for footprints and
 * land and plain distance for fences. Checks over a list are preceded by a check that it is not
 * empty, because they would otherwise pass without looking at anything. Lengths are in world
 * units.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageWalkerTests
{
    // Feet nearer a fence's line than this stand on it; the cells beyond it are closed land.
    private const float FenceReach = 0.1f;
    private const float Graze = 0.05f;

    // Feet nearer than this to a villager who stands still walk through them.
    private const float Apart = 0.35f;
    private const ushort Henhouse = 63;

    [Fact]
    public void AllDayNoWalkerStandsInAFootprintOrOnAFenceNorOnClosedLandAndNoClickerGrowsOnOne()
    {
        using var game = TestGame.InWorld();
        // With frames of a twentieth of a second, the 1,800 seconds below come to about 36,000
        // frames.
        game.FrameTime = 1f / 20;
        var fences = FenceLines();
        // Positions are read once, as the givers stand still; the fence lines above are likewise
        // taken only at the start.
        var givers = SceneTree.FindAll<TaskGiverSpot>().Select(giver => giver.Transform.Position).ToList();
        Assert.NotEmpty(givers);
        Assert.NotEmpty(fences);
        Dictionary<string, string> wrong = [];
        // TryAdd keeps the first sighting of each kind of fault. Place and time are in the value
        // and not in the key, so a walker stuck for minutes gives one line and not hundreds.
        void Wrong(string what, Vector3 at, int second) => wrong.TryAdd(what, $"{what} at ({at.X:0.00}, {at.Z:0.00}) after {second} s");
        for (var second = 0; second < 30 * 60; second++)
        {
            game.Wait(1);
            foreach (var walker in SceneTree.FindAll<Unit>())
            {
                var at = walker.Transform.Position;
                // The current walk is part of the name, so faults on different walks of the same
                // villager are reported separately.
                var name = walker.SceneObject.Get<VillagerDay>() is { } day ? $"{walker.SceneObject.Name} ({day.walk})" : walker.SceneObject.Name;
                if (Standing(at, walker.SceneObject) is { } under)
                {
                    Wrong($"{name} inside {under}", at, second);
                }

                if (fences.Exists(fence => fence.Near(at)))
                {
                    Wrong($"{name} on a fence", at, second);
                }

                if (givers.Exists(giver => Vector2.Distance(new(giver.X, giver.Z), new(at.X, at.Z)) < Apart))
                {
                    Wrong($"{name} through a task giver", at, second);
                }

                if (IsClosed(at))
                {
                    Wrong($"{name} on closed land", at, second);
                }
            }

            foreach (var clicker in ClickerObject.Existing)
            {
                var at = clicker.Transform.Position;
                if (Standing(at, clicker.SceneObject) is { } under)
                {
                    Wrong($"{clicker.SceneObject.Name} grown on {under}", at, second);
                }

                if (fences.Exists(fence => fence.Near(at)))
                {
                    Wrong($"{clicker.SceneObject.Name} grown on a fence", at, second);
                }

                // Growth is judged by grid cell and not by distance: sharing the giver's cell is
                // enough to fail.
                if (givers.Exists(giver => Map.Instance[giver] == Map.Instance[at]))
                {
                    Wrong($"{clicker.SceneObject.Name} grown under a task giver", at, second);
                }
            }

            var van = SceneTree.FindAll<Vehicle>().Single();
            // Single demands exactly one van. While it is outside the grid there is no node and
            // nothing is checked; on the grid it must keep to road or sidewalk and off the fences.
            if (Map.Instance[van.Transform.Position] is { } ground
                && (ground.Tags is not (Node.Tag.Road or Node.Tag.Sidewalk) || fences.Exists(fence => fence.Near(van.Transform.Position))))
            {
                Wrong("the van off its road", van.Transform.Position, second);
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Values));
    }

    [Fact]
    public void HensLiveInsideTheirPenApartWanderThereWhileFedAndComeBackIntoItAfterARestart()
    {
        using var game = new TestGame(scene: WorldScene.Name);
        game.WaitUntilWorldReady();
        var yard = (EntityYard)game.Placed(Henhouse).data!.Entity;
        AssertInsideAndApart(yard);

        // One wheat for each hen, so that feeding them all leaves none hungry and standing still.
        PlayerItems.Current.AddItem(ItemDatabase.Instance["wheat"]!.ID, yard.Units.Count, null, ProcessMethod.NoCheck);
        game.Click(game.ScreenPoint(game.Placed(Henhouse)));
        game.Wait(0.5f);
        game.Click(GUIManager.Instance.GetWindow<UIYard>()!.feedAll);
        game.Press(Key.Escape);
        // Copied into a list, because Hens reads the positions only when it is enumerated and
        // would otherwise return later ones.
        var start = Hens(yard).ToList();
        var walked = new float[start.Count];
        for (var step = 0; step < 40; step++)
        {
            var before = Hens(yard).ToList();
            game.Wait(0.5f);
            var now = Hens(yard).ToList();
            for (var i = 0; i < now.Count; i++)
            {
                // Adds up the straight way covered in each half second, which is at most what the
                // hen really walked. Over 40 steps this makes 20 seconds, in which each hen must
                // pass 1 unit.
                walked[i] += Vector3.Distance(before[i], now[i]);
            }

            Assert.All(now, hen => Assert.True(UnitPath.IsInside(Pen(yard), hen), $"a fed hen left its pen for {hen}"));
        }

        Assert.All(walked, distance => Assert.True(distance > 1, $"a fed hen walked only {distance:0.00}"));

        Player.Current.Save();
        game.Restart();
        game.WaitUntilWorldReady();
        // The yard from before the restart is stale, so the henhouse is looked up again.
        AssertInsideAndApart((EntityYard)game.Placed(Henhouse).data!.Entity);
    }

    [Theory]
    [InlineData("on the bakery", 4.5f, 4)]
    [InlineData("across the back fence", 4.5f, 10)]
    public void ABuildingDroppedWhereItMayNotStandGoesToAFreePlaceOnOpenLandClearOfTheFences(string _, float x, float z)
    {
        using var game = TestGame.InWorld();
        var cottage = game.Placed(1);
        Map.Instance.StartDrag(cottage);
        cottage.Transform.Position = Map.SnapToNavGrid(new Vector3(x, 0, z), cottage.GetSize(false), cottage.IsFlipped);
        // Without a pointer the drag's steps are called by hand: the map first processes the new
        // position and only then is asked to accept it.
        Map.Instance.DragProcess();
        Map.Instance.DragAccept(true);

        var cells = Map.Instance.GetNodesInArea(Map.GetBoundingBox(cottage)).ToList();
        Assert.NotEmpty(cells);
        // Each cell under the cottage may hold no other object of priority 0 and must belong to
        // unlocked land. A footprint across the fence would have cells on the closed side and fail
        // here.
        Assert.All(cells, cell => Assert.True(
            cell.Objects.TrueForAll(element => element.Priority != 0 || element.Object == cottage)
                && AreaManager.GetUnlocked(cell.AreaIndex()),
            $"the cottage stands on {cell.Position} with {string.Join(", ", cell.Objects.Select(element => element.Object))}"));
    }

    private static IEnumerable<Vector3> Hens(EntityYard yard) => yard.Units.Select(hen => hen.ViewGameObject!.Transform.Position);

    /// <summary>
    /// The checks treat the pen as a single area, so a path with more than one node fails at once.
    /// </summary>
    private static UnitPathPosition Pen(EntityYard yard) => Assert.Single(yard.GetPath()!.Nodes);

    private static void AssertInsideAndApart(EntityYard yard)
    {
        var hens = Hens(yard).ToList();
        Assert.NotEmpty(hens);
        Assert.All(hens, hen => Assert.True(UnitPath.IsInside(Pen(yard), hen), $"a hen outside its pen at {hen}"));
        // Comparing the indexes takes each pair once and no hen with itself: three hens give 0-1,
        // 0-2 and 1-2.
        Assert.All(
            from a in hens.Index() from b in hens.Index() where a.Index < b.Index select Vector3.Distance(a.Item, b.Item),
            apart => Assert.True(apart > 0.3f, $"two hens {apart:0.00} apart"));
    }

    // The map object whose footprint holds a point, other than the walker itself and the pen it lives in. Feet that
    // graze a footprint's edge by less than a few hundredths, as a path round its corner may, stand beside it.
    private static string? Standing(Vector3 at, SceneObject walker)
    {
        // A hen's own yard is not counted against it. For other walkers this is null, which
        // excludes nothing.
        var own = walker.GetInParents<MapObject>()?.View?.Entity is EntityAnimal { Yard: { } yard } ? yard.Map?.mapObject : null;
        Vector3[] around = [new(Graze, 0, Graze), new(Graze, 0, -Graze), new(-Graze, 0, Graze), new(-Graze, 0, -Graze)];
        // Looks up the cells at four corners around the feet and keeps the names found at all
        // four. Feet 0.03 inside an edge have corners 0.02 outside it and so stand on nothing; at
        // 0.06 inside, all four corners hit. A corner off the grid gives an empty set and thus
        // null.
        return around
            .Select(offset => Map.Instance[at + offset]?.Objects
                .Where(element => element.Priority == 0 && element.Object is MapObject placed && placed != own
                    && placed.SceneObject != walker)
                .Select(element => ((MapObject)element.Object!).SceneObject.Name)
                .ToHashSet() ?? [])
            .Aggregate((a, b) => [.. a.Intersect(b)])
            .FirstOrDefault();
    }

    /// <summary>
    /// A point outside the grid has no node and does not count as closed.
    /// </summary>
    private static bool IsClosed(Vector3 at) => Map.Instance[at] is { } node && !AreaManager.GetUnlocked(node.AreaIndex());

    /// <summary>The stretches of border that the fences stand on while they are up.</summary>
    private static List<Segment> FenceLines()
    {
        List<Segment> lines = [];
        foreach (var fence in SceneTree.FindAll<AreaDecorElement>()
            .Where(element => element.SceneObject.Name.StartsWith("Fence", StringComparison.Ordinal) && element.SceneObject.ActiveInHierarchy))
        {
            // The posts are taken in child order, which has to follow the fence from one end to
            // the other for the gaps below to make sense.
            var posts = fence.SceneObject.Children.Where(post => post.Name == "Post").Select(post => post.Transform.Position).ToList();
            if (posts.Count < 2)
            {
                continue;
            }

            // A gap wider than a post's stretch is a gate, where the road goes through.
            var half = posts.Zip(posts.Skip(1), (a, b) => b - a).MinBy(step => step.LengthSquared()) / 2;
            var first = posts[0];
            for (var i = 1; i <= posts.Count; i++)
            {
                // Closes a stretch at a gap of more than one and a half steps or after the last
                // post; the index test comes first, as posts[i] does not exist there. Posts at 0,
                // 1, 2, 5 and 6 give half a step of 0.5 and the stretches -0.5 to 2.5 and 4.5 to
                // 6.5.
                if (i == posts.Count || Vector3.Distance(posts[i], posts[i - 1]) > half.Length() * 3)
                {
                    lines.Add(new(first - half, posts[i - 1] + half));
                    first = i < posts.Count ? posts[i] : first;
                }
            }
        }

        return lines;
    }

    private sealed record Segment(Vector3 From, Vector3 To)
    {
        public bool Near(Vector3 point)
        {
            var along = To - From;
            // The share of the way along the segment that lies closest to the point, held between
            // the two ends. From 0 to 4 with a point at 5 it is 20 / 16 = 1.25, cut to 1, so the
            // distance is measured from the end at 4.
            var share = Math.Clamp(Vector3.Dot(point - From, along) / along.LengthSquared(), 0, 1);
            var nearest = From + (along * share);
            // Measured on the ground plane, so a difference in height does not hide a walker on
            // the fence.
            return Vector2.Distance(new(point.X, point.Z), new(nearest.X, nearest.Z)) < FenceReach;
        }
    }
}
