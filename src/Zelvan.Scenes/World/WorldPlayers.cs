namespace Zelvan.Scenes;

/// <summary>The village's player, with the same saved components as the colouring game's and the village's own.</summary>
public static class WorldPlayers
{
    public static string Database => VillageData.Of("entities");

    /// <summary>The village's entity definitions, which the data of other parts names, and its own levels.</summary>
    public static void RegisterData()
    {
        DataManager.Register(Resources.Load<EntityDatabase>(Database)!);
        DataManager.Register(Resources.Load<PlayerExperience>(VillageData.Of("levels"))!);
    }

    public static SceneObject Players()
    {
        var group = new SceneObject("Players");
        group.Add<SaveVault>();
        var player = group.AddChild(new SceneObject("Player")).Add(new Player { LevelDefault = 1 });
        EconomyObjects.Equip(player);
        VillageObjects.Equip(player);
        VillageTasks.Equip();

        // The story's quests belong to the colouring game; the village plays its own.
        VillageQuests.Equip(player);
        return group;
    }
}
