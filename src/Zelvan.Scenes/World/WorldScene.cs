namespace Zelvan.Scenes;

/// <summary>The village: the world's map and what stands on it, in the order it wakes.</summary>
public static class WorldScene
{
    public const string Name = "World";

    /// <summary>Names the templates that the village's data refers to.</summary>
    public static void RegisterTemplates()
    {
        VillageObjects.RegisterTemplates();
        VillageBubbles.RegisterTemplates();
        VillageProduction.RegisterTemplates();
        VillageClickers.RegisterTemplates();
        VillageQuests.RegisterTemplates();
    }

    /// <summary>
    /// Starts rendering the art that the build takes as textures, which it would otherwise render itself; the task ends
    /// with the rendering. Workers may run it while the window opens.
    /// </summary>
    public static Task PrepareArt() => Task.WhenAll(
        new[] { VillageMap.CellsArt, VillageAreas.TilesArt }.Select(art => Task.Run(() => Sprites.Get(art).Texture)));

    public static IEnumerable<SceneObject> Build()
    {
        WorldLayers.Define();
        WorldPlayers.RegisterData();
        var map = VillageMap.Build();
        yield return new SceneObject("Core").With<Delay>().With<Clocks>();
        var rig = WorldCameraRig.Build(VillageMap.Borders(map), background: VillageGround.MeadowDark)
            .With<ShorterSideZoom>();
        yield return rig;
        // Before anything that stands in the world, which its layer takes over as it wakes.
        yield return VillageGround.Build(map.Get<Map>()!, rig.Transform.Rotation);
        // Before the player, whose load reads the clicks and the items on the ground against the groups.
        yield return VillageClickers.Build();
        yield return WorldPlayers.Players();
        yield return VillageProduction.WithJobSounds(SoundObjects.Build());
        yield return VillageProduction.Reminders();
        yield return SharedMaterials.Build();
        yield return map;
        yield return VillageAreas.Build(map.Get<Map>()!);
        yield return VillageWalkers.Build();
        yield return VillageFixes.Build();
        yield return VillageTasks.Build();
        yield return VillageBubbles.Build();
        yield return VillageInterface.Build();
    }
}
