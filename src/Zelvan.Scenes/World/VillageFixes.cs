namespace Zelvan.Scenes;

/// <summary>
/// What an update of the village mends in profiles that an older version saved, read from
/// content/data/world/fixes.yaml.
/// </summary>
public static class VillageFixes
{
    public static SceneObject Build()
    {
        var fixes = Resources.Fill(new Fixes(), VillageData.Of("fixes"));
        var root = new SceneObject("Version fixes");
        var square = root.AddChild(new SceneObject("Square"));
        square.Transform.Position = fixes.square.Center;
        square.Add(new VCFreeArea
        {
            TargetVersion = fixes.squareFrom,
            Collider = square.Add(new BoxCollider { Size = fixes.square.Size, IsTrigger = true, Enabled = false }),
            CategoriesToDestroy = fixes.destroyed,
        });
        root.Add(new VCResetEntities { Packs = fixes.reset });
        root.Add(new VCRepositionEntities { Packs = fixes.reposition });
        return root;
    }

    /// <summary>The fixes, one field for each reactor.</summary>
    public sealed class Fixes
    {
        /// <summary>The box that an update cleared, and the version that did.</summary>
        public Bounds square;
        public GameVersion squareFrom;

        /// <summary>Categories that the clearing destroys; the others go to storage.</summary>
        [Category(typeof(EntityDatabase))]
        public int[] destroyed = [];
        public VCResetEntities.VersionUpdateInfo[] reset = [];
        public VCRepositionEntities.VersionUpdateInfo[] reposition = [];
    }
}
