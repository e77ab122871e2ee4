/*
 * Keeps the quests in play and spreads news of them. Each quest event is relayed to its static
 * counterpart and then to OnUpdate, which recounts the requested items. A change to ActiveQuests
 * that raises no event therefore leaves GetItemRequested at its old figures until the next update.
 */
namespace Zelvan.SDK.Production;

/// <summary>
/// The player's active task quests and the authored ones already done; tells the economy what the quests ask for.
/// </summary>
public partial class Tasks : PlayerStored<Tasks>, PlayerItems.IItemRequester
{
    public new const string NameShort = "cq";
    public new const string NameFull = "Tasks";

    public Expression QuestWaitTime = "60 + L * 5";
    public List<QuestInfo> ActiveQuests = [];
    public int AppearLevel;

    /// <summary>Complex ids of the authored quests completed or rejected: all that is saved.</summary>
    public List<int> CompletePremades = [];

    private JsonObject? serialized;
    private bool changed;
    private double[] requestList = [];

    public event Action? OnUpdate;

    public event Action<QuestInfo>? OnQuestNew;

    public event Action<QuestInfo>? OnQuestComplete;

    public event Action<QuestInfo>? OnQuestReject;

    public static event Action<Tasks, QuestInfo>? OnGlobalQuestNew;

    public static event Action<Tasks, QuestInfo>? OnGlobalQuestComplete;

    public static event Action<Tasks, QuestInfo>? OnGlobalQuestReject;

    public static event Action<Tasks>? OnGlobalUpdate;

    public bool IsReady => Player.level >= AppearLevel;

    public bool IsAvailable => IsReady;

    /// <summary>
    /// Raises the event alone; the quest's state and the saved ids stay as they are.
    /// </summary>
    public void CallQuestComplete(QuestInfo quest) => OnQuestComplete.Execute(quest);

    protected override void OnCreated()
    {
        base.OnCreated();
        OnQuestNew += quest => Relay(OnGlobalQuestNew, quest);
        OnQuestComplete += quest => Relay(OnGlobalQuestComplete, quest);
        OnQuestReject += quest => Relay(OnGlobalQuestReject, quest);
        // Subscribed before the global relay, so that listeners of OnGlobalUpdate read totals
        // already recounted.
        OnUpdate += RefreshRequestList;
        OnUpdate += () => OnGlobalUpdate.Execute(this);
        // One slot per id from 0 to MaxID; without a database the length is -1 + 1 = 0 and every
        // lookup gives 0.
        requestList = new double[(ItemDatabase.Instance?.MaxID ?? -1) + 1];
    }

    private void Relay(Action<Tasks, QuestInfo>? global, QuestInfo quest)
    {
        global.Execute(this, quest);
        OnUpdate.Execute();
    }
}
