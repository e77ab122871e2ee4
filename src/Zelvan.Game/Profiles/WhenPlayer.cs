namespace Zelvan.SDK.Profiles;

/// <summary>Lets a component act on the profile, whether it wakes before or after the profile is loaded.</summary>
public static class WhenPlayer
{
    /// <summary>Runs the action now, or once when loading finishes, unless its owner is destroyed by then.</summary>
    public static void Loaded(Component owner, Action action)
    {
        if (Player.Current is { LoadingPhase: Player.LoadPhase.Success })
        {
            action();
        }
        else
        {
            Player.OnLoadFinished += Once;
        }

        void Once(Player player, bool isFirst)
        {
            Player.OnLoadFinished -= Once;
            if (owner.Exists())
            {
                action();
            }
        }
    }

    /// <summary>
    /// Runs the action for the shown player now, when it is loaded, and again each time a shown player has read its
    /// profile: a friend's on a visit, the player's own at home, or a save previewed in its place.
    /// </summary>
    public static void Shown(Component owner, Action<Player> action)
    {
        if (Player.Active.OrNull() is { Loaded: true } shown)
        {
            action(shown);
        }

        Player.OnAfterLoaded += Each;

        void Each(Player player, bool isFirst)
        {
            if (!owner.Exists())
            {
                Player.OnAfterLoaded -= Each;
            }
            else if (player == Player.Active)
            {
                action(player);
            }
        }
    }

    /// <summary>Whether a friend's profile is shown in place of the player's own.</summary>
    public static bool IsVisiting => Player.Active.OrNull() is { } shown && !shown.IsCurrent();
}
