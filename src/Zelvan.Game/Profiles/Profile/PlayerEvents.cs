/*
 * Turns events of Player into statistics events; the handlers that SubscribeEvents attaches are
 * not removed here, so it is meant to be called once, as a second call would double every report.
 */
using System.Globalization;

namespace Zelvan.SDK.Profiles;

/// <summary>Reports the current player's logins and level-ups to the statistics.</summary>
public static class PlayerEvents
{
    public static void SubscribeEvents()
    {
        Player.OnLevelUp += player =>
            Report(player, StatEvent.LEVEL, player.level.ToString(CultureInfo.InvariantCulture));
        Player.OnLoaded += (player, firstLoad) =>
        {
            if (firstLoad)
            {
                Report(player, player.IsNewProfile ? StatEvent.FIRST : StatEvent.LOGIN, null);
            }
        };
    }

    private static void Report(Player player, StatEvent what, string? parameter)
    {
        if (player.IsCurrent())
        {
            // The level goes first, so that the statistics already hold it when the event arrives.
            Statistics.PlayerLevel = player.level;
            Statistics.SetEvent(what, parameter);
        }
    }
}
