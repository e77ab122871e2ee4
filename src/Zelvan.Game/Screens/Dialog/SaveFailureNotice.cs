namespace Zelvan.Game.Screens;

/// <summary>
/// Tells the player in a dialog, once for each run of failures, that the profile is not reaching the disk, and once a
/// session that a profile which did not load whole is not being saved over.
/// </summary>
/// <remarks>
/// The preferences keep what was not written and try again at the next save, so the player may play on. A failure
/// that comes before the screens are made, or while nothing may interrupt, is told at the first moment that allows it.
/// </remarks>
public static class SaveFailureNotice
{
    private static bool pending;
    private static bool refused;
    private static bool refusalTold;

    public static void Init()
    {
        Preferences.WriteFailed -= Note;
        Preferences.WriteFailed += Note;
        Player.OnSaveRefused -= NoteRefusal;
        Player.OnSaveRefused += NoteRefusal;
        Player.OnLoadFinished -= TellAfterLoad;
        Player.OnLoadFinished += TellAfterLoad;
        GUIManager.OnWindowClosed -= TellAfterWindow;
        GUIManager.OnWindowClosed += TellAfterWindow;
    }

    private static void Note(string reason)
    {
        pending = true;
        TellIfDue();
    }

    private static void NoteRefusal(Player player)
    {
        refused = !refusalTold;
        TellIfDue();
    }

    private static void TellAfterLoad(Player player, bool isFirst) => TellIfDue();

    private static void TellAfterWindow(WindowBase window) => TellIfDue();

    private static void TellIfDue()
    {
        var loadedOrFailed = Player.Current?.LoadingPhase is Player.LoadPhase.Success or Player.LoadPhase.Failed;
        if (!(pending || refused) || !loadedOrFailed || !UIDialog.MayOpenNow
            || SceneTree.Find<UIDialog>(includeInactive: true) is not { IsOpened: false } dialog)
        {
            return;
        }

        var text = refused ? "save_refused_text" : "save_failed_text";
        UIDialog.Show(
            Language.Get("save_failed_title"),
            new UIDialog.Label(Language.Get(text)),
            new UIDialog.ButtonConfirm());
        if (!dialog.IsOpened)
        {
            return;
        }

        if (refused)
        {
            (refused, refusalTold) = (false, true);
        }
        else
        {
            pending = false;
        }
    }
}
