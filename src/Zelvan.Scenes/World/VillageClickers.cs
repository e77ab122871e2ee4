namespace Zelvan.Scenes;

/// <summary>
/// What grows around the village to be gathered: the clicker manager tuned by content/data/world/clickers.yaml, its
/// spawn areas from clicker-areas.yaml, and the templates of bushes, stones, mushrooms and items on the ground.
/// </summary>
public static class VillageClickers
{
    private const string Kinds = "world/clickers/";
    private const string ArtFolder = "clickers/";

    public static void RegisterTemplates()
    {
        Templates.Register(Kinds + "berry-bush", () => Clicker("berry-bush", 1.5f, 1.12f));
        Templates.Register(Kinds + "stone", () => Clicker("stone", 1.3f, 0.94f));
        Templates.Register(Kinds + "mushrooms", () => Clicker("mushrooms", 0.95f, 0.9f));
        Templates.Register("world/hedgehog", () => VillageFigure("hedgehog", 1.1f, 0.8f));
        Templates.Register(Kinds + "item", GroundItem);
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("Clickers");
        var pool = root.AddChild(new SceneObject("Pool")).Add(new Pool { poolName = ClickerArea.PoolName });
        foreach (var name in new[] { "berry-bush", "stone", "mushrooms", "item" })
        {
            pool.Add(Templates.Get(Kinds + name)!, preload: 2);
        }

        root.AddChild(new SceneObject("Puffs")).Add(new Pool { poolName = ClickerObjectBase.ParticlesPool })
            .Add(Bursts.PuffInWorld(WorldCameraRig.Layer, 1), preload: 2);
        var manager = Resources.Fill(new ClickerManager(), VillageData.Of("clickers"));
        var layout = Resources.Fill(new ClickerAreaLayout(), VillageData.Of("clicker-areas"));
        foreach (var placed in layout.areas)
        {
            var area = root.AddChild(new SceneObject(placed.name)).Add(new ClickerArea
            {
                MaxCount = placed.MaxCount,
                groupIndexes = [.. placed.groups],
                FirstWait = layout.firstWait,
                NextWait = layout.nextWait,
            });
            area.Transform.Position = new Vector3(placed.at.X, 0, placed.at.Y);
            manager.areas.Add(area);
        }

        root.Add(manager);
        root.Add(Resources.Fill(new GroundItemSeeds(), VillageData.Of("ground-items")));
        return root;
    }

    /// <summary>A clicker that stands on the ground and turns to the camera, over a soft shadow.</summary>
    private static SceneObject Clicker(string art, float width, float height)
    {
        var root = VillageFigure(art, width, height);
        root.Name = art;
        root.Add(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(width * 0.8f, height, width * 0.8f) });
        root.Add<ClickerObject>();
        return root;
    }

    /// <summary>An item lying in a basket on the ground, which a tap picks up.</summary>
    private static SceneObject GroundItem()
    {
        var root = VillageFigure("basket", 0.9f, 0.72f);
        root.Name = ItemObject.TemplateName;
        var icon = root.AddChild(new SceneObject("Item") { Layer = WorldCameraRig.Layer }).With<Billboard>();
        icon.Transform.LocalPosition = new Vector3(0, 0.95f, 0);
        var item = root.Add(new ItemObject { Sprite = icon.Add(new SpriteRenderer { Size = new(0.6f, 0.6f), SortingOrder = 2 }) });
        item.cldr = root.Add(new BoxCollider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(0.9f, 1.2f, 0.9f) });
        return root;
    }

    private static SceneObject VillageFigure(string art, float width, float height) =>
        VillageObjects.Standing(ArtFolder + art, width, height);
}
