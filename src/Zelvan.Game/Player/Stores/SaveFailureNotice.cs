namespace Zelvan.SDK;

/// <summary>Tells the player, once for each run of failures, that the profile is not reaching the disk.</summary>
public static class SaveFailureNotice
{
    public static void Init()
    {
        Preferences.WriteFailed -= Tell;
        Preferences.WriteFailed += Tell;
    }

    // The preferences keep what was not written and try again at the next save, so the player may play on.
    private static void Tell(string reason) =>
        Messages.ShowDialogQueued(Language.Get("save_failed_title"), null, Language.Get("save_failed_text"), "");
}
