namespace Zelvan.SDK.Online;

/// <summary>Loads profiles from the web into player objects.</summary>
public static class PlayerNetworkUtilities
{
    /// <summary>
    /// Loads a user's profile into the player, from the remote profile service when the player has remote ids and
    /// else from the profile server; <see cref="Player.Loaded"/> tells afterwards how it went.
    /// </summary>
    public static Routine? LoadWebProfile(this Player player, string userID, bool loadDefaultOnError) =>
        player.StartRoutine(Fetch(player, userID, loadDefaultOnError));

    private static IEnumerator Fetch(Player player, string userID, bool loadDefaultOnError)
    {
        player.userID = userID;
        Dictionary<string, string>? profile = null;
        if (player.GamingId > 0 || player.ProfileId > 0)
        {
            var remote = Remote.Load(player.ProfileId, player.GamingId, "", "", 0);
            yield return remote.ToYield();
            profile = remote.IsCompletedSuccessfully ? remote.Result : null;
        }

        if (profile == null)
        {
            var request = ServerDataTransfer.ProfileGet(userID, true);
            yield return request.ToYield();
            profile = request.IsCompletedSuccessfully ? request.Result : null;
        }

        if (profile is { Count: > 0 } || loadDefaultOnError)
        {
            yield return player.Load(profile);
        }
    }
}
