/*
 * Builds the map's cells and converts between world points, cells and array indices. Cells lie one
 * unit apart with cell (0, 0) centred on sceneBounds.Min, and are stored row by row. The indexers
 * lead from point to cell to index and give null off the grid. GridInit has to run first, as the
 * conversions read the bounds and array it sets.
 */
namespace Zelvan.SDK.World;

public partial class Map
{
    private const float Degrees = 0.017453292f;

    public Node? this[int index] => index >= 0 && index < mapGrid.Length ? mapGrid[index] : null;

    public Node? this[Vector2Int cell] => IsInBounds(cell, size) ? mapGrid[Map2Index(cell)] : null;

    public Node? this[int x, int y] => this[new Vector2Int(x, y)];

    public Node? this[Vector3 point] => this[World2Map(point)];

    public static bool IsInBounds(Vector2Int cell, Vector2Int size) =>
        cell.X >= 0 && cell.X < size.X && cell.Y >= 0 && cell.Y < size.Y;

    /// <summary>
    /// With size.X = 10, index 23 is cell (3, 2), and Map2Index gives 3 + 2 * 10 back.
    /// </summary>
    public Vector2Int Index2Map(int index) => new(index % size.X, index / size.X);

    public int Map2Index(Vector2Int cell) => cell.X + (cell.Y * size.X);

    /// <summary>The cell of a point; a point between two cells goes to the even one.</summary>
    public Vector2Int World2Map(Vector3 point) => new(
        (int)MathF.Round(point.X - sceneBounds.Min.X, MidpointRounding.ToEven),
        (int)MathF.Round(point.Z - sceneBounds.Min.Z, MidpointRounding.ToEven));

    public Vector3 Map2World(Vector2Int cell) => Map2World(cell.X, cell.Y);

    public Vector3 Map2World(float x, float y) => new(x + sceneBounds.Min.X, 0, y + sceneBounds.Min.Z);

    private void GridInit()
    {
        sceneBounds = new Bounds(Center, new Vector3(size.X, 2, size.Y));
        mapGrid = new Node[size.X * size.Y];
        for (var i = 0; i < mapGrid.Length; i++)
        {
            mapGrid[i] = new Node(Index2Map(i));
        }

        var camera = GameCamera.Transform.OrNull() ?? Camera.Main?.Transform;
        var pitch = (camera?.Euler.X ?? 0) * Degrees;
        cameraXKoef = MathF.Tan(pitch);
        // A pitch of 45 degrees gives a tangent of 1 and a height of about 1.414 per cell.
        heightPerCell = MathF.Abs(MathF.Tan(pitch) * 1.4142135f);
        var forward = camera?.Forward.SetY(0) ?? Vector3.UnitZ;
        // A camera looking straight down has no flat direction left, and normalizing zero would
        // give NaN.
        awayVector = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        RegionsBake();
    }

    // The first region of the list has the last word.
    private void RegionsBake()
    {
        // Clears earlier tags, so that a repeated bake starts afresh.
        Array.ForEach(mapGrid, node => node.Tags = Node.Tag.Normal);
        for (var i = regions.Count - 1; i >= 0; i--)
        {
            foreach (var node in GetNodesInArea(regions[i].Rect))
            {
                node.Tags = Node.TagsMerge(node.Tags, regions[i].Tags);
            }
        }
    }
}
