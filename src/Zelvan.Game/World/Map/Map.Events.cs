namespace Zelvan.SDK.World;

public partial class Map
{
    private static readonly List<Func<IMapObject, Node, bool>> nodeAvailability = [];

    public static event Action<Vector3, int, int>? OnGridInitialized;

    /// <summary>Asked before an object is linked into the grid; all must agree.</summary>
    public static event Func<IMapObject, bool>? CanAddObject;

    public static event Action<IMapObject>? OnObjectAdd;

    public static event Action<IMapObject>? OnObjectRemove;

    public static event Action<Node, IMapObject>? OnNodeAdd;

    public static event Action<Node, IMapObject>? OnNodeRemove;

    /// <summary>Checks that a node must pass for an object, in the order they were added.</summary>
    public static event Func<IMapObject, Node, bool> IsNodeAvailable
    {
        add
        {
            lock (nodeAvailability)
            {
                nodeAvailability.Add(value);
            }
        }

        remove
        {
            lock (nodeAvailability)
            {
                nodeAvailability.Remove(value);
            }
        }
    }

    private static bool MayAdd(IMapObject mapObject) =>
        CanAddObject.Execute(mapObject, ExGenericDelegates.FuncMode.All, _onNull: true);
}
