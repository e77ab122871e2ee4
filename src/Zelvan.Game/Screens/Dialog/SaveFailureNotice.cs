namespace Zelvan.Game;

/// <summary>Tells the player in a dialog, once for each run of failures, that the profile is not reaching the disk.</summary>
/// <remarks>
/// The preferences keep what was not written and try again at the next save, so the player may play on. A failure
/// that comes before the screens are made, or while nothing may interrupt, is told at the first moment that allows it.
/// </remarks>
public static class SaveFailureNotice
{
    private static bool pending;

    public static void Init()
    {
        Preferences.WriteFailed -= Note;
        Preferences.WriteFailed += Note;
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

    private static void TellAfterLoad(Player player, bool isFirst) => TellIfDue();

    private static void TellAfterWindow(WindowBase window) => TellIfDue();

    private static void TellIfDue()
    {
        if (!pending || Player.Current is not { Loaded: true } || !UIDialog.MayOpenNow
            || SceneTree.Find<UIDialog>(includeInactive: true) is not { IsOpened: false } dialog)
        {
            return;
        }

        UIDialog.Show(
            Language.Get("save_failed_title"),
            new UIDialog.Label(Language.Get("save_failed_text")),
            new UIDialog.ButtonConfirm());
        pending = !dialog.IsOpened;
    }
}
