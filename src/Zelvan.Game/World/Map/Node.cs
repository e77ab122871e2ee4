namespace Zelvan.SDK.World;

/// <summary>One cell of the map: the objects linked into it, highest priority first, and its terrain tag.</summary>
public partial class Node(Vector2Int position) : TiledAreaBase.ITile
{
    public static readonly Color[] TagColors =
    [
        new(0.8f, 0.8f, 0.8f, 0.65f),
        new(1, 0, 0, 0.5f),
        new(0, 0, 1, 0.65f),
        new(0, 1, 0, 0.65f),
        new(0, 0.5f, 0.5f, 0.65f),
    ];

    public List<NodeElement> Objects { get; } = [];

    public Vector2Int Position { get; } = position;

    public Tag Tags { get; set; }

    public int Count => Objects.Count;

    public int NodeInGridIndex => Map.Instance.Map2Index(Position);

    public Vector3 WorldPosition => Map.Instance.Map2World(Position);

    public static Tag TagsMerge(Tag source, Tag applied) => (source, applied) switch
    {
        (Tag.Blocked, _) or (_, Tag.Blocked) => Tag.Blocked,
        (Tag.Road, Tag.Path) or (Tag.Path, Tag.Road) => Tag.Sidewalk,
        (Tag.Road or Tag.Path, _) => source,
        _ => applied,
    };

    /// <summary>Goes in front of the first element of lower priority, so equal ones keep the order of linking.</summary>
    public void Add(IMapObject mapObject, int priority, Func<Vector3, bool>? collisionChecker)
    {
        var index = Objects.FindIndex(element => element.Priority < priority);
        Objects.Insert(index < 0 ? Objects.Count : index, new NodeElement(mapObject, priority, collisionChecker));
    }

    /// <summary>Removes the last element of the object; one call removes one element.</summary>
    public bool Remove(IMapObject mapObject)
    {
        var index = Objects.FindLastIndex(element => element.Object == mapObject);
        if (index < 0)
        {
            return false;
        }

        Objects.RemoveAt(index);
        return true;
    }

    public IMapObject? GetObject(Vector3 point, int depth) => Scan(point, depth, checkCollisions: true).FirstOrDefault();

    public List<IMapObject> GetObjects(Vector3 point, int depth, bool checkCollisions) =>
        [.. Scan(point, depth, checkCollisions)];

    /// <summary>The object standing on the cell.</summary>
    public IMapObject? GetObject() => Objects.Find(element => element.Priority == 0)?.Object;

    /// <summary>Free for an object when nothing else stands on it.</summary>
    public bool IsFree(IMapObject mapObject) =>
        Objects.TrueForAll(element => element.Priority != 0 || element.Object == mapObject);

    // Elements whose object is gone are dropped as a scan meets them.
    private IEnumerable<IMapObject> Scan(Vector3 point, int depth, bool checkCollisions)
    {
        var i = Math.Max(depth, 0);
        while (i < Objects.Count)
        {
            var element = Objects[i];
            if (!element.Object.Exists())
            {
                Objects.RemoveAt(i);
                continue;
            }

            if (element.Object.IsClickable
                && (!checkCollisions || element.CollisionChecker is null || element.CollisionChecker(point)))
            {
                yield return element.Object;
            }

            i++;
        }
    }
}
