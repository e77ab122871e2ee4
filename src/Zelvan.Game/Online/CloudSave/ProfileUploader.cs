using System.Globalization;

namespace Zelvan.SDK.Online;

/// <summary>Keeps a copy of the current profile on the profile server, under the player's social user id.</summary>
public static class ProfileUploader
{
    /// <summary>Runs once after the first scene has loaded.</summary>
    public static void Init()
    {
        if (!ServerProfilesConfig.IsProfileUploadEnabled)
        {
            return;
        }

        Player.OnLoadFinished += (player, isFirstLoad) => _ = TryUploadProfile(player, isFirstLoad);
        Player.OnNewSession += player => _ = TryUploadProfile(player);
        PlayerValue.OnPurchaseValidated += (_, _, _) => _ = TryUploadProfile(Player.Current);
    }

    /// <summary>Uploads after the first load of the current player; false when nothing was uploaded.</summary>
    public static Task<bool> TryUploadProfile(Player player, bool isFirstLoad) =>
        isFirstLoad ? TryUploadProfile(player) : Task.FromResult(false);

    public static Task<bool> TryUploadProfile(Player player) =>
        Player.IsCurrent(player) && player.Loaded ? UploadProfile() : Task.FromResult(false);

    /// <summary>
    /// A player without a social identity has nothing on the server to keep in step, and a profile that was never
    /// saved must not replace the one that is there.
    /// </summary>
    public static async Task<bool> UploadProfile()
    {
        if (!HasSocialIdentity(Player.Current) || Player.GetLastLoadedProfile().Count == 0)
        {
            return false;
        }

        // A newer save on the server is offered before an upload can replace it.
        if (!await CloudSaveCheck.AllowsUpload())
        {
            return false;
        }

        var player = Player.Current;
        var userId = player.UserId;

        var parameters = new MessageArgs
        {
            [StoreParamName.userID] = userId,
            [StoreParamName.Level] = player.level.ToString(CultureInfo.InvariantCulture),
        };
        return await ServerDataTransfer.ProfileSend(new(Player.GetLastLoadedProfile()), userId, parameters);
    }

    /// <summary>Whether the player's user id is a social one, under which the server keeps a profile.</summary>
    public static bool HasSocialIdentity(Player player) =>
        player.UserId is { Length: > 0 } userId && userId != player.IMEI;
}
