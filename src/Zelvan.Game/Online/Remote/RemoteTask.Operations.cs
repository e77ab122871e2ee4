/*
 * Pairs each operation of the remote service with the reader that turns its answer into a value.
 * Attempts does the sending, checking and retrying; an operation here gives it a send function, a
 * reader and the value to return on failure, while SaveList goes straight to ProcessAnswer.
 * Readers return a value with an optional fault text, and a fault is logged without causing
 * another try. The results are null, 0 or false when no answer was accepted.
 */
namespace Zelvan.SDK.Online;

public static partial class RemoteTask
{
    public static Task<JsonObject?> Init()
    {
        // Read once, outside the send function, so that both tries name the same bundle; GamingId
        // reads it anew for each try.
        var (bundle, platform) = Bundle();
        return Attempts(() => RemoteAPI.Init(bundle, platform), answer => Read<JsonObject>(answer, "codes"), null);
    }

    public static Task<int> DeviceId() => Attempts(RemoteAPI.DeviceId, answer => Id(answer, "id"), 0);

    public static Task<int> GamingId(int zelvanDeviceId, int profileId) => Attempts(
        () =>
        {
            var (bundle, platform) = Bundle();
            return RemoteAPI.GamingId(zelvanDeviceId, bundle, platform, profileId);
        },
        answer =>
        {
            var game = Id(answer, "gid");
            // Keeps the first positive game id only: with none held, a "gid" of 7 is stored, and a
            // later 9 leaves the 7 in place.
            if (game.Value >= 1 && Remote.ZelvanGameId <= 0)
            {
                Remote.ZelvanGameId = game.Value;
            }

            // Read after the game id is stored, so an unreadable "id" does not lose the "gid".
            // Only one fault can be logged, and that of "gid" goes first.
            var gaming = Id(answer, "id");
            return (gaming.Value, game.Fault ?? gaming.Fault);
        },
        0);

    public static Task<int> GetLastGamingId(int pProfileId, string pNetName, string pSocialId) => Attempts(
        () => RemoteAPI.GetLastGamingId(pProfileId, pNetName, pSocialId), answer => Id(answer, "id"), 0);

    public static Task<JsonArray?> GetIDs(JsonObject ids) =>
        Attempts(() => RemoteAPI.GetIDs(ids), answer => Read<JsonArray>(answer, "ids"), null);

    /// <summary>
    /// False means either that the service answered "0" or that no readable answer came; the caller
    /// cannot tell which.
    /// </summary>
    public static Task<bool> SetId(JsonObject data) => Attempts(() => RemoteAPI.SetId(data), IsSet, false);

    public static Task<bool> UpdateMyData(JsonObject data) =>
        Attempts(() => RemoteAPI.UpdateMyData(data), IsSet, false);

    public static Task<bool> SetGames(int profileId, JsonArray data) =>
        Attempts(() => RemoteAPI.SetGames(profileId, data), IsSet, false);

    /// <summary>Sent once: nothing waits for the list of saves.</summary>
    public static async Task<JsonObject?> SaveList(int pProfileId) =>
        RemoteConfig.HasHost ? ProcessAnswer(await RemoteAPI.SaveList(pProfileId)) : null;

    public static Task<JsonObject?> ProfilesList(int pProfileId, int pGameId) =>
        Whole(() => RemoteAPI.ProfilesList(pProfileId, pGameId));

    public static Task<JsonObject?> CreateNewProfile(int pProfileId, int pGamingId) =>
        Whole(() => RemoteAPI.CreateNewProfile(pProfileId, pGamingId));

    public static Task<JsonObject?> CopyToNewProfile(int pProfileId, int pGamingId) =>
        Whole(() => RemoteAPI.CopyToNewProfile(pProfileId, pGamingId));

    public static Task<JsonObject?> StoreOldProfile(int pProfileId, int pGamingId)
    {
        JsonObject data = new() { ["aid"] = pGamingId, ["pid"] = pProfileId };
        return Whole(() => RemoteAPI.StoreOldProfile(data));
    }

    /// <summary>
    /// The content of the answer is not read: a signed JSON object as the result is enough for
    /// true.
    /// </summary>
    public static Task<bool> DeleteProfile(int pProfileId) =>
        Attempts(() => RemoteAPI.DeleteProfile(pProfileId), _ => (true, null), false);

    private static Task<JsonObject?> Whole(Func<Task<WebAnswer>> send) =>
        Attempts<JsonObject?>(send, answer => (answer, null), null);

    /// <summary>
    /// A missing key and a value of another type both give null with a fault, which ends the
    /// operation, since Attempts retries only answers that ProcessAnswer refuses.
    /// </summary>
    private static (T? Value, string? Fault) Read<T>(JsonObject answer, string key) where T : class =>
        answer.Get<T>(key) is { } value ? (value, null) : (null, Without(key));

    private static (string Bundle, string Platform) Bundle() =>
        (BundleManager.CurrentBundle?.BundleName ?? "", (BundleManager.CurrentBundle?.Platform ?? default).ToString());
}
