namespace Zelvan.SDK.Network;

/// <summary>Loads profiles from the web into player objects.</summary>
public static class PlayerNetworkUtilities
{
    /// <summary>
    /// Loads a user's profile into the player; <see cref="Player.Loaded"/> tells afterwards how it went.
    /// </summary>
    public static Routine? LoadWebProfile(this Player player, string userID, bool loadDefaultOnError) =>
        player.StartRoutine(Fetch(player, userID, loadDefaultOnError));

    private static IEnumerator Fetch(Player player, string userID, bool loadDefaultOnError)
    {
        player.userID = userID;
        var request = ServerDataTransfer.ProfileGet(userID, true);
        yield return request.ToYield();
        var profile = request.IsCompletedSuccessfully ? request.Result : null;
        if (profile is { Count: > 0 } || loadDefaultOnError)
        {
            yield return player.Load(profile);
        }
    }
}
