/*
 * Keeps two indexes in step: from an object to its ring of cells, and from a cell to the objects
 * whose rings cover it. Map events drive both: a new grid empties them, and adding or removing an
 * object updates the two together. Nothing is recorded before the first grid event, which
 * allocates the per-cell array.
 */
namespace Zelvan.SDK.World;

/// <summary>
/// The ring of cells around each object that keeps a margin, and for each cell the objects whose ring covers it.
/// </summary>
public static class SafetyZones
{
    private static readonly Dictionary<IMapObject, HashSet<Node>> safetyZoneNodes = [];
    /// <summary>
    /// Indexed by NodeInGridIndex; a slot is null while no ring covers its cell.
    /// </summary>
    private static HashSet<IMapObject>?[]? objectsOnGrid;

    /// <summary>Follows every map from the start of the application.</summary>
    public static void Init()
    {
        Map.OnGridInitialized += OnGridInitialized;
        Map.OnObjectAdd += SafetyAdd;
        Map.OnObjectRemove += SafetyRemove;
    }

    public static void SafetyAdd(IMapObject mapObject)
    {
        if (mapObject is not IMapObjectSafety { UseSafety: true } || objectsOnGrid is not { } cells)
        {
            return;
        }

        // A repeated add extends the stored ring, so removal also clears cells recorded at an
        // earlier position.
        var ring = safetyZoneNodes.GetValueOrDefault(mapObject) ?? (safetyZoneNodes[mapObject] = []);
        foreach (var node in Map.Instance.GetNodesAroundArea(Map.GetBoundingBox(mapObject)))
        {
            ring.Add(node);
            (cells[node.NodeInGridIndex] ??= []).Add(mapObject);
        }
    }

    public static void SafetyRemove(IMapObject mapObject)
    {
        // UseSafety is not tested here, so an object that switched it off after being added still
        // gives up its ring.
        if (mapObject is not IMapObjectSafety || !safetyZoneNodes.Remove(mapObject, out var ring))
        {
            return;
        }

        foreach (var node in ring)
        {
            var index = node.NodeInGridIndex;
            if (objectsOnGrid?[index] is { } covering && covering.Remove(mapObject) && covering.Count == 0)
            {
                objectsOnGrid[index] = null;
            }
        }
    }

    public static HashSet<Node>? GetSafetyNodes(IMapObject? mapObject) =>
        mapObject is null ? null : safetyZoneNodes.GetValueOrDefault(mapObject);

    public static HashSet<IMapObject>? GetSafetyObjects(Node? node) =>
        node is null || objectsOnGrid is not { } cells || node.NodeInGridIndex >= cells.Length
            ? null
            : cells[node.NodeInGridIndex];

    private static void OnGridInitialized(Vector3 centre, int width, int depth)
    {
        safetyZoneNodes.Clear();
        objectsOnGrid = new HashSet<IMapObject>?[width * depth];
    }
}
