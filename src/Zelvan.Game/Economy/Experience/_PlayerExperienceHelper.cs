namespace Zelvan.SDK.Economy;

/// <summary>A player's way to their next levels.</summary>
public static class _PlayerExperienceHelper
{
    public static double ExpNeedToLevel(this Player player) => player.ExpNeedToLevel(player.level + 1);

    public static double ExpNeedToLevel(this Player player, int level) =>
        player.Items().NotEnought(Item.ExperienceID, PlayerExperience.ExpBetweenLevels(player.level, level));

    /// <summary>Adds exactly the experience that is missing for the next level.</summary>
    public static void LevelUp(this Player player) =>
        player.Items().AddItem(Item.ExperienceID, player.ExpNeedToLevel(), null, ProcessMethod.NoCheck);

    /// <summary>The quarter of the current level that the player has reached, from 0 to 3.</summary>
    public static int LevelQuater(this Player player)
    {
        var quarter = PlayerExperience.ExpAtLevel(player.level) * 0.25;
        return Math.Clamp((int)(player.Items().ItemCount(Item.ExperienceID) / quarter), 0, 3);
    }
}
