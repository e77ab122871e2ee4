namespace Zelvan.SDK.Online;

/// <summary>
/// Asks the profile server once a session whether it keeps a newer save of the signed-in player: after the profile
/// has loaded, when the player signs in and when a new session begins. Uploads wait for the answer, so that none
/// replaces that save before the player has seen the offer.
/// </summary>
public class CloudSaveCheck : Component
{
    private static readonly Task<bool> Nothing = Task.FromResult(false);

    private ProfileLoader? loader;
    private Task<bool>? asked;

    // Counted here, since a reload of the profile puts back the count of the last save.
    private int session;
    private int askedInSession = -1;

    public static CloudSaveCheck? Instance { get; private set; }

    /// <summary>Whether an upload may go now; it waits for this session's check, and not while a save is offered.</summary>
    public static async Task<bool> AllowsUpload()
    {
        if (Instance.OrNull() is not { } check)
        {
            return true;
        }

        await check.AskOnce();
        return check.loader.OrNull() is not { IsOffering: true };
    }

    /// <summary>Starts the check unless this session has had one; true when it offered the server's save.</summary>
    public Task<bool> AskOnce()
    {
        if (asked != null && askedInSession == session)
        {
            return asked;
        }

        var player = Player.Current.OrNull();
        if (loader.OrNull() is not { } offering || player is not { LoadingPhase: >= Player.LoadPhase.AfterLoad }
            || !ProfileUploader.HasSocialIdentity(player) || !Web.HasAddress(ServerProfilesConfig.ProfileURL))
        {
            return Nothing;
        }

        askedInSession = session;
        var answer = new TaskCompletionSource<bool>();
        offering.CheckUploadedProfile(info => answer.SetResult(offering.CheckProfileTime(info)));
        return asked = answer.Task;
    }

    protected override void OnCreated()
    {
        Instance = this;
        loader = SceneObject.Get<ProfileLoader>();
        Player.OnAfterLoaded += AfterLoaded;
        Player.OnNewSession += NewSession;
        SocialManager.OnPlayerInfoSaved += SignedIn;
    }

    protected override void OnDestroyed()
    {
        Player.OnAfterLoaded -= AfterLoaded;
        Player.OnNewSession -= NewSession;
        SocialManager.OnPlayerInfoSaved -= SignedIn;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void AfterLoaded(Player player, bool isFirst)
    {
        if (isFirst && player.IsCurrent())
        {
            _ = AskOnce();
        }
    }

    private void NewSession(Player player)
    {
        session++;
        _ = AskOnce();
    }

    // The network joins the signed-in ones only after its data has arrived.
    private void SignedIn(SocialManager.SocialData data) => Delay.Call(() => _ = AskOnce());
}
