namespace Zelvan.SDK.Production;

public partial class EntityAnimal
{
    private static bool nodeRuleAdded;

    /// <summary>
    /// While objects are dragged, an animal may stand on a free node or on its own kind of yard, and only while some
    /// such yard has room.
    /// </summary>
    public static bool IsNodeAvailableForAnimal(IMapObject mapObject, Node node)
    {
        if (mapObject is not MapObject { data.Entity: EntityAnimal animal })
        {
            return true;
        }

        if (FindYard(animal.EntityData, animal.ViewObjectWorldPosition) is null)
        {
            return false;
        }

        if (node.GetObject() is not { } standing)
        {
            return true;
        }

        return standing is MapObject { data.Entity: EntityYard yard } && yard.UnitType == animal.EntityData;
    }

    private static void AddNodeRule()
    {
        if (!nodeRuleAdded)
        {
            nodeRuleAdded = true;
            Map.IsNodeAvailable += IsNodeAvailableForAnimal;
        }
    }
}
