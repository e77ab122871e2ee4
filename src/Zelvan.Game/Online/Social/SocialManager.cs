/*
 * Ties the networks that the build offers to the current player's profile. OnCreated subscribes to
 * the player and to the static events of the wrappers; once the current profile has loaded,
 * AfterPlayerLoaded calls Init, which creates the wrappers, starts each one and reconnects those
 * named in SocialConnected. The player's data, the friends and the remote data are static, so they
 * are shared by whichever manager is current. OnDestroyed must undo the subscriptions, because the
 * static events outlive the manager.
 */
using System.Text;

namespace Zelvan.SDK.Online;

/// <summary>
/// The player's social identity and friends: one wrapper per network of the build, log-ins and reconnection, the
/// friends' remote profile ids, their photos and levels, and a bot friend. Saved under "sm".
/// </summary>
public partial class SocialManager : PlayerStored<SocialManager>
{
    public new const string NameShort = "sm";
    public new const string NameFull = "SocialManager";
    public const string PhotoFolder = "FBTextures";

    public bool PreventPostingFriends;
    public bool PreventPostingSelf;
    public bool addBot = true;
    public string botName = "zelvan-bot";
    public string botDisplayName = "Pip";
    public List<string> SocialConnected = [];

    private static SocialData? _player;
    private static SocialData? bot;

    private readonly List<SocialWrapper> socials = [];
    /// <summary>
    /// Set at the start of Init and not cleared here, so the wrappers are created and started once
    /// per manager, however often a profile loads.
    /// </summary>
    private bool initialized;

    public static event Action<List<SocialData>>? OnFriendsLoaded;

    public static event Action<bool, SocialWrapper>? OnLogin;

    public static event Action<Gaming>? OnOldGamingFound;

    public static event Action<SocialData>? OnPlayerInfoSaved;

    /// <summary>The player's own social data.</summary>
    public static SocialData? player
    {
        get => _player;
        set
        {
            Log.Message("Set player");
            _player = value;
        }
    }

    public static List<SocialData> friends { get; private set; } = [];

    public static RemoteData? remoteData { get; private set; }

    /// <summary>The folder of the photo cache.</summary>
    public static string basePath =>
        (Application.DataFolder + "/" + PhotoFolder).Replace("\\", "", StringComparison.Ordinal).Trim();

    /// <summary>Reported to the player as its gaming id; nothing assigns it yet.</summary>
    public static int GamingId { get; set; }

    public bool preventPosting => PreventPostingFriends;

    public static SocialWrapper[]? SocialAvailable => Current.OrNull()?.socials.ToArray();

    public static bool facebookLoggedIn => GetWrapper(SocialData.FacebookNetwork)?.IsLoggedIn == true;

    /// <summary>
    /// Gives null for an empty name, for a network without a wrapper and while no manager exists,
    /// so callers must expect null.
    /// </summary>
    public static SocialWrapper? GetWrapper(string? pName) =>
        string.IsNullOrEmpty(pName) ? null : Current.OrNull()?.socials.Find(wrapper => wrapper.GetName() == pName);

    public static SocialWrapper? GetWrapper(WrapperTag? pTag) =>
        pTag is null ? null : Current.OrNull()?.socials.Find(wrapper => wrapper.GetTag() == pTag);

    public static SocialData? FindSocialDataByProfileID(int profileID) =>
        friends.Find(friend => friend.ProfileId == profileID);

    public override bool CanSave() => true;

    /// <summary>
    /// Runs for friends' profiles too: the current player's first load starts the networks, while
    /// another player's load only copies the level to the matching friend.
    /// </summary>
    public void AfterPlayerLoaded(Player pPlayer, bool pFirstLoad)
    {
        if (pPlayer.IsCurrent())
        {
            if (pFirstLoad)
            {
                Init();
            }
        }
        else if (FriendOf(pPlayer) is { } friend)
        {
            friend.level = pPlayer.level;
        }

        // Comes after Init and looks for a bot by gaming id first, so a repeated load adds no
        // second one.
        if (pPlayer.IsCurrent() && addBot && !friends.Exists(friend => IsBot(friend.GamingId)))
        {
            AddBot();
        }
    }

    public void Init()
    {
        if (!Player.IsCurrent() || initialized)
        {
            return;
        }

        initialized = true;
        if (socials.Count == 0)
        {
            CreateWrappers();
        }

        // Loops over a copy, since a callback that changed the list during the loop would make the
        // enumeration throw.
        foreach (var wrapper in socials.ToList())
        {
            // A network that the scene started before the profile loaded raises no init event for this wrapper.
            var started = wrapper.IsInitialized;
            // Like the flag above, this is read before the wrapper's Init, which may itself change
            // the connection state.
            var reconnect = SocialConnected.Contains(wrapper.GetName());
            // The callback is passed only when there is something left to do. A network that is
            // neither remembered nor already started gets null and reports through OnInitComplete
            // instead.
            wrapper.Init(reconnect || started ? each => Connected(each, reconnect, started) : null);
        }

        // Removing before adding keeps a single subscription, or the info text would hold the
        // social ids twice.
        CurrentBundle.InfoCollector -= InfoGenerator;
        CurrentBundle.InfoCollector += InfoGenerator;
    }

    protected override void OnCreated()
    {
        // A manager whose player is not the current one gives way to the existing manager: it
        // switches its object off and subscribes to nothing.
        if (!Player.IsCurrent() && Current.Exists() && Current != this)
        {
            SceneObject.Active = false;
            return;
        }

        // Assigned only when empty, so a provider that was set earlier stays in charge.
        Player.GetGamingID ??= ReportGamingId;
        Player.GetSocialID ??= ReportSocialId;
        remoteData = Player.GetComponent<RemoteData>();
        Player.OnAfterLoaded -= AfterPlayerLoaded;
        Player.OnAfterLoaded += AfterPlayerLoaded;
        SocialWrapper.OnInitComplete -= OnSocialInit;
        SocialWrapper.OnInitComplete += OnSocialInit;
        SocialWrapper.OnLogin -= OnSocialLogin;
        SocialWrapper.OnLogin += OnSocialLogin;
        SocialWrapper.OnLogOut -= OnSocialLogout;
        SocialWrapper.OnLogOut += OnSocialLogout;
        // The player may have got past the Load phase before this manager subscribed. Its event
        // would then be missed, so the handler is called by hand as a first load.
        if (Player.Current.OrNull() is { LoadingPhase: > Player.LoadPhase.Load } current)
        {
            AfterPlayerLoaded(current, true);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Player.OnAfterLoaded -= AfterPlayerLoaded;
        SocialWrapper.OnInitComplete -= OnSocialInit;
        SocialWrapper.OnLogin -= OnSocialLogin;
        SocialWrapper.OnLogOut -= OnSocialLogout;
        CurrentBundle.InfoCollector -= InfoGenerator;
    }

    private static int ReportGamingId(Player _) => GamingId;

    /// <summary>
    /// Gives the id only for the current player, only when it is not empty and only while Facebook
    /// is among the connected networks; otherwise null.
    /// </summary>
    private static string? ReportSocialId(Player who) =>
        who.IsCurrent() && player?.FBid is { Length: > 0 } id &&
        Current.OrNull()?.SocialConnected.Contains(SocialData.FacebookNetwork) == true
            ? id
            : null;

    /// <summary>The friend whose profile a player holds; ids of 0 or none match nobody.</summary>
    private static SocialData? FriendOf(Player loaded) => friends.Find(friend =>
        (loaded.ProfileId > 0 && friend.ProfileId == loaded.ProfileId) ||
        (friend.FBid is { Length: > 0 } id && id == loaded.UserId));

    private static void InfoGenerator(ref string info)
    {
        var text = new StringBuilder("\r\nSocial IDs [ ");
        // The pattern also fails when player is null, so both no data and an empty list print
        // "n/c".
        if (player is not { social.Count: > 0 })
        {
            text.Append("n/c");
        }
        else
        {
            foreach (var id in player.social)
            {
                text.Append(id.networkName).Append(": ").Append(id.id).Append("; ");
            }
        }

        // Appends to the text, because the collectors share one string and an assignment would
        // lose what the others wrote.
        info += text.Append(" ]\r\n");
    }

    /// <summary>
    /// Finishes the start of one wrapper. The reconnection is requested first, then the init
    /// handler is run for a network whose own event came too early to be heard.
    /// </summary>
    private void Connected(SocialWrapper wrapper, bool reconnect, bool started)
    {
        if (reconnect)
        {
            wrapper.Reconnect(null);
        }

        if (started)
        {
            OnSocialInit(wrapper);
        }
    }

    private void CreateWrappers()
    {
        // Whether a network is available is an instance property, so each subtype is first added
        // to a holder object of its own and asked. Holders of unusable or unlisted wrappers are
        // destroyed at once and never reach the list.
        foreach (var type in ScriptInfo.Get(typeof(SocialWrapper)).Subtypes)
        {
            var holder = new SceneObject(type.Name);
            holder.Transform.SetParent(Transform, false);
            if (holder.Add(type) is not SocialWrapper wrapper)
            {
                Log.Error("Can't add wrapper " + type.Name);
                holder.DestroyNow();
            }
            else if (!wrapper.IsAvailable)
            {
                holder.DestroyNow();
            }
            else
            {
                socials.Add(wrapper);
            }
        }
    }
}
