namespace Zelvan.Scenes;

/// <summary>The village's grid, tuned by content/data/world/map.yaml, with the box the camera stays over.</summary>
public static class VillageMap
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Map");
        var map = Resources.Fill(new Map { progressBubble = VillageBubbles.ProgressTemplate }, VillageData.Of("map"));
        root.Add(map);
        var borders = root.AddChild(new SceneObject("Borders"));
        borders.Add(new BoxCollider { Size = new Vector3(map.size.X, 1, map.size.Y), Enabled = false });
        return root;
    }

    public static BoxCollider Borders(SceneObject map) => map.Find("Borders")!.Get<BoxCollider>()!;
}
