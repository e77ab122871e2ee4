namespace Zelvan.SDK.World;

/// <summary>Lets an object stand on the map objects of the listed categories, or on no object at all.</summary>
public class NodeCheckerCategory : NodeCheckerBase
{
    /// <summary>Bit values of categories (1, 2, 4...), not category numbers.</summary>
    public List<int> AllowedCategories = [];
    public bool AllowNoObject;

    public override bool IsAvailable(IMapObject mapObject, Node node) =>
        node.GetObject() is MapObject { data.Entity.EntityData: { } standing }
            ? AllowedCategories.Contains(1 << (standing.Category % 32))
            : AllowNoObject;
}
