namespace Zelvan.Game;

/// <summary>Tells the player, once for each run of failures, that the profile is not reaching the disk.</summary>
public static class SaveFailureNotice
{
    private const float ToastSeconds = 8;

    public static void Init()
    {
        Preferences.WriteFailed -= Tell;
        Preferences.WriteFailed += Tell;
    }

    // The preferences keep what was not written and try again at the next save, so the player may play on. Where no
    // dialog may interrupt, as in a guided picture, the toast says it.
    private static void Tell(string reason)
    {
        if (UIDialog.MayOpenNow)
        {
            Messages.ShowDialogQueued(Language.Get("save_failed_title"), null, Language.Get("save_failed_text"), "");
        }
        else
        {
            Messages.Show(Language.Get("save_failed_text"), ToastSeconds);
        }
    }
}
