namespace Zelvan.Game.Pictures;

/// <summary>Every pack definition, in the order that the player meets them.</summary>
public class PackDatabase : Database<PackDatabase, PackData>
{
    public SceneObject? defaultPrefab;
    public SceneObject? locationButtonPrefab;
}
