/*
 * Sets out what a network must offer so that the rest of the game can treat them alike. A subclass
 * answers a request through the optional callback and tells everyone else through the static
 * events, which all networks share; each event therefore passes the wrapper it came from. Only the
 * declaring class can raise an event in C#, so subclasses go through the protected Raise methods.
 */
namespace Zelvan.SDK.Online;

/// <summary>One social network, as the social manager, the log-in buttons and the social quest see it.</summary>
public abstract class SocialWrapper : Component
{
    public static event Action<SocialWrapper>? OnInitComplete;

    public static event Action<SocialWrapper, bool>? OnLogin;

    public static event Action<SocialWrapper>? OnLogOut;

    public static event Action<SocialWrapper, List<SocialManager.SocialData>>? OnFriendsLoaded;

    public static event Action<SocialWrapper, SocialManager.SocialData>? OnCurrentPlayerLoaded;

    public static event Action<SocialWrapper, int>? OnFriendsInvited;

    /// <summary>
    /// SocialManager asks this right after adding the component and before Init, so GetTag must
    /// already give its answer then. Without a config in the bundle the result is false.
    /// </summary>
    public virtual bool IsAvailable => WrappersConfig.Lists(GetTag());

    public virtual bool IsLoggedIn => false;

    /// <summary>
    /// A network that can start before the profile loads must return true once it has. Otherwise
    /// SocialManager takes it for not started and does not run its init handler for it.
    /// </summary>
    public virtual bool IsInitialized => false;

    public virtual string Id => "";

    public abstract void Init(Action<SocialWrapper>? onComplete);

    public abstract void Reconnect(Action<SocialWrapper>? onComplete);

    public abstract void Login(Action<SocialWrapper>? callback);

    public abstract void Logout();

    public abstract void GetGames(Action<List<SocialManager.SocialGame>>? action);

    /// <summary>The network's name, stored with social ids.</summary>
    public abstract string GetName();

    /// <summary>The game's id on the network.</summary>
    public abstract string GetSocialGameId();

    public abstract WrapperTag GetTag();

    public abstract void GetMyInfo(Action<SocialManager.SocialData>? action);

    public abstract void GetFriends(Action<List<SocialManager.SocialData>>? action);

    public abstract void InviteFriends(
        string pTitle, string pMessage, FriendSelectionType pSelectionType, int pMaxCount,
        Action<SocialWrapper, int>? action);

    public abstract IEnumerator DownloadPicture(
        SocialManager.SocialData pData, Action<SocialWrapper, SocialManager.SocialData, Texture>? action);

    protected static void RaiseInitComplete(SocialWrapper wrapper) => OnInitComplete.Execute(wrapper);

    protected static void RaiseLogin(SocialWrapper wrapper, bool success) => OnLogin.Execute(wrapper, success);

    protected static void RaiseLogOut(SocialWrapper wrapper) => OnLogOut.Execute(wrapper);

    protected static void RaiseFriendsLoaded(SocialWrapper wrapper, List<SocialManager.SocialData> friends) =>
        OnFriendsLoaded.Execute(wrapper, friends);

    protected static void RaiseCurrentPlayerLoaded(SocialWrapper wrapper, SocialManager.SocialData data) =>
        OnCurrentPlayerLoaded.Execute(wrapper, data);

    protected static void RaiseFriendsInvited(SocialWrapper wrapper, int count) =>
        OnFriendsInvited.Execute(wrapper, count);
}
