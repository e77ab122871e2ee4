/*
 * Switches between the current player's home and a friend's profile. LoadFriend and ReturnHome
 * both save the current player, queue the one being left in playersToUnload, hook OnBeforeLoad and
 * start Waiting on the new load. OnBeforeLoad then disables or destroys the queued players, while
 * Waiting clears isLoading and turns a failed load into a return home. The state is static but the
 * routines run on Instance, so a visit needs OnCreated to have run first.
 */
namespace Zelvan.SDK.Online;

/// <summary>
/// Visits: shows a friend's profile in a second player and goes home again. A visit that fails goes home by itself.
/// </summary>
public class Players : Component
{
    private static readonly List<Player?> playersToUnload = [];
    private static Player? player;
    private static bool isLoading;

    public static event Action<int>? OnLoadFailed;

    public static Players? Instance { get; private set; }

    /// <summary>The player shown or being loaded; the current player at home.</summary>
    public static Player? ActiveOrLoading => player;

    public static bool IsLoading => isLoading;

    public static bool IsVisiting => player != null && !player.IsCurrent();

    /// <summary>Whether a visit can be made: friends' profiles come from the profile server.</summary>
    public static bool CanVisit => Web.HasAddress(ServerProfilesConfig.ProfileURL);

    public static void LoadFriend(SocialManager.SocialData friend)
    {
        if (isLoading || Instance == null)
        {
            return;
        }

        Player.Current.Save(false);
        playersToUnload.Add(player);
        // Removing the handler before adding it keeps a single subscription, even if an earlier
        // load ended before the event came.
        Player.OnBeforeLoad -= OnBeforeLoad;
        Player.OnBeforeLoad += OnBeforeLoad;
        player = Player.Create();
        player.SceneObject.Name = string.IsNullOrEmpty(friend.name)
            ? friend.ProfileId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : friend.name;
        (player.GamingId, player.ProfileId) = (friend.GamingId, friend.ProfileId);
        isLoading = true;
        Instance.StartRoutine(Waiting(player.LoadWebProfile(friend.FBid ?? "", false)));
    }

    /// <summary>
    /// With check set, nothing happens during a load or when home is already shown; without it,
    /// home is loaded again in either case.
    /// </summary>
    public static void ReturnHome(bool check)
    {
        if (check && (isLoading || (player != null && player.IsCurrent())))
        {
            return;
        }

        Player.Current.Save(false);
        playersToUnload.Add(player);
        Player.OnBeforeLoad -= OnBeforeLoad;
        Player.OnBeforeLoad += OnBeforeLoad;
        player = Player.Current;
        // OnBeforeLoad disabled the home player when the visit began, so it has to be enabled
        // before it loads.
        player.SetEnabled(true);
        isLoading = true;
        Instance?.StartRoutine(Waiting(Player.Current.Load()));
    }

    protected override void OnCreated()
    {
        Screen.KeepAwake = true;
        Instance = this;
        player = Player.Current.OrNull();
        OnLoadFailed -= ShowLoadErrorMessage;
        OnLoadFailed += ShowLoadErrorMessage;
    }

    protected override void OnDestroyed() => OnLoadFailed -= ShowLoadErrorMessage;

    private static void OnBeforeLoad(Player loading, bool firstLoad)
    {
        Player.OnBeforeLoad -= OnBeforeLoad;
        if (playersToUnload.Count == 0)
        {
            return;
        }

        // The queue may hold null, players already destroyed and the very player now loading; all
        // three are passed over.
        foreach (var each in playersToUnload.OfType<Player>().Where(each => each.Exists() && each != loading))
        {
            each.SetEnabled(false);
            // The home player is only disabled, because ReturnHome enables the same object again.
            if (!each.IsCurrent())
            {
                each.SceneObject.Destroy();
            }
        }

        playersToUnload.Clear();
        GCF.CollectLate();
    }

    private static IEnumerator Waiting(Routine? load)
    {
        if (load != null)
        {
            yield return load;
        }

        // This must be cleared before the ReturnHome(true) below, which would otherwise take the
        // load for a running one and return.
        isLoading = false;
        if (player is { Loaded: true })
        {
            yield break;
        }

        if (player is { GamingId: > 0 } failed)
        {
            OnLoadFailed.Execute(failed.GamingId);
        }

        playersToUnload.Remove(Player.Current);
        playersToUnload.Add(player);
        // A null player passes the check in ReturnHome; the null it then queues is dropped by
        // OfType in OnBeforeLoad.
        player = null;
        ReturnHome(true);
    }

    private static void ShowLoadErrorMessage(int pGamingId)
    {
        if (SocialManager.IsBot(pGamingId))
        {
            Messages.ShowDialog("Error".Localize(), null, "frienderror".Localize(), "ok".Localize());
        }
        else
        {
            Messages.ShowDialog("Error".Localize(), answer =>
            {
                if (answer == 0)
                {
                    SocialManager.PostFriendReminder(pGamingId);
                }
            }, "friend_missing".Localize(), "friend_remind".Localize());
        }
    }
}
