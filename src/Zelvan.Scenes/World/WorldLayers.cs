namespace Zelvan.Scenes;

/// <summary>The physics layers of picking on the map, named before anything looks them up.</summary>
public static class WorldLayers
{
    public static void Define()
    {
        LayersManager.clickableLayer = Layers.Named("Clickable");
        LayersManager.clickerLayer = Layers.Named("Clicker");
        LayersManager.areaLayer = Layers.Named("Area");
    }
}
