namespace Zelvan.Scenes;

/// <summary>The village's buildings, trees and decorations: their templates and where the designer put them.</summary>
public static class VillageObjects
{
    /// <summary>The order of bubbles, which come after everything that stands in the village.</summary>
    public const int AboveAllOrder = 20;

    public static void RegisterTemplates()
    {
        Templates.Register(
            "cottage-view", () => VillageProduction.Producing(Standing("cottage", 2.9f, 2.9f, box: new(2, 2.2f, 2)), new(0.57f, 2.63f)));
        Templates.Register(
            "bakery-view", () => VillageProduction.Producing(Standing("bakery", 3.9f, 3.45f, box: new(3, 2.6f, 2)), new(0.98f, 3.23f)));
        Templates.Register("well-view", () => Standing("well", 1.3f, 1.56f));
        Templates.Register("tree-view", () => Standing("tree", 1.7f, 2.27f));
        Templates.Register("bush-view", () => Standing("bush", 1.4f, 0.98f));
    }

    /// <summary>Gives the player the village's entities, as the designer placed them.</summary>
    public static void Equip(Player player)
    {
        var placements = Resources.Fill(new VillagePlacements(), VillageData.Of("placements"));
        player.AddComponent<PlayerEntities>(true)!.defaults = [.. placements.placed.Select(each => each.ToDefault())];
    }

    /// <summary>A bubble or sign over an object, drawn over all that it overlaps rather than with the object.</summary>
    internal static SceneObject AboveAll(SceneObject marker, int order = AboveAllOrder)
    {
        marker.Add(new SortingGroup { SortingOrder = order, StandsApart = true });
        return marker;
    }

    /// <summary>
    /// Art of the village's folder that stands on its object's position and turns to the camera, over a soft shadow on
    /// the ground; the art comes first, since a drag lifts the first child.
    /// </summary>
    /// <param name="footprint">The ground it is drawn in the order of, until its map object gives the grid's.</param>
    internal static SceneObject Standing(string art, float width, float height, Vector3? box = null, Vector2? footprint = null)
    {
        var root = new SceneObject(art[(art.LastIndexOf('/') + 1)..]) { Layer = WorldCameraRig.Layer };
        root.Add(new SortingGroup { Footprint = footprint ?? (box is { } size ? new(size.X, size.Z) : Vector2.Zero) });
        var turned = root.AddChild(new SceneObject("Art") { Layer = WorldCameraRig.Layer }).With<Billboard>();
        turned.AddChild(new SceneObject("Picture") { Layer = WorldCameraRig.Layer })
            .Add(new SpriteRenderer
            {
                Sprite = Sprites.Get($"village/{art}"),
                Size = new(width, height),
                Standing = true,
                SortingOrder = 1,
            });
        var shadow = root.AddChild(new SceneObject("Shadow") { Layer = WorldCameraRig.Layer });
        shadow.Transform.LocalEuler = new Vector3(90, 0, 0);
        shadow.Add(new SpriteRenderer { Sprite = Sprites.Get("village/shadow"), Size = new(width * 0.8f, width * 0.8f) });
        if (box is { } extent)
        {
            var sunk = Map.ColliderSinkHeight;
            root.Add(new BoxCollider
            {
                Center = Vector3.UnitY * (extent.Y - sunk) / 2,
                Size = extent + new Vector3(0, sunk, 0),
            });
        }

        return root;
    }
}
