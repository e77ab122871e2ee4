namespace Zelvan.SDK.Online;

/// <summary>
/// The remote profile service as the game sees it: the ids of this installation, uploads, downloads and the
/// profile flows, each ending in a result or a plain failure.
/// </summary>
public static partial class Remote
{
    /// <summary>Extra keys for every upload; an earlier subscriber's key wins.</summary>
    public static event Func<Dictionary<string, string>?>? OnSaveProfile;

    public static string PlayerNickName => Player.Current.OrNull()?.Nickname ?? "Player";

    /// <summary>Runs once before the first scene: follows the player's changes and registers when needed.</summary>
    public static void UpdateIDsOnLoad()
    {
        Player.OnLevelUp += OnPlayerLevelUp;
        Player.OnNicknameChanged += OnPlayerNickNameChanged;
        Player.OnAvatarChanged += OnPlayerAvatarChanged;
        _ = CheckIds();
    }

    public static void OnPlayerLevelUp(Player pPlayer) => ReportChange(pPlayer);

    public static void OnPlayerNickNameChanged(Player pPlayer, string pNewName) => ReportChange(pPlayer);

    public static void OnPlayerAvatarChanged(Player pPlayer, string pAvatar) => ReportChange(pPlayer);

    /// <summary>Registers the installation again when the stored ids no longer match their check value.</summary>
    public static async Task<bool> CheckIds()
    {
        if (StoredCheck.Length == 0 || StoredCheck != CheckIt)
        {
            await Init();
        }

        return ZelvanGameId >= 1 && ZelvanGamingId >= 1 && ZelvanDeviceId >= 1;
    }

    public static async Task Init()
    {
        if (await RemoteTask.Init() is { } codes)
        {
            ZelvanDeviceId = codes.Get("device", 0);
            ZelvanGameId = codes.Get("game", 0);
            ZelvanGamingId = codes.Get("gaming", 0);
            ZelvanProfileId = codes.Get("profile", 0);
        }
    }

    public static Task<bool> UpdateMyData()
    {
        var player = Player.Current;
        return RemoteTask.UpdateMyData(new()
        {
            ["gid"] = ZelvanGamingId,
            ["pid"] = ZelvanProfileId,
            ["name"] = player.Nickname,
            ["icon"] = player.Avatar,
            ["level"] = player.level,
        });
    }

    public static Task<bool> SetSocialID(string pPluginId, string pSocialId, int pGamingId, string pSocialGameId) =>
        RemoteTask.SetId(new()
        {
            ["sid"] = pSocialId,
            ["net"] = pPluginId,
            ["aid"] = pGamingId,
            ["pid"] = ZelvanProfileId,
            ["sgid"] = pSocialGameId,
            ["gid"] = ZelvanGameId,
        });

    public static Task<bool> SetGames(int profileId, JsonArray data) => RemoteTask.SetGames(profileId, data);

    public static async Task GetIDs(JsonObject ids, Action<JsonArray?>? action) =>
        action?.Invoke(await RemoteTask.GetIDs(ids));

    /// <summary>Uploads the profile of the last load or save under the ids as they stand after the check.</summary>
    public static async Task<int> Save()
    {
        if (!await CheckIds() || Player.GetLastLoadedProfile() is not { Count: > 0 } profile)
        {
            return 0;
        }

        JsonObject extra = [];
        foreach (var keys in (OnSaveProfile?.GetInvocationList() ?? []).Cast<Func<Dictionary<string, string>?>>())
        {
            foreach (var (key, value) in keys() ?? [])
            {
                extra.TryAdd(key, value);
            }
        }

        return await RemoteTask.Save(ZelvanProfileId, ZelvanGamingId, new(profile), extra);
    }

    /// <summary>Downloads a save; nothing is stored and no player is touched.</summary>
    public static async Task<Dictionary<string, string>?> Load(
        int pProfileId, int pGamingId, string pNetName, string pSocialId, int saveId)
    {
        var gaming = pGamingId >= 1 ? pGamingId : await RemoteTask.GetLastGamingId(pProfileId, pNetName, pSocialId);
        return await RemoteTask.Load(pProfileId, gaming, saveId);
    }

    public static Task<int> GetLastGamingId(int pProfileId) => RemoteTask.GetLastGamingId(pProfileId, "", "");

    private static void ReportChange(Player player)
    {
        if (Player.IsCurrent(player))
        {
            _ = UpdateMyData();
        }
    }
}
