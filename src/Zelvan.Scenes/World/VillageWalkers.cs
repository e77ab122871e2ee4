/*
 * Builds everything that moves about the village from one VillageWalks, under a single root that
 * carries the map's navigation. The waypoint graph and the lane are made first, because every
 * villager is handed both, and VillagerDay then uses what its kind of walk needs. The van has a
 * road of its own and goes in last. Points in the data are flat pairs, which VillageWalks.Ground
 * lays on the ground, so (3, 5) becomes (3, 0, 5).
 */
namespace Zelvan.Scenes;

/// <summary>The villagers, the waypoints they linger at and the van that drives its road.</summary>
public static class VillageWalkers
{
    /// <summary>
    /// The height that a walking figure rises to halfway through its half-second Move clip, before
    /// it comes down again.
    /// </summary>
    private const float Bob = 0.07f;

    // What a villager's feet and the van's wheels cover of the ground, as the drawing order goes.
    private const float Body = 0.5f;
    private const float VanBody = 1.4f;

    public static SceneObject Build()
    {
        var walks = Resources.Fill(new VillageWalks(), VillageData.Of("walkers"));
        var root = World("Walkers").With<MapNavigation>();
        var graph = Graph(root, walks);
        var lane = Path(root, "Lane", walks.lane);
        foreach (var villager in walks.villagers)
        {
            root.Holding(Villager(villager, graph, lane, walks));
        }

        root.Holding(Van(root, walks));
        return root;
    }

    private static UnitPathHolder Graph(SceneObject root, VillageWalks walks)
    {
        var holder = root.AddChild(World("Waypoints")).Add<UnitPathHolder>();
        // Links name their ends, so the waypoints are keyed by name before any link is read. Two
        // waypoints of one name make ToDictionary throw, and a link to a name that is not there
        // throws in the lookup below.
        var points = walks.waypoints.ToDictionary(point => point.name, point =>
        {
            var waypoint = holder.SceneObject.AddChild(World(point.name)).Add(new UnitPathPosition
            {
                Size = point.size,
                Wait = new(point.wait.X, point.wait.Y),
            });
            waypoint.Transform.Position = VillageWalks.Ground(point.at);
            return waypoint;
        });
        holder.Path.WalkPath = [.. walks.links.Select(link =>
            new UnitPath.Transition { Type = link.type, Start = points[link.from], End = points[link.to] })];
        return holder;
    }

    private static BezierPath Path(SceneObject root, string name, List<Vector2> points)
    {
        var path = root.AddChild(World(name)).Add<BezierPath>();
        // The nodes keep the order of the points, which is the order in which VillagerDay walks
        // the lane. With no points the path has no nodes, and a villager of the Lane kind then
        // ends its routine without setting off.
        path.Nodes = [.. points.Select(point =>
        {
            var node = path.SceneObject.AddChild(World("Node")).Transform;
            node.Position = VillageWalks.Ground(point);
            return node;
        })];
        return path;
    }

    internal static SceneObject Villager(
        VillageWalks.Villager villager, UnitPathHolder graph, BezierPath lane, VillageWalks walks)
    {
        // The root carries the place, the footprint and the walking parts, while the picture and
        // its animation sit on a child, so bobbing and tilting leave the root's position alone.
        var root = World("Villager").With(new SortingGroup { Footprint = new(Body, Body) });
        root.Transform.Position = VillageWalks.Ground(villager.at);
        var figure = root.AddChild(World("Figure")).With<Billboard>();
        figure.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get($"village/{villager.art}"),
            Size = new(0.6f, 1.1f),
            Standing = true,
            SortingOrder = 1,
            Live = true,
        });
        figure.Add<Animator>().With(
            new AnimationClip("Idle", 2.4f).Looping().Stretch("", [(1, 1), (1, 1.025f), (1, 1)]),
            new AnimationClip("Move", 0.5f).Looping().Move("", [(0, 0), (0, Bob), (0, 0)]).Rotate("", [-3, 3, -3]));
        // The state named here must match the Idle clip's name above.
        root.Add(new UnitAppearance2D
        {
            Animator = figure.Require<Animator>(),
            ScalingNode = figure.Transform,
            idleAnimationStates = ["Idle"],
        });
        // VillagerDay requires a Unit on this same object when it starts, and this component
        // provides it.
        root.Add(new TownUnit { Speed = villager.speed, Size = 0.6f });
        // Graph serves only the Waypoints walk, lane and stops only the Lane walk, and the Areas
        // walk uses none of them. The stops are converted into a new list for each villager.
        root.Add(new VillagerDay
        {
            walk = villager.walk,
            graph = graph,
            lane = lane,
            stops = [.. walks.stops.Select(VillageWalks.Ground)],
        });
        return root;
    }

    private static SceneObject Van(SceneObject root, VillageWalks walks)
    {
        // The road hangs under the shared root and not under the van, so its nodes stay where they
        // are while the van drives.
        var road = Path(root, "Road", walks.road);
        var van = World("Van").With(new SortingGroup { Footprint = new(VanBody, VanBody) });
        var picture = van.AddChild(World("Picture")).With<Billboard>();
        picture.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("village/van"),
            Size = new(2.2f, 1.375f),
            Standing = true,
            SortingOrder = 1,
            Live = true,
        });
        // The fast speed follows the normal one at twice its value: a vanSpeed of 4 gives 8.
        van.Add(new Vehicle { PathIn = road, SpeedNormal = walks.vanSpeed, SpeedFast = walks.vanSpeed * 2 });
        van.Add(new VanRounds { rest = walks.vanRest, picture = picture.Transform });
        return van;
    }

    /// <summary>
    /// The world camera draws only this layer, so a new picture made outside this helper has to be
    /// given the layer itself.
    /// </summary>
    private static SceneObject World(string name) => new(name) { Layer = WorldCameraRig.Layer };
}
