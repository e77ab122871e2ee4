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
}
