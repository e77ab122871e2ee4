/*
 * Fetches a notice about a successor build, asks the player, and hands the local save over through
 * a file. CheckTransfer awaits CheckOffer only when CheckLoad had no transferred save to offer. A
 * notice that passes IsSuccessor goes to OfferTransfer, and the player's consent to Transfer. Its
 * "to" entry picks the file, which the build of that identifier looks for in its own CheckLoad,
 * and its "store" entry the page opened last.
 */
using System.Text;

namespace Zelvan.SDK.Online;

public partial class ProfileTransfer
{
    private const float PermissionRetry = 0.1f;
    private const string Service = "Content server";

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

        var answer = await Web.Get(NoticeAddress, service: Service);
        if (!answer.Succeeded || answer.Bytes.Length == 0)
        {
            return;
        }

        if (JsonObject.FromJson(answer.Text) is not { } notice)
        {
            Web.Refuse(Service, answer, "sent a transfer notice that is no JSON object");
        }
        else if (notice.TryGetValue("to", out var to) && IsSuccessor(to))
        {
            Delay.Call(() => OfferTransfer(notice));
        }
    }

    // A notice naming this very game would have it copy its save into its own transfer file, offered at every start.
    private static bool IsSuccessor(object? to)
    {
        // The order of the arms matters: the game's own identifier is a valid one, so only the
        // second arm stops it, while a text such as "../x" falls to the third for its slash.
        var refusal = to switch
        {
            not string => "a successor that is not a text",
            string own when own == CurrentBundle.identifier => "this game itself as its successor",
            string id when !IsApplicationId(id) => "no application as its successor",
            _ => null,
        };
        if (refusal != null)
        {
            Log.Warning($"The transfer notice names {refusal}, so no transfer is offered");
        }

        return refusal == null;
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

    internal void Transfer(JsonObject notice)
    {
        // Nothing is written on this pass: the question is put again after the delay, and the
        // player's next consent tries anew.
        if (!NativeTools.HaveWritePermission())
        {
            NativeTools.RequestWritePermissions();
            Delay.CallIn(() => OfferTransfer(notice), PermissionRetry);
            return;
        }

        var to = notice.Get<string>("to");
        var save = Preferences.GetString(PlayerProfileLocal.SlotKey(0));
        // Checked again because OfferTransfer is public and takes any notice, and this text
        // becomes part of a file name.
        if (!IsApplicationId(to))
        {
            Log.Warning("The transfer notice names no application, so no profile was written");
        }
        else if (save.Length > 0)
        {
            try
            {
                AtomicFile.Write(PathFor(to!), Encoding.UTF8.GetBytes(save));
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                Log.Warning("Could not write the profile for the transfer: " + error.Message);
            }
        }

        // Reached also when no file was written, be it for a refused name, an empty save or a disk
        // error.
        NativeTools.OpenURL(notice.Get<string>("store"));
    }
}
