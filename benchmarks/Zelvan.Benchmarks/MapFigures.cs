using System.Diagnostics;

namespace Zelvan.Benchmarks;

/// <summary>
/// What a tap's pick and a search for a free place cost on a 200 × 200 map with 50 objects and with 5,000, each
/// with a box to hit; the map's grid and the ground-plane index should make the two the same. The taps fall in a
/// block that holds the same 50 objects on both maps, so that only the objects far away differ.
/// </summary>
internal static class MapFigures
{
    private const int Side = 200;
    private const int Rounds = 6;
    private const int Batches = 20;
    private const int PerBatch = 200;
    private const int Block = 24;
    private const int Near = 50;

    public static void Measure()
    {
        var folder = Directory.CreateTempSubdirectory("zelvan-map-");
        Application.Start(folder.FullName);
        try
        {
            List<double> small = [], large = [];

            // The first round warms the code up and is left out.
            for (var round = 0; round <= Rounds; round++)
            {
                var (fifty, many) = (Batched(50, round), Batched(5000, round));
                if (round > 0)
                {
                    (small, large) = ([.. small, .. fifty], [.. large, .. many]);
                }
            }

            Report.Detail("pick and free place, 50 objects", small, "µs");
            Report.Detail("pick and free place, 5,000 objects", large, "µs");
            Report.Figure("pick_5000_over_50", large.Median() / small.Median());
        }
        finally
        {
            Application.Stop();
            folder.Delete(recursive: true);
        }
    }

    // Microseconds for one pick and one search, in batches over random points of the map.
    private static List<double> Batched(int objects, int seed)
    {
        var scene = Scene(objects, seed);
        var camera = GameCamera.Camera;
        var probe = scene.Things[0];
        var random = new Random(seed);
        List<double> batches = [];

        // Both maps start measuring from a clean heap, so that collecting the larger costs it nothing here.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var batch = 0; batch < Batches; batch++)
        {
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < PerBatch; i++)
            {
                var point = new Vector3(Spot(random, Block), 0, Spot(random, Block));
                var ray = new Ray(point - (camera.Forward * 100), camera.Forward);
                _ = Map.GetScreenPointCollider(ray) ?? Map.GetScreenPointMapObject(ray, 0);
                Map.FindFreeSpace(probe, point, out _);
            }

            batches.Add(clock.Elapsed.TotalMicroseconds / PerBatch);
        }

        foreach (var root in SceneTree.Roots.ToList())
        {
            root.DestroyNow();
        }

        Application.Frame(1f / 60);
        return batches;
    }

    private static float Spot(Random random, float across) => (float)((random.NextDouble() - 0.5) * (across - 4));

    private static bool InBlock(Vector3 at) => MathF.Abs(at.X) < Block / 2f && MathF.Abs(at.Z) < Block / 2f;

    private static (Map Map, List<Thing> Things) Scene(int objects, int seed)
    {
        SceneTree.Add(Zelvan.Scenes.WorldCameraRig.Build());
        var map = SceneTree.Add(new SceneObject("Map")).Add(new Map { size = new(Side, Side) });
        Application.Frame(1f / 60);
        var random = new Random(seed);
        List<Thing> things = [];
        while (things.Count < objects)
        {
            var size = random.Next(1, 3);
            var across = things.Count < Near ? Block : Side;
            var at = Map.SnapToNavGrid(
                new Vector3(Spot(random, across), 0, Spot(random, across)), new Vector3(size, 1, size), false);
            if (things.Count >= Near && InBlock(at))
            {
                continue;
            }

            var thing = SceneTree.Add(new SceneObject("Thing")).Add(new Thing(new Vector3(size, 1 + size, size)));
            thing.Transform.Position = at;
            if (!Map.CheckFreeSpace(thing, at))
            {
                thing.SceneObject.DestroyNow();
                continue;
            }

            thing.SceneObject.Layer = LayersManager.clickableLayer;
            thing.SceneObject.Add(new BoxCollider
            {
                Center = Vector3.UnitY * thing.Size.Y / 2,
                Size = thing.Size,
                IsStatic = true,
            });
            map.ObjectPut(thing, 0);
            things.Add(thing);
        }

        Application.Frame(1f / 60);
        return (map, things);
    }

    /// <summary>A map object that only stands where nothing else does.</summary>
    private sealed class Thing(Vector3 size) : Component, IMapObjectDraggable
    {
        private static readonly List<INodeChecker> Free = [new FreeOnly()];

        public Vector3 Size => size;

        public bool UnclickableByNode => false;

        public bool IsFlipped { get; set; }

        public bool IsClickable => true;

        public bool IsDynamic => false;

        public bool Draggable => true;

        public Vector3 GetSize(bool applyFlip) => size;

        public List<INodeChecker>? GetNodeCheckers() => Free;

        public void OnTap()
        {
        }

        public void OnTapCharged()
        {
        }

        public void OnDragStart()
        {
        }

        public void OnDragEnd()
        {
        }
    }

    private sealed class FreeOnly : INodeChecker
    {
        public bool IsAvailable(IMapObject mapObject, Node node) => node.IsFree(mapObject);
    }
}
