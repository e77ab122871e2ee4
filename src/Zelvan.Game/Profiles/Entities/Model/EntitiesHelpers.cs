namespace Zelvan.SDK.Profiles;

/// <summary>The way from a player to its entities.</summary>
public static class EntitiesHelpers
{
    public static PlayerEntities Entities(this Player _player) => PlayerEntities.Get(_player);
}
