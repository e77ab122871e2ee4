namespace Zelvan.SDK.Online;

/// <summary>
/// Offers a newer or higher save of the profile server, shows it with saving blocked, and then keeps it or goes
/// back to the local save.
/// </summary>
public partial class ProfileLoader : Component
{
    public const string PreviewReason = "ProfileLoadedPreview";
    private const float QuestionDelay = 5;
    private const float FailureDelay = 3;
    private const float ReminderDelay = 15;

    public StringLocale DialogTitle = "cloud_title";
    public StringLocale LoadMessage = "cloud_newer";
    public StringLocale LoadConfirm = "cloud_preview";
    public StringLocale LoadRefuse = "cloud_cancel";
    public StringLocale LoadFailedMessage = "cloud_failed";
    public StringLocale LoadFailedOK = "cloud_ok";
    public StringLocale PreviewModeMessage = "preview_text";
    public StringLocale PreviewModeReplace = "preview_replace";
    public StringLocale PreviewModeAskLater = "preview_wait";
    public StringLocale PreviewModeCancel = "preview_cancel";

    /// <summary>The level of the server's save that was offered last.</summary>
    public int levelOnServer;

    private bool subscribed;
    private bool previewLoaded;
    private bool offering;

    /// <summary>While the server's save is offered or previewed, and the player has not yet chosen.</summary>
    public bool IsOffering => offering || subscribed;

    public void DoLoad() => Player.Current.StartRoutine(Previewing());

    public void ShowReplaceDialog() => Messages.ShowDialog(
        DialogTitle, Answer, PreviewModeMessage, PreviewModeReplace, PreviewModeAskLater, PreviewModeCancel);

    public void DoReplace()
    {
        Unsubscribe();
        Player.Current.Save(false);
    }

    public void RemindLater() => Player.Current.CallTimeout(ShowReplaceDialog, ReminderDelay);

    /// <summary>The local save comes back; saving stays blocked until it has, since a load begins by saving.</summary>
    public void DoRevert() => Player.Current.StartRoutine(Reverting());

    public void Subscribe()
    {
        if (!subscribed)
        {
            Player.CanSave += Veto;
            Player.OnLoaded += OnLoaded;
            subscribed = true;
        }
    }

    public void Unsubscribe()
    {
        Player.CanSave -= Veto;
        Player.OnLoaded -= OnLoaded;
        subscribed = false;
    }

    protected override void OnDestroyed() => Unsubscribe();

    private static string? Veto(ref bool canSave)
    {
        canSave = false;
        return PreviewReason;
    }

    private IEnumerator Previewing()
    {
        Player.Current.Save(false);
        Subscribe();
        previewLoaded = false;
        var current = Player.Current;
        yield return current.LoadWebProfile(current.UserId, false);

        // A fetch that failed loads nothing, and the local profile is still there and loaded.
        if (previewLoaded && current.Loaded)
        {
            yield return Wait.Seconds(QuestionDelay);
            ShowReplaceDialog();
            yield break;
        }

        yield return Reverting();
        current.CallTimeout(
            () => Messages.ShowDialogQueued(DialogTitle, null, LoadFailedMessage, LoadFailedOK), FailureDelay);
    }

    private IEnumerator Reverting()
    {
        yield return Player.Current.Load();
        Unsubscribe();
    }

    private void Answer(int button)
    {
        switch (button)
        {
            case 0:
                DoReplace();
                break;
            case 2:
                DoRevert();
                break;
            default:
                RemindLater();
                break;
        }
    }

    private void OnLoaded(Player player, bool firstLoad)
    {
        if (!Player.IsCurrent(player))
        {
            Unsubscribe();
            return;
        }

        previewLoaded = true;
        if (player.level == 1 && levelOnServer > 1)
        {
            player.level = levelOnServer;
        }
    }
}
