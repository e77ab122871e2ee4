/*
 * Translates the calls of SocialWrapper into requests to whichever ISocialNetwork is registered,
 * and the network's callbacks into the caller's callback and the wrapper's events. Init comes
 * first, then Login; friends and games are requested only while signed in. The sign-in state is
 * not kept here but read from the network each time.
 */
namespace Zelvan.SDK.Online;

/// <summary>The wrapper of the social network "fb", driving its client <see cref="ISocialNetwork"/>.</summary>
public partial class FaceBook : SocialWrapper
{
    public const string NetworkName = "fb";

    /// <summary>
    /// Indexed by the number of FriendSelectionType, so the order must match the enum: PLAYERS is 1
    /// and picks "app_users".
    /// </summary>
    public static readonly string[] FriendFilterTypes = ["None (default)", "app_users", "app_non_users"];

    private Action<SocialWrapper>? _onInitComplete;
    /// <summary>
    /// Empty until GetMyInfo has received a readable answer; logging in alone does not fill it.
    /// </summary>
    private string _id = "";

    public override bool IsLoggedIn => Network?.IsLoggedIn == true;

    public override bool IsInitialized => Network?.IsInitialized == true;

    public override string Id => _id;

    /// <summary>
    /// Looked up on each use, so a network registered after this wrapper was made is still found.
    /// </summary>
    private static ISocialNetwork? Network => Services.Find<ISocialNetwork>();

    private static ProfileDataType ConnectionType =>
        BundleManager.GetData<BundleDataFacebook>()?.connectionType ?? ProfileDataType.public_profile;

    public override string GetName() => NetworkName;

    public override WrapperTag GetTag() => WrapperTag.FaceBook;

    public override string GetSocialGameId() => Network?.AppId ?? "";

    public override void Reconnect(Action<SocialWrapper>? onComplete)
    {
    }

    public override void Init(Action<SocialWrapper>? onComplete)
    {
        if (Network is not { } network)
        {
            return;
        }

        // FBConnector may have started the network already. Then the callbacks run at once, within
        // this call, and InitComplete with its event is not reached from here.
        if (network.IsInitialized)
        {
            onComplete?.Invoke(this);
            _onInitComplete?.Invoke(this);
            return;
        }

        // Stored before the network starts, because InitComplete takes the callback from this
        // field. Another Init before completion replaces it.
        _onInitComplete = onComplete;
        network.Init(InitComplete);
    }

    public override void Login(Action<SocialWrapper>? callback)
    {
        if (Network is not { } network)
        {
            return;
        }

        if (network.IsLoggedIn)
        {
            callback?.Invoke(this);
            RaiseLogin(this, true);
            return;
        }

        // The callback runs only on success; an error or a cancelled log-in is told through the
        // login event with false.
        network.LogIn([ConnectionType.ToString(), "user_friends"], result =>
        {
            if (!string.IsNullOrEmpty(result.Error))
            {
                Log.Warning("<color=blue>FB:</color> login error " + result.Error);
                RaiseLogin(this, false);
            }
            else if (network.IsLoggedIn)
            {
                callback?.Invoke(this);
                RaiseLogin(this, true);
            }
            else
            {
                RaiseLogin(this, false);
            }
        });
    }

    public override void Logout()
    {
        Network?.LogOut();
        RaiseLogOut(this);
    }

    public override void InviteFriends(
        string pTitle, string pMessage, FriendSelectionType pSelectionType, int pMaxCount,
        Action<SocialWrapper, int>? action)
    {
        if (Network is not { } network)
        {
            return;
        }

        // Starts a log-in and drops the invitation, which has to be requested again once the
        // player is signed in.
        if (!network.IsLoggedIn)
        {
            Login(null);
            return;
        }

        // ALL sends no filter, while NON_PLAYERS sends "app_non_users". A maximum of 0 or less is
        // sent as null below.
        string[]? filters = pSelectionType == FriendSelectionType.ALL ? null : [FriendFilterTypes[(int)pSelectionType]];
        var request = new SocialAppRequest(
            pMessage, null, filters, null, pMaxCount > 0 ? pMaxCount : null, "{}", pTitle);
        network.AppRequest(request, _ =>
        {
            action?.Invoke(this, 1);
            RaiseFriendsInvited(this, 1);
        });
    }

    protected override void OnPause(bool paused)
    {
        // Counts a return to the app. Before initialisation nothing is counted here, as
        // InitComplete makes the first ActivateApp call.
        if (!paused && Network is { IsInitialized: true } network)
        {
            network.ActivateApp();
        }
    }

    /// <summary>
    /// Only logs what came; the link has no effect on the game.
    /// </summary>
    private static void DeepLinkCallback(SocialAppLink? result)
    {
        if (result == null)
        {
            Log.Message("Depp link: result NULL! ");
            return;
        }

        if (!string.IsNullOrEmpty(result.RawResult))
        {
            Log.Message("Depp link raw result: " + result.RawResult);
        }

        if (string.IsNullOrEmpty(result.Url))
        {
            Log.Message("Depp link: url NULL! ");
        }
    }

    private void InitComplete()
    {
        Network?.ActivateApp();
        Network?.FetchAppLink(DeepLinkCallback);
        // The caller's own callback comes before the event, so it has finished its work when the
        // other listeners run.
        _onInitComplete?.Invoke(this);
        RaiseInitComplete(this);
    }
}
