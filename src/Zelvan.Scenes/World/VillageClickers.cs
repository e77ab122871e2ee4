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
        var (side, reach) = (width * 0.8f, BoxHeight(height, width * 0.8f));
        root.Add(new BoxCollider { Center = new Vector3(0, reach / 2, 0), Size = new Vector3(side, reach, side) });
        root.Add<ClickerObject>();
        return root;
    }

    /// <summary>An item lying in a basket on the ground, which a tap picks up.</summary>
    private static SceneObject GroundItem()
    {
        var root = VillageFigure("basket", 0.9f, 0.72f);
        root.Name = ItemObject.TemplateName;
        var icon = root.AddChild(new SceneObject("Item") { Layer = WorldCameraRig.Layer }).With<Billboard>();
        var (raised, size, side) = (0.95f, 0.6f, 0.9f);
        icon.Transform.LocalPosition = new Vector3(0, raised, 0);
        var item = root.Add(new ItemObject { Sprite = icon.Add(new SpriteRenderer { Size = new(size, size), SortingOrder = 2 }) });
        var reach = BoxHeight((raised * MathF.Cos(Pitch)) + (size / 2), side);
        item.cldr = root.Add(new BoxCollider { Center = new Vector3(0, reach / 2, 0), Size = new Vector3(side, reach, side) });
        return root;
    }

    private static float Pitch => float.DegreesToRadians(WorldCameraRig.DefaultPitch);

    // The camera looks along the box's diagonal, whose far top corner shows above the box's height by half the diagonal
    // foreshortened; so the box is as high as leaves that corner at the top of the picture, which faces the camera, and
    // a tap just over the picture goes to what is drawn there.
    private static float BoxHeight(float pictureTop, float side) =>
        (pictureTop - (side * MathF.Sqrt(2) / 2 * MathF.Sin(Pitch))) / MathF.Cos(Pitch);

    private static SceneObject VillageFigure(string art, float width, float height) =>
        VillageObjects.Standing(ArtFolder + art, width, height);
}
