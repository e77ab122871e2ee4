namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    private const int BotLevel = 25;
    private const long LoadPatience = 15;

    private Routine? friendLoader;

    /// <summary>The bot friend's entry; null when the list holds none.</summary>
    public static SocialData? Bot => bot ??= Current.OrNull() is { } manager
        ? friends.Find(friend => friend.FBid != null && friend.FBid == manager.botName)
        : null;

    public static bool IsBot(int pGamingId) => Bot is { } entry && entry.GamingId == pGamingId;

    public static void AddBot()
    {
        if (Bot != null || Current.OrNull() is not { } manager)
        {
            return;
        }

        bot = new SocialData { FBid = manager.botName, GamingId = 1, name = manager.botDisplayName, level = BotLevel };
        friends.Insert(0, bot);
    }

    /// <summary>Asks for a friend's level from the profile server; loads run one at a time.</summary>
    public static void DownLoadProfile(SocialData pData)
    {
        switch (pData.Status)
        {
            case SaveStatus.Unavailable:
                pData.lastLoadTime = -1;
                break;
            case SaveStatus.WaitingForResponse:
                break;
            case SaveStatus.Available:
                Log.Error("Alredy loaded ");
                break;
            default:
                Log.Error("unknown state: " + pData.Status);
                break;
        }

        Current.OrNull()?.CheckLoad();
    }

    public void CheckLoad()
    {
        foreach (var friend in friends.ToList())
        {
            var waited = Clocks.time - friend.lastLoadTime;
            if (friend.profileLoading && waited < LoadPatience)
            {
                return;
            }

            if ((friend.profileLoading && waited >= LoadPatience) || friend.lastLoadTime < 0)
            {
                StopRoutine(friendLoader);
                friendLoader = StartRoutine(LoadingThenNext(friend));
                return;
            }
        }
    }

    private IEnumerator LoadingThenNext(SocialData friend)
    {
        yield return LoadLevel(friend);
        friendLoader = null;
        CheckLoad();
    }

    private static IEnumerator LoadLevel(SocialData friend)
    {
        friend.profileLoading = true;
        friend.lastLoadTime = Clocks.time;
        var request = ServerDataTransfer.ProfileFetch(friend.FBid ?? "");
        yield return request.ToYield();

        // However the answer ends, this friend's load is over and the next friend's comes: one that failed, was
        // refused or cannot be read leaves the level as it was, as the answer that there is no profile does.
        try
        {
            if (request.Exception is { } failure)
            {
                Log.Exception(failure, "A friend's profile");
            }
            else if (request.IsCompletedSuccessfully &&
                     request.Result is { Answered: true, Profile: { Count: > 0 } profile })
            {
                TakeLevel(friend, profile);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A friend's profile");
        }

        friend.profileLoading = false;
        friend.Answer(friend.Status);
    }

    /// <summary>Reads the level as a visit does: the list shows none that the friend's own screens would not.</summary>
    private static void TakeLevel(SocialData friend, Dictionary<string, string> profile)
    {
        if (!profile.TryGetValue("lvl", out var text))
        {
            return;
        }

        if (Player.Current.LevelIn(profile) is { } level)
        {
            friend.level = level;
            Preferences.SetInt(friend.LoadedKey, level);
        }
        else
        {
            Log.Warning("A friend's level cannot be right: " + text);
        }
    }
}
