namespace Zelvan.SDK.Economy;

/// <summary>The way from a player to their inventory.</summary>
public static class ItemsHelpers
{
    public static PlayerItems Items(this Player player) => PlayerItems.Get(player)!;
}
