/*
 * Counts through PlayerEntities.Current, read anew on each call; a null definition counts as 0.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>Counts the current player's entities.</summary>
public static class EntityHelper
{
    public static int Count(EntityData? _data) => PlayerEntities.Current.GetEntities(_data).Count;

    public static int Count(Func<EntityBase, bool> _predicate) =>
        Enumerable.Reverse(PlayerEntities.Current.GetEntities()).Count(_predicate);
}
