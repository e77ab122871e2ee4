/*
 * Builds an issue report and hands it to the player's mail program or to a file. Help asks for a
 * description, MakeReport gathers the text and tries a mail, and a notice is shown only when a
 * file was needed or failed. Each way out of the dialogs leads back to the settings.
 */
using System.Text;

namespace Zelvan.Game.Screens;

public partial class UISettingsInterface
{
    // What every desktop's opener and mail program take without cutting it short.
    private const int LongestLink = 2000;
    private const string FirstProfileSlot = "data_0";

    public static string PlayerValueString => FormattableString.Invariant(
        $"Level: {Player.Current.level}\r\nStatus: {PlayerValue.Current.SpendingCategory}");

    /// <summary>Asks what went wrong, makes the report and comes back to the settings.</summary>
    public static void Help()
    {
        // Shared by the input's callback, which overwrites it, and Send, which reads it; it stays
        // empty if nothing is typed, and the subject then says game data instead of an issue.
        var typed = "";
        UIDialog.Show(
            Language.Get("rate_report"),
            Show,
            new UIDialog.TextInput(Language.Get("report_write"), text => typed = text),
            new UIDialog.ButtonDefault(Language.Get("continue"), Send));

        void Send()
        {
            if (MakeReport(typed) is { } notice)
            {
                var button = new UIDialog.ButtonDefault(Language.Get("report_ok"), Show);
                UIDialog.Show(Language.Get("rate_report"), Show, new UIDialog.Label(notice), button);
            }
            else
            {
                Show();
            }
        }
    }

    /// <summary>Opens the report as a mail, or saves it to a file when there is no address or it is too long.</summary>
    /// <returns>What the player has to be told about the file; null when the mail holds everything.</returns>
    public static string? MakeReport(string? additionalInfo)
    {
        var subject = (string.IsNullOrEmpty(additionalInfo) ? "Game data from " : "Issue report from ")
            + Player.Current.UserId;
        var body = ReportBody(additionalInfo);
        // A mail that holds the full body ends the work here, and no file is written.
        if (TryMail(subject, body))
        {
            return null;
        }

        var name = FormattableString.Invariant($"report-{Time.Provider.GetLocalNow():yyyyMMdd-HHmmss}.txt");
        var path = Path.Join(Application.DataFolder, name);
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes($"{subject}\n\n{body}"));
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A disk error becomes a message for the player; other exceptions pass through to the
            // caller.
            Log.Warning($"Cannot save the report: {error.Message}");
            return Language.Get("report_failed");
        }

        // The second mail carries only the file's path, so it can fit where the full body did not.
        // Without an address it fails again, and the player is just told where the file is.
        var isMailOpen = TryMail(subject, Language.Get("report_attach", path));
        return Language.Get(isMailOpen ? "report_attach" : "report_saved", path);
    }

    private static string ReportBody(string? additionalInfo)
    {
        var body = new StringBuilder();
        if (!string.IsNullOrEmpty(additionalInfo))
        {
            body.AppendLine(additionalInfo).AppendLine();
        }

        // Empty parts are left out together with their headings.
        if (Player.Current.LastLoadError is { Length: > 0 } loadError)
        {
            body.AppendLine("Last Load Error:").AppendLine(loadError);
        }

        if (Player.GetSaveBlockerList() is { Length: > 0 } blockers)
        {
            body.AppendLine(blockers);
        }

        body.AppendLine(CurrentBundle.fullInfo).AppendLine(PlayerValueString).AppendLine();
        return body.Append(Preferences.GetString(FirstProfileSlot)).ToString();
    }

    private static bool TryMail(string subject, string body)
    {
        var address = ServerConfig.HelpEmail;
        var link = $"mailto:{address}?subject={StringUtils.EscapeURL(subject)}&body={StringUtils.EscapeURL(body)}";
        // The length is measured after escaping, which can make the text much longer than what was
        // typed; a link of exactly 2000 characters still passes.
        if (address.Length == 0 || link.Length > LongestLink)
        {
            return false;
        }

        NativeTools.OpenURL(link);
        return true;
    }
}
