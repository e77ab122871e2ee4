/*
 * Decides when to prompt for a rating and remembers the outcome in the player's save. Deserialize
 * restores the two static flags and, while the threshold is unmet, listens to item updates;
 * OnItemsChanged then queues the prompt through ShowVoteInterface, and the queued call ends in
 * LoadData, which opens the window. The vote button runs the stored onClose action, while the
 * other two buttons only close the window or lead on to help.
 */
namespace Zelvan.Game.Screens;

/// <summary>Asks a player who has played a little to rate the game, or else to say what is wrong.</summary>
public class UIVoteInterface : WindowBase
{
    private const string SectionKey = "vote";
    private const int SecondsBeforeAsking = 3;

    public Button closeButton = null!;
    public Button reportButton = null!;
    public Button voteButton = null!;
    public Text hintText = null!;
    public int ShowAtLevel = 3;
    public int ShowAtExperience = 20;

    /// <summary>The vote: it runs when the vote button closes the window, and on no other closing.</summary>
    public event Action? onClose;

    public static bool didVote { get; private set; }

    public static bool shownToday { get; private set; }

    public static void Help() => UISettingsInterface.Help();

    /// <summary>
    /// With the defaults 3 and 20, level 4 passes with no experience, level 3 passes from 20
    /// experience on, and level 2 fails; during play it is false at any level.
    /// </summary>
    public bool IsVoteLevelReached() => !GameModeSwitcher.IsPlaying
        && (Player.Current.level > ShowAtLevel
            || (Player.Current.level == ShowAtLevel && PlayerItems.Current.Experience.Count >= ShowAtExperience));

    public void ShowVoteInterface()
    {
        if (!didVote && !shownToday && IsVoteLevelReached())
        {
            var conditions = (QueueConditions.SubGameActive | QueueConditions.Windows).GetElementsCached();
            var ask = Delay.InTurn(() => Show(() => didVote = true), this, conditions);
            Delay.CallInQueueLate(ask, this, SecondsBeforeAsking, conditions);
        }
    }

    public void Show(Action? vote)
    {
        // Checked again because the queued call runs later, when a game may have started.
        if (IsVoteLevelReached())
        {
            LoadData(vote);
        }
    }

    public void LoadData(Action? vote)
    {
        Open();
        // The vote runs before the store link opens; a null vote leaves just the link.
        onClose = vote + (() => NativeTools.OpenURL(BundleManager.CurrentBundle?.Store()?.StoreAppLink));
    }

    public JsonObject Serialize(Player player)
    {
        // A changed date clears the flag unless the player has voted.
        shownToday &= didVote || !player.IsDateChangedNow;
        return new() { ["v"] = didVote, ["s"] = shownToday };
    }

    public void Deserialize(Player player, JsonObject? data)
    {
        if (!player.IsCurrent())
        {
            return;
        }

        // Removed first so that loading again cannot subscribe the handler twice.
        PlayerItems.OnGlobalItemsUpdate -= OnItemsChanged;
        didVote = data.Get<bool>("v");
        shownToday = !player.IsDateChanged && data.Get<bool>("s");
        if (!didVote && !IsVoteLevelReached())
        {
            PlayerItems.OnGlobalItemsUpdate += OnItemsChanged;
        }
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += Close;
        reportButton.Clicked += Close;
        reportButton.Clicked += Help;
        voteButton.Clicked += Vote;
        PlayerData.SerializationSubscribe<JsonObject>(SectionKey, Serialize, Deserialize);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PlayerData.SerializationUnsubscribe(SectionKey);
        PlayerItems.OnGlobalItemsUpdate -= OnItemsChanged;
        Delay.RemoveQueue(this);
    }

    protected override void OnOpen() => shownToday = true;

    protected override void OnClose() => onClose = null;

    private void Vote()
    {
        // Taken before Close, because OnClose clears the event and the vote would be lost.
        var vote = onClose;
        Close();
        vote?.Invoke();
    }

    private void OnItemsChanged(int id, double count, SceneObject? source)
    {
        if (IsVoteLevelReached())
        {
            PlayerItems.OnGlobalItemsUpdate -= OnItemsChanged;
            ShowVoteInterface();
        }
    }
}
