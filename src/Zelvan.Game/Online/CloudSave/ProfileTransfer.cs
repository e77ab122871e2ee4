using System.Text.RegularExpressions;

namespace Zelvan.SDK.Online;

/// <summary>
/// Moves the local save to a newer build under another application identifier, through a file that both can reach:
/// the old build writes it on the player's consent, the new one previews it and may keep it.
/// </summary>
public partial class ProfileTransfer : Component
{
    public const string TransferFilename = "{0}_transfer.temp";
    public const string PreviewReason = "ProfileTransferPreview";

    /// <summary>The largest transfer file that is read: the Base64 text of an archive at its bound.</summary>
    public const long MostFileBytes = (ZipFile.MostUnpackedBytes + 2L) / 3 * 4;

    public StringLocale DialogTitle = "transfer_title";
    public StringLocale TransferSaveMessage = "transfer_offer";
    public StringLocale TransferConfirm = "transfer_download";
    public StringLocale TransferLoadMessage = "transfer_found";
    public StringLocale TransferLoadConfirm = "transfer_load";
    public StringLocale TransferLoadDelete = "transfer_delete";
    public StringLocale PreviewModeMessage = "preview_text";
    public StringLocale PreviewModeFailMessage = "transfer_failed";
    public StringLocale PreviewModeReplace = "preview_replace";
    public StringLocale PreviewModeAskLater = "preview_wait";
    public StringLocale PreviewModeCancel = "preview_cancel";

    /// <summary>What may name a file: an application identifier, and nothing that leads to another folder.</summary>
    private static readonly Regex ApplicationId = new("^[A-Za-z0-9._-]+$", RegexOptions.CultureInvariant);

    public static string PathFor(string applicationId) =>
        NativeTools.GetExternalSavePath(TransferFilename.Replace("{0}", applicationId, StringComparison.Ordinal));

    public static bool IsApplicationId(string? text) => text != null && ApplicationId.IsMatch(text) && text != "." &&
        text != "..";

    public async void CheckTransfer(Player player, bool isFirstLoad)
    {
        if (!isFirstLoad || !Player.IsCurrent(player))
        {
            return;
        }

        try
        {
            if (!await CheckLoad())
            {
                await CheckOffer();
            }
        }
        catch (IOException error)
        {
            // The file is there but cannot be read even with permission: nothing can be offered.
            Log.Warning("Could not read the transferred profile: " + error.Message);
        }
    }

    protected override void OnCreated() => Player.OnAfterLoaded += CheckTransfer;

    protected override void OnDestroyed() => Player.OnAfterLoaded -= CheckTransfer;

    private static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not delete the transferred profile: " + error.Message);
        }
    }

    private async Task<bool> CheckLoad()
    {
        var path = PathFor(CurrentBundle.identifier);
        if (!File.Exists(path) || await Read(path) is not { Length: > 0 } content)
        {
            return false;
        }

        Delay.Call(() => Messages.ShowDialogQueued(
            DialogTitle,
            button => Answer(button, path, content),
            TransferLoadMessage,
            TransferLoadConfirm,
            TransferLoadDelete));
        return true;
    }

    /// <summary>The file's text; null while the permission to read it is being asked for.</summary>
    private static async Task<string?> Read(string path)
    {
        try
        {
            // The length is only what the file says of itself: a link to a device or a pipe says nothing.
            var length = new FileInfo(path).Length;
            var text = length > MostFileBytes ? null : await BoundedFile.ReadText(path, MostFileBytes);
            if (text is null)
            {
                var size = length > MostFileBytes ? $"{length} bytes" : $"over {MostFileBytes} bytes";
                Log.Warning($"The transferred profile is {size}, more than a save can be, and is not read");
            }

            return text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (NativeTools.HaveReadPermission())
            {
                throw new IOException(error.Message, error);
            }

            NativeTools.RequestReadPermissions();
            return null;
        }
    }

    private void Answer(int button, string path, string content)
    {
        if (button == 1)
        {
            Delete(path);
        }
        else if (button == 0)
        {
            DoLoad(content, replaced =>
            {
                if (replaced)
                {
                    Delete(path);
                }
            });
        }
    }
}
