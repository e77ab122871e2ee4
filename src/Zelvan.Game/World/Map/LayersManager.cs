namespace Zelvan.SDK.World;

/// <summary>The physics layers that picking on the map looks at; a missing layer is -1.</summary>
public static class LayersManager
{
    public static int clickableLayer { get; set; } = Layers.Find("Clickable");

    public static int clickerLayer { get; set; } = Layers.Find("Clicker");

    public static int areaLayer { get; set; } = Layers.Find("Area");

    public static int clickable => 1 << (clickableLayer & 31);

    public static int clicker => 1 << (clickerLayer & 31);

    public static int area => 1 << (areaLayer & 31);
}
