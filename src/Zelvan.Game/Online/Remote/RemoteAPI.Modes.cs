namespace Zelvan.SDK.Online;

public static partial class RemoteAPI
{
    public static Task<WebAnswer> DeviceId() => Post(ModeName.AskDeviceId, Device());

    public static Task<WebAnswer> GamingId(int zelvanDeviceId, string bundle, string platform, int profileId) =>
        Post(ModeName.AskGamingId, new()
        {
            ["fdid"] = zelvanDeviceId,
            ["bundle"] = bundle,
            ["platform"] = platform,
            ["profile"] = profileId,
        });

    public static Task<WebAnswer> Save(byte[] profile, JsonObject _params) =>
        Post(ModeName.SaveProfile, _params, profile);

    public static Task<WebAnswer> Load(int zelvanProfileId, int zelvanGamingId, int saveId) =>
        Post(ModeName.LoadProfile, new()
        {
            ["pid"] = zelvanProfileId,
            ["aid"] = zelvanGamingId,
            ["id"] = saveId,
        });

    public static Task<WebAnswer> DeleteProfile(int pProfileId) =>
        Post(ModeName.DeleteProfile, new() { ["pid"] = pProfileId });

    public static Task<WebAnswer> SaveList(int pProfileId) =>
        Post(ModeName.SaveList, new() { ["pid"] = pProfileId });

    public static Task<WebAnswer> GetIDs(JsonObject ids) => Post(ModeName.GetIDs, ids);

    public static Task<WebAnswer> SetId(JsonObject data) => Post(ModeName.SetID, data);

    public static Task<WebAnswer> Init(string bundle, string platform)
    {
        var data = Device();
        (data["bundle"], data["platform"]) = (bundle, platform);
        return Post(ModeName.Init, data);
    }

    public static Task<WebAnswer> SetGames(int profileId, JsonArray data) =>
        Post(ModeName.SetGames, new() { ["data"] = data, ["pid"] = profileId });

    public static Task<WebAnswer> ProfilesList(int pProfileId, int pGameId) =>
        Post(ModeName.CompleteProfileList, new() { ["gid"] = pGameId, ["pid"] = pProfileId, ["all"] = 1 });

    public static Task<WebAnswer> CopyToNewProfile(int pProfileId, int pGamingId) =>
        Post(ModeName.CopyProfile, Pair(pProfileId, pGamingId));

    public static Task<WebAnswer> CreateNewProfile(int pProfileId, int pGamingId) =>
        Post(ModeName.CreateNewProfile, Pair(pProfileId, pGamingId));

    public static Task<WebAnswer> StoreOldProfile(JsonObject _params) => Post(ModeName.TransferProfile, _params);

    public static Task<WebAnswer> GetLastGamingId(int pProfileId, string pNetName, string pSocialId) =>
        Post(ModeName.ActiveGamingId, new()
        {
            ["pid"] = pProfileId,
            ["sid"] = pSocialId,
            ["net"] = pNetName,
            ["gid"] = Remote.ZelvanGameId,
        });

    public static Task<WebAnswer> UpdateMyData(JsonObject data) => Post(ModeName.UpdateData, data);

    private static JsonObject Pair(int profileId, int gamingId) =>
        new() { ["pid"] = profileId, ["aid"] = gamingId };

    private static JsonObject Device() => new()
    {
        ["model"] = NativeTools.Host.Device.Model,
        ["UDID"] = NativeTools.Host.DeviceId,
        ["IMEI"] = NativeTools.IMEI,
    };
}
