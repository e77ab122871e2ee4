namespace Zelvan.Scenes;

/// <summary>The village's player, with the same saved components as the colouring game's and the village's own.</summary>
public static class WorldPlayers
{
    public static string Database => VillageData.Of("entities");

    public static SceneObject Players()
    {
        DataManager.Register(Resources.Load<EntityDatabase>(Database)!);
        var group = new SceneObject("Players");
        group.Add<SaveVault>();
        var player = group.AddChild(new SceneObject("Player")).Add(new Player { LevelDefault = 1 });
        EconomyObjects.Equip(player);
        VillageObjects.Equip(player);

        // The story's quests belong to the colouring game; the village keeps the manager, with nothing to play.
        player.AddComponent<QuestManager>(true)!.QuestGroups = [];
        return group;
    }
}
