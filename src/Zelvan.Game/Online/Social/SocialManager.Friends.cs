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

        // Without an answer the load is tried again later; a friend without a profile is done, and the next comes.
        if (!request.IsCompletedSuccessfully || request.Result is not { Answered: true, Profile: var profile })
        {
            yield break;
        }

        // Read as a visit reads it, so that the list shows no level that the friend's own screens would not.
        if (profile is { Count: > 0 } && profile.TryGetValue("lvl", out var text))
        {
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

        friend.profileLoading = false;
        friend.Answer(friend.Status);
    }
}
