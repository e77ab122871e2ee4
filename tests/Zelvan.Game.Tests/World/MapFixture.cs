namespace Zelvan.Game.Tests;

/// <summary>
/// A 20 × 20 map centred on the origin under a camera pitched at 45 degrees that looks along +x and +z, so that
/// every unit of height hides one diagonal row of cells behind an object.
/// </summary>
public abstract class MapFixture : IDisposable
{
    protected readonly TestApp app = new();
    protected readonly Map map;

    /// <param name="withSafety">The safety zones follow the map, as they do from the start of the game.</param>
    protected MapFixture(int size = 20, bool withSafety = false)
    {
        if (withSafety)
        {
            SafetyZones.Init();
        }

        var camera = app.Add(new SceneObject("Camera")).Add(new Camera { IsMain = true });
        camera.Transform.LocalEuler = new Vector3(45, 45, 0);
        map = app.Add(new Map { size = new(size, size) });
        app.Step();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        app.Dispose();
    }

    /// <summary>An object standing at a ground point, not yet on the grid.</summary>
    protected Thing Make(float x, float z, float width = 1, float height = 1, float depth = 1)
    {
        var thing = app.Add(new Thing { Size = new(width, height, depth) });
        thing.Transform.Position = new Vector3(x, 0, z);
        return thing;
    }

    protected Thing Put(float x, float z, float width = 1, float height = 1, float depth = 1)
    {
        var thing = Make(x, z, width, height, depth);
        map.ObjectPut(thing, 0);
        return thing;
    }

    protected Vector2Int Cell(float x, float z) => map.World2Map(new Vector3(x, 0, z));

    /// <summary>The cells an object is linked into, with the priority of each link.</summary>
    protected List<(Vector2Int Cell, int Priority)> Links(IMapObject thing) =>
    [
        .. Enumerable.Range(0, map.Size.X * map.Size.Y).Select(i => map[i]!)
            .SelectMany(node => node.Objects.Where(element => element.Object == thing)
                .Select(element => (node.Position, element.Priority))),
    ];

    /// <summary>A map object whose size, flags and node checkers a test sets.</summary>
    protected sealed class Thing : Component, IMapObjectDraggable, IMapObjectSafety, IMapObjectSelectable
    {
        public Vector3 Size;
        public bool Flipped;
        public bool Clickable = true;
        public bool Dynamic;
        public bool Unclickable;
        public bool Safety;
        public bool CanDrag = true;
        public List<INodeChecker>? Checkers;
        public List<string> Heard = [];

        public bool UnclickableByNode => Unclickable;

        public bool IsFlipped
        {
            get => Flipped;
            set => Flipped = value;
        }

        public bool IsClickable => Clickable;

        public bool IsDynamic => Dynamic;

        public bool UseSafety => Safety;

        public bool Draggable => CanDrag;

        public Vector3 GetSize(bool applyFlip) => Size.FlipXZ(Flipped && applyFlip);

        public List<INodeChecker>? GetNodeCheckers() => Checkers;

        public void OnTap() => Heard.Add("tap");

        public void OnTapCharged() => Map.Instance.StartDrag(this);

        public void OnDragStart() => Heard.Add("drag start");

        public void OnDragEnd() => Heard.Add("drag end");

        public void Select() => Heard.Add("select");

        public void Deselect() => Heard.Add("deselect");
    }

    /// <summary>Refuses the listed cells.</summary>
    protected sealed class Refuse(params Vector2Int[] cells) : INodeChecker
    {
        public bool IsAvailable(IMapObject mapObject, Node node) => !cells.Contains(node.Position);
    }
}
