namespace Zelvan.SDK.World;

/// <summary>Keeps an object out of the margins that other objects keep around them.</summary>
public class NodeCheckerSafety : NodeCheckerBase
{
    // A cell in the object's own margin may also lie in another's, which still keeps the object out.
    public override bool IsAvailable(IMapObject mapObject, Node node) =>
        SafetyZones.GetSafetyObjects(node) is not { } covering || covering.All(owner => owner == mapObject);
}
