namespace Zelvan.SDK.Entities;

/// <summary>Keeps an object out of the margins that other objects keep around them.</summary>
public class NodeCheckerSafety : NodeCheckerBase
{
    public override bool IsAvailable(IMapObject mapObject, Node node) =>
        SafetyZones.GetSafetyObjects(node) is not { } covering || covering.Contains(mapObject);
}
