namespace Zelvan.SDK.Profiles;

/// <summary>A saved component that the rest of the game reaches through the current, shown or any player.</summary>
public abstract class PlayerStored<T> : PlayerStoredBase
    where T : PlayerStored<T>
{
    private static readonly Dictionary<Player, T?> cachedLinks = [];
    private static T? current;

    /// <summary>The current player's component; null before that player exists.</summary>
    public static T Current => current = current.OrNull() ?? Get(Player.Current);

    /// <summary>The shown player's component; null before a player exists.</summary>
    public static T Active => Get(Player.Active);

    /// <summary>
    /// A player's component; null for no player or one without it, and such a miss is remembered too.
    /// </summary>
    public static T Get(Player? _owner) =>
        (_owner == null ? null
        : cachedLinks.TryGetValue(_owner, out var known) ? known
        : cachedLinks[_owner] = _owner.GetComponent<T>())!;

    protected override void OnDestroyed()
    {
        if (Player != null)
        {
            cachedLinks.Remove(Player);
        }
    }
}
