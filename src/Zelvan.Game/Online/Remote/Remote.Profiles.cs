namespace Zelvan.SDK.Online;

public static partial class Remote
{
    /// <summary>A downloaded dictionary with no more entries than this holds no profile.</summary>
    private const int FewestProfileEntries = 3;

    public static async Task<List<Profile>?> GetProfiles(int pProfileId, int pGameId, bool hideEmpty)
    {
        if (!await CheckIds() || (await RemoteTask.ProfilesList(pProfileId, pGameId))?.Get<JsonObject>("data") is not
            { } data)
        {
            return null;
        }

        List<Profile> profiles = [.. data.Values.Select(each => new Profile(each as JsonObject))];
        if (hideEmpty)
        {
            profiles.RemoveAll(profile => profile.SaveCount == 0);
        }

        return profiles;
    }

    /// <summary>Starts a new remote profile, and a new local one with it.</summary>
    public static async Task<bool> CreateNewProfile()
    {
        if (!await CheckIds() || await RemoteTask.CreateNewProfile(ZelvanProfileId, ZelvanGamingId) is not { } answer)
        {
            return false;
        }

        TakeIds(answer);
        Player.DeleteFull();
        Player.Current.Load();
        return true;
    }

    /// <summary>Moves the player's profile to a new remote profile, and uploads it there.</summary>
    public static async Task<bool> CopyToNewProfile()
    {
        if (!await CheckIds() || await RemoteTask.CopyToNewProfile(ZelvanProfileId, ZelvanGamingId) is not { } answer)
        {
            return false;
        }

        TakeIds(answer);
        var player = Player.Current;
        (player.GamingId, player.ProfileId) = (ZelvanGamingId, ZelvanProfileId);
        player.Save(false);
        _ = PlayerStored<RemoteData>.Get(player)?.Save(true);
        return true;
    }

    public static void DeleteProfile(Profile? pProfile)
    {
        if (pProfile != null)
        {
            _ = RemoteTask.DeleteProfile(pProfile.id);
        }
    }

    /// <summary>Plays a save of another profile, by default the newest one.</summary>
    public static async Task<bool> SwitchToProfile(Profile pProfile, Save? pSave)
    {
        if ((pSave ?? pProfile.LastSave()) is not { } save)
        {
            return false;
        }

        var gaming = save.myGaming?.id ?? 0;
        if (await RemoteTask.Load(pProfile.id, gaming, save.id) is not { Count: > FewestProfileEntries } profile)
        {
            return false;
        }

        Player.Current.Load(profile);
        (ZelvanProfileId, ZelvanGamingId) = (pProfile.id, gaming);
        return true;
    }

    /// <summary>Gives a profile of the older server a gaming of its own; the stored ids stay as they are.</summary>
    public static async Task<Gaming?> StoreOldProfile(Dictionary<string, string> profile)
    {
        if (!await CheckIds() || await RemoteTask.StoreOldProfile(ZelvanProfileId, ZelvanGamingId) is not { } answer)
        {
            return null;
        }

        Gaming gaming = new()
        {
            justCreated = answer.Get("save", 0) == 0,
            profileId = answer.Get("profile", 0),
            id = answer.Get("gaming", 0),
        };
        if (gaming.justCreated)
        {
            await RemoteTask.Save(gaming.profileId, gaming.id, profile, []);
        }

        return gaming;
    }

    private static void TakeIds(JsonObject answer)
    {
        ZelvanProfileId = answer.Get("profile", 0);
        ZelvanGamingId = answer.Get("gaming", 0);
    }
}
