namespace Zelvan.SDK.Profiles;

/// <summary>Keeps the profile on the profile server, under the player's user id.</summary>
public class PlayerProfileServer : PlayerProfile
{
    public override IEnumerator Load(Action<Dictionary<string, string>?> _result)
    {
        var fetch = ServerDataTransfer.ProfileFetch(Player.UserId);
        yield return fetch.ToYield();

        // Without an answer a new profile must not start: its first save would replace the real one.
        var (answered, profile) = fetch.IsCompletedSuccessfully ? fetch.Result : default;
        LoadError =
            answered ? null : $"Could not fetch the profile from {Web.Shown(ServerProfilesConfig.ProfileURL)}\n";
        _result(profile);
    }

    public override IEnumerator Save(Dictionary<string, string> _profile)
    {
        var parameters = new MessageArgs { [StoreParamName.userID] = Player.UserId };
        return ServerDataTransfer.ProfileSend(new(_profile), Player.UserId, parameters).ToCoroutine();
    }

    public override IEnumerator Delete()
    {
        Preferences.DeleteAll();
        return ServerDataTransfer.ProfileDrop(Player.UserId).ToCoroutine();
    }
}
