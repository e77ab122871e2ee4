namespace Zelvan.SDK.Online;

public partial class ProfileTransfer
{
    private const float QuestionDelay = 5;
    private const float FailureDelay = 3;
    private const float ReminderDelay = 15;

    private static bool vetoing;

    /// <summary>
    /// Shows the profile of a transfer file with saving blocked; reports true once the player has kept it, false
    /// when it was dropped or did not load.
    /// </summary>
    public void DoLoad(string profileData, Action<bool> onFinished)
    {
        var current = Player.Current;
        current.Save(false);
        if (Unpack(profileData) is not { } profile)
        {
            Failed(onFinished);
            return;
        }

        current.StartRoutine(Previewing(current, profile, onFinished));
    }

    /// <summary>Only a whole archive with entries counts: Replace would put anything less over the real save.</summary>
    private static Dictionary<string, string>? Unpack(string profileData)
    {
        byte[] bytes;
        try
        {
            bytes = StringUtils.Decode(profileData);
        }
        catch (FormatException)
        {
            return null;
        }

        Dictionary<string, string> profile = [];
        return ZipFile.Read(bytes, profile, PlayerProfile.GetPassword(Player.Sole)) == ArchiveState.Whole &&
            profile.Count > 0
                ? profile
                : null;
    }

    private static void Register()
    {
        if (!vetoing)
        {
            Player.CanSave += Veto;
            Player.OnLoaded += OnOtherLoaded;
            vetoing = true;
        }
    }

    private static void Unregister()
    {
        Player.CanSave -= Veto;
        Player.OnLoaded -= OnOtherLoaded;
        vetoing = false;
    }

    private static string? Veto(ref bool canSave)
    {
        canSave = false;
        return PreviewReason;
    }

    private static void OnOtherLoaded(Player player, bool firstLoad)
    {
        if (!Player.IsCurrent(player))
        {
            Unregister();
        }
    }

    /// <summary>The local save comes back; saving stays blocked until it has, since a load begins by saving.</summary>
    private static IEnumerator Reverting()
    {
        yield return Player.Current.Load();
        Unregister();
    }

    private IEnumerator Previewing(Player current, Dictionary<string, string> profile, Action<bool> onFinished)
    {
        Register();
        yield return current.Load(profile);
        if (!current.Loaded)
        {
            yield return Reverting();
            Failed(onFinished);
            yield break;
        }

        // What the screens show now is what Replace keeps.
        Log.Message($"A transferred profile is shown until it replaces the save or is dropped: level {current.level}");
        yield return Wait.Seconds(QuestionDelay);
        AskReplace(onFinished);
    }

    private void Failed(Action<bool> onFinished)
    {
        onFinished(false);
        Delay.CallIn(() => Messages.ShowDialogQueued(DialogTitle, _ => { }, PreviewModeFailMessage), FailureDelay);
    }

    private void AskReplace(Action<bool> onFinished) => Messages.ShowDialogQueued(
        DialogTitle,
        button =>
        {
            switch (button)
            {
                case 0:
                    Unregister();
                    Player.Current.Save(false);
                    onFinished(true);
                    break;
                case 2:
                    Player.Current.StartRoutine(Reverting());
                    onFinished(false);
                    break;
                default:
                    Delay.CallIn(() => AskReplace(onFinished), ReminderDelay);
                    break;
            }
        },
        PreviewModeMessage,
        PreviewModeReplace,
        PreviewModeAskLater,
        PreviewModeCancel);
}
