namespace Zelvan.SDK;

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
    /// Runs the action now when the profile is loaded, and again after every later load of the current player, so
    /// that a profile put in place of another, as a preview does, is what the owner shows.
    /// </summary>
    public static void EachLoad(Component owner, Action action)
    {
        if (Player.Current is { LoadingPhase: Player.LoadPhase.Success })
        {
            action();
        }

        Player.OnLoadFinished += Each;

        void Each(Player player, bool isFirst)
        {
            if (!owner.Exists())
            {
                Player.OnLoadFinished -= Each;
            }
            else if (Player.IsCurrent(player) && player.Loaded)
            {
                action();
            }
        }
    }
}
