namespace Zelvan.SDK.Network;

public partial class ProfileTransfer
{
    private const float PermissionRetry = 0.1f;

    /// <summary>The notice of this build's successor on the content server; null when there is no server.</summary>
    public static string? NoticeAddress => ServerConfig.WebHost is { Length: > 0 } host
        ? $"{host}/content/ANDROID/{CurrentBundle.identifier}/transfer.json"
        : null;

    private async Task CheckOffer()
    {
        if (NoticeAddress == null)
        {
            return;
        }

        var answer = await Web.Get(NoticeAddress);
        if (answer.Succeeded && answer.Bytes.Length > 0 && JsonObject.FromJson(answer.Text) is { } notice &&
            notice.ContainsKey("to"))
        {
            Delay.Call(() => OfferTransfer(notice));
        }
    }

    /// <summary>Asks whether to move the save to the build that the notice names.</summary>
    public void OfferTransfer(JsonObject notice) => Messages.ShowDialogQueued(
        DialogTitle,
        button =>
        {
            if (button == 0)
            {
                Transfer(notice);
            }
        },
        TransferSaveMessage,
        TransferConfirm);

    private void Transfer(JsonObject notice)
    {
        if (!NativeTools.HaveWritePermission())
        {
            NativeTools.RequestWritePermissions();
            Delay.CallIn(() => OfferTransfer(notice), PermissionRetry);
            return;
        }

        var to = notice.Get<string>("to");
        var save = Preferences.GetString(PlayerProfileLocal.SlotKey(0));
        if (!IsApplicationId(to))
        {
            Log.Warning("The transfer notice names no application, so no profile was written");
        }
        else if (save.Length > 0)
        {
            try
            {
                File.WriteAllText(PathFor(to!), save);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning("Could not write the profile for the transfer: " + error.Message);
            }
        }

        NativeTools.OpenURL(notice.Get<string>("store"));
    }
}
