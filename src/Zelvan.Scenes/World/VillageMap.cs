namespace Zelvan.Scenes;

/// <summary>The village's grid, tuned by content/data/world/map.yaml, with the box the camera stays over.</summary>
public static class VillageMap
{
    /// <summary>The atlas of the patch under a dragged object, which the map's build takes as a texture.</summary>
    public const string CellsArt = "village/cells";

    public static SceneObject Build()
    {
        var root = new SceneObject("Map");
        var map = Resources.Fill(new Map { progressBubble = VillageBubbles.ProgressTemplate }, VillageData.Of("map"));
        root.Add(map);
        var borders = root.AddChild(new SceneObject("Borders"));
        borders.Add(new BoxCollider { Size = new Vector3(map.size.X, 1, map.size.Y), Enabled = false });
        root.AddChild(Collisions());
        root.AddChild(Selection());
        return root;
    }

    /// <summary>The patch of cells under a dragged object: soft green where it may stand, red where it may not.</summary>
    private static SceneObject Collisions()
    {
        var patch = new SceneObject("Collisions") { Layer = WorldCameraRig.Layer };
        patch.Transform.LocalPosition = new Vector3(0, 0.01f, 0);
        var material = new Material { Texture = Sprites.Get(CellsArt).Texture, KeepsVertexColors = true };
        patch.Add(new CollisionHighlight
        {
            meshRenderer = patch.Add(new MeshRenderer { Material = material, SortingOrder = VillageGround.AboveGround }),
            normalColor = Theme.Teal.WithAlpha(0.55f),
            collisionColor = Theme.Accent.WithAlpha(0.7f),
        });
        return patch;
    }

    /// <summary>A dashed frame on the ground under the object that was tapped.</summary>
    private static SceneObject Selection()
    {
        var root = new SceneObject("Selection") { Layer = WorldCameraRig.Layer };
        var frame = root.AddChild(new SceneObject("Frame") { Layer = WorldCameraRig.Layer });
        frame.Transform.LocalEuler = new Vector3(90, 0, 0);
        var sprite = frame.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("village/selection"),
            Size = Vector2.One,
            SortingOrder = VillageGround.AboveGround,
        });
        root.Add(new SelectionHighlight
        {
            highlight = root.Transform,
            sprite = sprite,
            alphaTweener = frame.Add(new AlphaTween { from = 0, to = 1 }),
            Offset = new Vector3(0, 0.02f, 0),
        });
        return root;
    }

    public static BoxCollider Borders(SceneObject map) => map.Find("Borders")!.Get<BoxCollider>()!;
}
