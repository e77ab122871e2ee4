/*
 * Carries logins, people, games and ids between the network wrappers, the manager's player and
 * friends, and the remote service. A login, or a wrapper found logged in at its start, leads to
 * GetMyInfo and GetFriends. GetMyInfo updates the player, reports the login to remoteData and goes
 * on to GetGames, which also starts TransferProfile. GetFriends merges the delivered people into
 * the shared friends list, and UpdateIDs then asks for the profile ids still lacking, which
 * TakeProfileIds fills in.
 */
namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    private const int SmallestOldProfile = 4;

    /// <summary>
    /// The action runs when the login has answered, whatever the answer, since the result is
    /// ignored. A wrapper that is not initialized logs in from its Init callback.
    /// </summary>
    public static void Login(SocialWrapper? wrapper, Action? action)
    {
        if (wrapper == null)
        {
            return;
        }

        if (wrapper.IsInitialized)
        {
            wrapper.Login(_ => action?.Invoke());
        }
        else
        {
            wrapper.Init(ready => ready.Login(_ => action?.Invoke()));
        }
    }

    /// <summary>
    /// Without a wrapper there is nothing to end, so the action runs at once. A wrapper that is not
    /// initialized or not logged in is left alone and the action does not run.
    /// </summary>
    public static void Logout(SocialWrapper? wrapper, Action? action)
    {
        if (wrapper == null)
        {
            action?.Invoke();
        }
        else if (wrapper is { IsInitialized: true, IsLoggedIn: true })
        {
            wrapper.Logout();
            action?.Invoke();
        }
    }

    public static void GetMyInfo(SocialWrapper? wrapper, Action<SocialData>? action) =>
        wrapper?.GetMyInfo(data =>
        {
            if (data == null)
            {
                return;
            }

            if (player == null)
            {
                player = data;
            }
            else
            {
                // The existing object is updated rather than replaced, so its level, photo and
                // remote ids stay.
                player.Update(data);
            }

            // When the action is SetPlayer, the player is updated from itself, and the useful
            // effect is that OnPlayerInfoSaved is raised.
            action?.Invoke(player);
            remoteData?.SocialLoggedIn(
                wrapper.GetName(), player.GetSocialId(wrapper.GetName()) ?? "", wrapper.GetSocialGameId());
            GetGames(wrapper, null);
        });

    public static void GetFriends(SocialWrapper? wrapper)
    {
        if (wrapper is not { IsLoggedIn: true })
        {
            return;
        }

        wrapper.GetFriends(delivered =>
        {
            if (delivered == null)
            {
                return;
            }

            // Merging comes first, so that listeners get the full list and UpdateIDs also asks
            // about the people just added.
            Merge(wrapper.GetName(), delivered);
            OnFriendsLoaded.Execute(friends);
            UpdateIDs();
        });
    }

    public static void GetGames(SocialWrapper? wrapper, Action<List<SocialGame>>? action)
    {
        if (wrapper == null)
        {
            return;
        }

        wrapper.GetGames(games =>
        {
            if (games == null)
            {
                return;
            }

            _ = remoteData?.SetGames([.. games.Select(game => game.Serialize())]);
            action?.Invoke(games);
        });
        // This starts without waiting for the games, so the transfer is tried even when the
        // network delivers none.
        _ = TransferProfile(wrapper);
    }

    /// <summary>Gives a profile that the older server keeps under the player's "fb" id a remote gaming.</summary>
    public static async Task TransferProfile(SocialWrapper? wrapper)
    {
        // A null wrapper gives a null name, which differs from "fb", so it stops here too and
        // wrapper.Id is read only on a real wrapper.
        if (wrapper?.GetName() != SocialData.FacebookNetwork || wrapper.Id.Length == 0)
        {
            return;
        }

        var profile = await ServerDataTransfer.ProfileGet(wrapper.Id, true);
        // A profile of 3 entries counts as none and is not stored; one of 4 is passed to
        // StoreOldProfile, whose null answer also ends the transfer.
        if (profile is not { Count: >= SmallestOldProfile } || await Remote.StoreOldProfile(profile) is not { } gaming)
        {
            return;
        }

        if (gaming.justCreated)
        {
            OnOldGamingFound.Execute(gaming);
        }
    }

    /// <summary>Asks the remote profile service which profiles the friends without one have.</summary>
    public static void UpdateIDs()
    {
        // GETSocials gives null for a friend without network ids, and OfType drops it. Of three
        // friends, one with profile id 7, one with 0 and an "fb" entry, and one with 0 and no
        // entries, only the second is asked about.
        var asked = friends.Where(friend => friend.ProfileId <= 0).Select(friend => friend.GETSocials())
            .OfType<JsonArray>().ToList();
        if (asked.Count == 0 || remoteData == null)
        {
            return;
        }

        JsonObject ids = new()
        {
            ["ids"] = new JsonArray(asked),
            ["gid"] = Remote.ZelvanGameId,
            ["pid"] = Remote.ZelvanProfileId,
        };
        _ = remoteData.GetIDs(ids, TakeProfileIds);
    }

    public static void SetPlayer(SocialData pData)
    {
        if (player == null)
        {
            // The given object itself becomes the player, so later updates change the caller's
            // instance as well.
            player = pData;
        }
        else
        {
            player.Update(pData);
        }

        OnPlayerInfoSaved.Execute(pData);
    }

    public static void InviteFriends(
        SocialWrapper? wrapper, string title, string message, int max, FriendSelectionType selectionType) =>
        wrapper?.InviteFriends(title, message, selectionType, max, null);

    public static void FacebookLogin(Action? action)
    {
        if (GetWrapper(SocialData.FacebookNetwork) is { } wrapper)
        {
            Login(wrapper, action);
        }
    }

    public static void FacebookLogout()
    {
        if (GetWrapper(SocialData.FacebookNetwork) is { } wrapper)
        {
            Logout(wrapper, null);
        }
    }

    public static void GetFriends() => GetFriends(GetWrapper(SocialData.FacebookNetwork));

    public static void AppRequest() => GetWrapper(SocialData.FacebookNetwork)
        ?.InviteFriends("", "Please Help", FriendSelectionType.NON_PLAYERS, -1, null);

    public static void OpenGroupFBApp() => ServerConfig.OpenForum();

    public static void FacebookPostLevelUp(int level)
    {
        if (GetWrapper(SocialData.FacebookNetwork) != null)
        {
            Log.Error("PostLevelUp is Deprecated!");
        }
    }

    public static void PostLevelUp(SocialWrapper? wrapper, int level) => Log.Error("PostLevelUp is Deprecated!");

    public static void PostFriendReminder(int pGamingId) => Log.Error("PostFriendReminder is Deprecated!");

    private static void Merge(string network, List<SocialData> delivered)
    {
        foreach (var person in delivered)
        {
            // Without an id on this network a person cannot be matched to a known friend, and
            // would be added again at each delivery.
            if (person?.GetSocialId(network) is not { Length: > 0 } id)
            {
                continue;
            }

            if (friends.Find(friend => friend.GetSocialId(network) == id) is { } known)
            {
                // Update keeps the friend's level and photo, which the list already holds; a
                // person delivered twice also ends up here the second time.
                known.Update(person);
            }
            else
            {
                friends.Add(person);
            }
        }
    }

    private static void TakeProfileIds(JsonArray? answer)
    {
        foreach (var entry in answer?.OfType<JsonObject>() ?? [])
        {
            var (id, network, profile) = (entry.Get("id", ""), entry.Get("net", ""), entry.Get("pid", 0));
            // An entry is used only with an id, a network and a profile id above 0, as a friend
            // left at 0 is asked about again by the next UpdateIDs.
            if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(network) || profile <= 0)
            {
                continue;
            }

            if (friends.Find(friend => friend.GetSocialId(network) == id) is { } friend)
            {
                friend.ProfileId = profile;
            }
        }
    }

    /// <summary>
    /// A wrapper can come up already logged in; the data is then fetched here without raising
    /// OnLogin.
    /// </summary>
    private void OnSocialInit(SocialWrapper wrapper)
    {
        if (wrapper.IsLoggedIn)
        {
            GetMyInfo(wrapper, SetPlayer);
            GetFriends(wrapper);
        }
    }

    private void OnSocialLogin(SocialWrapper wrapper, bool isOk)
    {
        // Listeners hear of failed logins too, so this comes before the check.
        OnLogin.Execute(isOk, wrapper);
        if (!isOk)
        {
            return;
        }

        GetMyInfo(wrapper, SetPlayer);
        GetFriends(wrapper);
        // Each network name is kept once; Serialize saves the list under "soc".
        SocialConnected.AddOnce(wrapper.GetName());
    }

    private void OnSocialLogout(SocialWrapper wrapper) => SocialConnected.Remove(wrapper.GetName());
}
