using System.Diagnostics;
using Zelvan.Scenes;

namespace Zelvan.Benchmarks;

/// <summary>
/// The village of a player who has long played it: every plot open, 300 objects standing on the map, and 20 units
/// walking. The objects are the village's own entities, placed as the map's rules allow and kept in the profile;
/// the walkers are scene content, so more villagers of the designer's are sent out in each run.
/// </summary>
internal static class Village
{
    public const int Objects = 300;
    public const int Walkers = 20;

    private const int Seed = 24;

    // A grown village is mostly trees, bushes and fields, between the houses and wells.
    private static readonly (string Entity, int Weight)[] Mix =
        [("tree", 10), ("bush", 8), ("field", 3), ("cottage", 1), ("well", 1)];

    /// <summary>What stands on the map, the wandering clickers left out.</summary>
    public static int Standing => MapObject.objectList.Count(placed => placed.View?.Entity is not EntityClicker);

    public static int Walking => TownUnit.Units.Count + Vehicle.Vehicles.Count;

    /// <summary>Opens every plot and fills them up to the number of objects, and saves the profile.</summary>
    public static void Grow(Session session)
    {
        foreach (var area in AreaManager.Instance!.Areas.Where(area => !area.Unlocked))
        {
            area.DoUnlock();
        }

        session.Frames(30);
        // The larger first, as a designer fills a map, so that the small ones take the gaps between them.
        var random = new Random(Seed);
        var lots = new Lots(random);
        var kinds = Enumerable.Range(0, Objects - Standing).Select(_ => EntityDatabase.Instance[Pick(random)]!)
            .OrderByDescending(data => Footprint(data).X * Footprint(data).Z).ToList();
        var planted = kinds.ConvertAll(data => EntityBase.Create(data, lots.Take(data)
            ?? throw new InvalidOperationException($"The village has no room for another {data}."))!);
        session.FramesUntil(() =>
            !PlayerEntities.Loading && planted.TrueForAll(entity => entity.ViewObject is not null));
        session.Frames(30);
        ClearBuiltLand(session);
        var misplaced = planted.Select(entity => entity.ViewObject!.Get<MapObject>()!)
            .Count(placed => !Map.CheckFreeSpace(placed, placed.Transform.Position));
        if (misplaced > 0 || Standing != Objects)
        {
            throw new InvalidOperationException($"{misplaced} objects stand where they may not, of {Standing}.");
        }

        Player.Current.Save();
    }

    /// <summary>Sends the designer's villagers out again, from free cells of the plots, until enough walk.</summary>
    public static void Crowd(Session session)
    {
        var walks = Resources.Fill(new VillageWalks(), VillageData.Of("walkers"));
        var root = SceneTree.Find<MapNavigation>()!.SceneObject;
        var (graph, lane) = (SceneTree.Find<UnitPathHolder>()!, root.Find("Lane")!.Get<BezierPath>()!);
        var lots = new Lots(new Random(Seed));
        for (var count = Walking; count < Walkers; count++)
        {
            var kind = walks.villagers[count % walks.villagers.Count];
            var at = lots.Free() ?? throw new InvalidOperationException("The village has no room to walk.");
            var villager = new VillageWalks.Villager
            {
                art = kind.art,
                walk = kind.walk == VillageWalks.Walk.Lane ? VillageWalks.Walk.Areas : kind.walk,
                at = new Vector2(at.X, at.Z),
                speed = kind.speed,
            };
            root.AddChild(VillageWalkers.Villager(villager, graph, lane, walks));
        }

        session.Frames(60);
        if (Walking != Walkers || TownUnit.Units.Count(unit => unit.IsMoveRoutineActive) < Walkers / 2)
        {
            throw new InvalidOperationException($"{Walking} units are in the village, and too few of them walk.");
        }
    }

    // A clicker may grow on a lot while the building that takes it is still loading. No clicker grows on built land,
    // so those go, as if they had been gathered.
    private static void ClearBuiltLand(Session session)
    {
        static List<ClickerObject> OnBuiltLand() =>
            ClickerObject.Existing.Where(clicker => Map.Instance[clicker.Transform.Position] is { Count: > 0 }).ToList();

        OnBuiltLand().ForEach(clicker => clicker.Despawn());
        session.FramesUntil(() => OnBuiltLand().Count == 0);
        session.Frames(30);
    }

    private static Vector3 Footprint(EntityData data) => data.GetData<ComponentMapObjectData>()!.Size;

    private static string Pick(Random random)
    {
        var roll = random.Next(Mix.Sum(each => each.Weight));
        foreach (var (entity, weight) in Mix)
        {
            if ((roll -= weight) < 0)
            {
                return entity;
            }
        }

        throw new UnreachableException();
    }

    /// <summary>
    /// The plain cells of the open plots in a random order, with those that objects take or keep free around them.
    /// </summary>
    private sealed class Lots
    {
        private readonly List<Node> order;
        private readonly HashSet<Node> plain;
        private readonly HashSet<Node> taken;
        private readonly HashSet<Node> margins;
        private int next;

        public Lots(Random random)
        {
            var map = Map.Instance;
            var all = Enumerable.Range(0, map.size.X * map.size.Y).Select(index => map[index]!).ToList();
            order = [.. all.Where(node => node.Tags == Node.Tag.Normal && AreaManager.GetUnlocked(node.AreaIndex()))
                .OrderBy(_ => random.Next())];
            plain = [.. order];
            taken = [.. all.Where(node => node.Count > 0)];
            margins = [.. all.Where(node => SafetyZones.GetSafetyObjects(node) is { Count: > 0 })];
        }

        /// <summary>A place where the entity may stand, now taken; none once a round of the cells finds none.</summary>
        public Vector3? Take(EntityData data)
        {
            var size = Footprint(data);
            var keepsMargin = data.GetSettings<ComponentMapObjectSettings>()?.UseSafety == true;
            for (var tried = 0; tried < order.Count; tried++)
            {
                var at = Map.SnapToNavGrid(Centre(order[next++ % order.Count]), size, false);
                var box = Map.GetBoundingBox(at, size, false);
                var under = Map.Instance.GetNodesInArea(box).ToList();
                var around = Map.Instance.GetNodesAroundArea(box).ToList();
                if (under.Count == (int)(size.X * size.Z) && under.TrueForAll(IsFree)
                    && (!keepsMargin || !around.Exists(taken.Contains)))
                {
                    taken.UnionWith(under);
                    if (keepsMargin)
                    {
                        margins.UnionWith(around);
                    }

                    return at;
                }
            }

            return null;
        }

        /// <summary>The middle of a cell that nothing stands, grows or lies on, nor keeps free.</summary>
        public Vector3? Free()
        {
            for (var tried = 0; tried < order.Count; tried++)
            {
                if (order[next++ % order.Count] is var node && IsFree(node))
                {
                    return Centre(node);
                }
            }

            return null;
        }

        private static Vector3 Centre(Node node) => node.WorldPosition + new Vector3(0.5f, 0, 0.5f);

        private bool IsFree(Node node) =>
            plain.Contains(node) && !taken.Contains(node) && !margins.Contains(node) && node.Count == 0
            && !ClickerGround.IsTaken(node);
    }
}
