namespace Zelvan.SDK.World;

/// <summary>
/// The world's grid of square cells on the ground (x, z): which object stands where, where one may stand, and the
/// picking and dragging of the objects on it.
/// </summary>
public partial class Map : Component
{
    public Vector2Int size = new(50, 50);
    public List<Region> regions = [];

    /// <summary>The height that one row of an object's height shadow stands for.</summary>
    public float heightPerCell;

    /// <summary>The tangent of the world camera's pitch.</summary>
    public float cameraXKoef;

    private static readonly Vector3 halfGrid = new(0.5f, 0, 0.5f);

    private readonly Dictionary<IMapObject, List<Node>> nodeLinks = [];
    private Bounds sceneBounds;
    private Node[] mapGrid = [];

    public static Map Instance { get; private set; } = null!;

    public static bool IsInitialized { get; private set; }

    /// <summary>The camera's view along the ground: away from the viewer.</summary>
    public static Vector3 awayVector { get; private set; }

    public Vector3 Center => Transform.Position + halfGrid;

    public Vector2Int Size => size;

    public IReadOnlyList<Region> Regions => regions;

    protected override void OnCreated()
    {
        Instance = this;
        PressesSubscribe();
    }

    protected override void OnStart()
    {
        GridInit();
        IsInitialized = true;
        OnGridInitialized?.Invoke(sceneBounds.Center, (int)sceneBounds.Size.X, (int)sceneBounds.Size.Z);
    }

    protected override void OnDestroyed()
    {
        PressesUnsubscribe();
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
