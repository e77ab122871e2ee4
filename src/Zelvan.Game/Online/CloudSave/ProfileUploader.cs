using System.Globalization;

namespace Zelvan.SDK.Network;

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
    public static Task<bool> UploadProfile()
    {
        var player = Player.Current;
        var userId = player.UserId;
        if (string.IsNullOrEmpty(userId) || userId == player.IMEI || Player.GetLastLoadedProfile().Count == 0)
        {
            return Task.FromResult(false);
        }

        var parameters = new MessageArgs
        {
            [StoreParamName.userID] = userId,
            [StoreParamName.Level] = player.level.ToString(CultureInfo.InvariantCulture),
        };
        return ServerDataTransfer.ProfileSend(new(Player.GetLastLoadedProfile()), userId, parameters);
    }
}
