/*
 * Keeps one area id per grid cell in a flat array and hooks the manager up to the map's events.
 * BuildIndex fills the array with -1 and initialises the areas; AreaSet then writes ids and raises
 * OnAreaIndexChanged, which MoveVisibleNode uses to keep the lists of free cells in step. Clicks
 * and drags are judged by the area found under a position. The array and the events are static, so
 * handlers added on creation have to come off again on destruction.
 */
namespace Zelvan.SDK.World;

public partial class AreaManager
{
    /// <summary>The area id of every cell by its grid index; -1 for none.</summary>
    private static int[] areaIndexes = [];

    public static event Action<Node, int, int>? OnAreaIndexChanged;

    /// <summary>The area id of a cell, -1 for none.</summary>
    public static int AreaGet(Node? _node) =>
        _node is not null && _node.NodeInGridIndex is var index and >= 0 && index < areaIndexes.Length
            ? areaIndexes[index]
            : -1;

    public static int AreaGet(Vector3 _position) => AreaGet(Map.Instance?[_position]);

    public static Area? FindArea(Vector3 _position) => GetArea(AreaGet(_position));

    public static void AreaSet(IEnumerable<Node> _nodes, int _id)
    {
        foreach (var node in _nodes)
        {
            var index = node.NodeInGridIndex;
            // Cells outside the array and cells that already carry the id are passed over, so
            // listeners hear only of real changes.
            if (index < 0 || index >= areaIndexes.Length || areaIndexes[index] == _id)
            {
                continue;
            }

            var previous = areaIndexes[index];
            areaIndexes[index] = _id;
            OnAreaIndexChanged?.Invoke(node, previous, _id);
        }
    }

    public static void AreaSet(Bounds _box, int _id)
    {
        if (Map.Instance is { } map)
        {
            AreaSet(map.GetNodesInArea(_box).ToList(), _id);
        }
    }

    partial void OnCreatedOnMap()
    {
        // Ids index this list, so maxID must be settled first: a maxID of 4 gives five lists, for
        // ids 0 to 4. They are needed before BuildIndex can run.
        visibleNodes = [.. Enumerable.Range(0, maxID + 1).Select(_ => new List<Node>())];
        OnAreaIndexChanged += MoveVisibleNode;
        Map.OnGridInitialized += BuildIndex;
        Map.OnClick += OnEmptyClick;
        Map.OnNodeAdd += OnNodeAdd;
        Map.OnNodeRemove += OnNodeRemove;
        if (disableDragFromLockedAreas)
        {
            Map.IsDragAllowed += OnlyFromOpenAreas;
        }

        Area.OnGlobalUnlocked += VoteForOwnedEntities;
        // With the grid already there, waiting for OnGridInitialized could leave the index empty,
        // so it is built at once.
        if (Map.IsInitialized && Map.Instance is { } map)
        {
            BuildIndex(map.Center, map.size.X, map.size.Y);
        }
    }

    partial void OnDestroyedOnMap()
    {
        OnAreaIndexChanged -= MoveVisibleNode;
        Map.OnGridInitialized -= BuildIndex;
        Map.OnClick -= OnEmptyClick;
        Map.OnNodeAdd -= OnNodeAdd;
        Map.OnNodeRemove -= OnNodeRemove;
        Map.IsDragAllowed -= OnlyFromOpenAreas;
        Area.OnGlobalUnlocked -= VoteForOwnedEntities;
    }

    private void BuildIndex(Vector3 _centre, int _width, int _depth)
    {
        areaIndexes = [.. Enumerable.Repeat(-1, _width * _depth)];
        allAreas.ForEach(area => area.Init());
    }

    // Only a tap on bare ground by the player at home picks an area; a tap on an open area takes the highlight away.
    private void OnEmptyClick(Transform? _target, bool _clicksAllowed)
    {
        if (_target is not null || Player.Active != Player.Current || !_clicksAllowed)
        {
            return;
        }

        if (FindArea(GameCamera.PointMouse()) is { Mode: Area.AreaMode.Normal, Unlocked: false } area)
        {
            SelectArea(area);
        }
        else
        {
            ShowHighlight(null);
        }
    }

    private void OnlyFromOpenAreas(IMapObject _mapObject, ref bool _allowed)
    {
        // Ground without an area fails this test just as a locked area does. The handler only ever
        // refuses, so it cannot overturn another subscriber's refusal.
        if (FindArea(_mapObject.Transform.Position) is not { Unlocked: true })
        {
            _allowed = false;
        }
    }
}
