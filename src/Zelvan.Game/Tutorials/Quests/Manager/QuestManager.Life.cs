/*
 * Switches the quest lists on and off and decides when they look for new quests. Loading the
 * player, a level-up and the end of a tutorial each lead to Begin on the lists, which checks for
 * itself whether there is room. The objectives' static progress events are passed on from here
 * together with the stage that they belong to.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    // A stopped stage is heard like any tutorial's end, and must not begin again what has just been stopped.
    private bool isStopping;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            // Stored before the check, so the value holds even when there are no groups to switch.
            // An unchanged value still runs the loop, which OnStart depends on.
            isEnabled = value;
            if (QuestGroups is null)
            {
                Log.Error("AllQuest Null Link Detected!");
                return;
            }

            for (var i = QuestGroups.Length - 1; i >= 0; i--)
            {
                Switch(QuestGroups[i], i);
            }
        }
    }

    protected override void OnCreated()
    {
        Player.OnAfterLoaded += OnStart;
        Player.OnLevelUpAnimation += OnStartNoTimeout;
        // The relay methods are static, so removing one first also removes what another manager
        // added, and progress is passed on once however many managers exist.
        QuestLogic.OnGlobalProgressUpdate -= RelayProgress;
        QuestLogic.OnGlobalProgressUpdate += RelayProgress;
        QuestLogic.OnGlobalProgressReady -= RelayReady;
        QuestLogic.OnGlobalProgressReady += RelayReady;
    }

    protected override void OnEnabled() => HearTutorialEnds();

    protected override void OnDisabled() => TutorialBase.OnGlobalStopEvent -= OnTutorEnd;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Player.OnAfterLoaded -= OnStart;
        Player.OnLevelUpAnimation -= OnStartNoTimeout;
    }

    private static void RelayProgress(QuestLogic logic) => OnQuestUpdateProgress.Execute(logic.OwnerActions, logic);

    private static void RelayReady(QuestLogic logic, bool isReady) =>
        OnQuestProgressReady.Execute(logic.OwnerActions, logic, isReady);

    /// <summary>
    /// Removing first keeps a single subscription when this is called again without a disabling in
    /// between.
    /// </summary>
    private void HearTutorialEnds()
    {
        TutorialBase.OnGlobalStopEvent -= OnTutorEnd;
        TutorialBase.OnGlobalStopEvent += OnTutorEnd;
    }

    private void Switch(QuestList? group, int index)
    {
        if (group is null)
        {
            // A missing group is reported and the loop goes on with the others.
            Log.Error(FormattableString.Invariant($"One fo AllQuest Link is Null at {index} quest"));
        }
        else if (isEnabled)
        {
            group.Begin(false);
        }
        else
        {
            group.Stop();
        }
    }

    private void OnStart(Player player, bool isFirstLoad)
    {
        if (player == Player)
        {
            // Assigning the value to itself runs the setter, which begins or stops the groups now
            // that the player is loaded.
            IsEnabled = isEnabled;
        }
    }

    private void OnStartNoTimeout(Player player, int level)
    {
        if (isEnabled)
        {
            // A level-up lets a list go on to further quests although beginning one has set its
            // timer. A timer that was already running still holds the list back.
            BeginGroups(ignoreTimeouts: true);
        }
    }

    private void OnTutorEnd(TutorialBase tutorial)
    {
        if (!isStopping)
        {
            BeginGroups(ignoreTimeouts: false);
        }
    }

    private void BeginGroups(bool ignoreTimeouts)
    {
        foreach (var group in Groups)
        {
            group.Begin(ignoreTimeouts);
        }
    }
}
