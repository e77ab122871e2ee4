/*
 * Ties an objective to the life of its root and, inside a quest stage, to the order that runs the
 * quest. Enabling subscribes to the root's stop and to the order events, and OnQuestBegin prepares
 * the objective before the branch itself runs. When the branch begins, OnBegin prepares it again
 * if needed and then either starts it or abandons the quest.
 */
namespace Zelvan.SDK.Tutorials;

public abstract partial class QuestLogic
{
    /// <summary>Runs when the objective begins and is not abandoned.</summary>
    protected new abstract void OnStart();

    protected virtual void OnOwnerEnd() { }

    protected virtual void OnQuestBegin() => InitObjectives(false);

    protected virtual void OnQuestEnd() { }

    /// <summary>
    /// An objective without steps stays open when it begins, instead of completing at once.
    /// </summary>
    protected override bool ContinueOnEmpty() => false;

    protected override void OnBegin()
    {
        InitObjectives(false);
        StartOrAbandon();
    }

    protected override void OnEnd() => IsProgressReady = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Root?.OnStopEvent += OnRootStop;
        if (OwnerActions is { } stage)
        {
            QuestActionsOrder.OnQuestBegin += OnOrderBegin;
            QuestActionsOrder.OnQuestComplete += OnOrderComplete;
            // A quest that is not yet running is left to OnOrderBegin. One already running has had
            // its begin event, so the call below makes up for it.
            if (QuestManager.Current?.IsPlaying(stage.OwnerQuest) != true)
            {
                return;
            }
        }

        OnQuestBegin();
    }

    protected override void OnDisabled()
    {
        Root?.OnStopEvent -= OnRootStop;
        QuestActionsOrder.OnQuestBegin -= OnOrderBegin;
        QuestActionsOrder.OnQuestComplete -= OnOrderComplete;
        // Inside a quest stage OnQuestEnd comes from OnOrderComplete, so disabling the objective
        // alone does not end the quest for it.
        if (OwnerActions is null)
        {
            OnQuestEnd();
        }
    }

    protected void StartOrAbandon()
    {
        if (ShouldAbandon())
        {
            Abandon();
        }
        else
        {
            OnStart();
        }
    }

    private void OnRootStop(ITutorialStageController root) => OnOwnerEnd();

    private void OnOrderBegin(QuestActionsOrder order)
    {
        // The event is static and reports other quests' orders too, hence the comparison.
        if (order == OwnerActions?.Orders)
        {
            OnQuestBegin();
        }
    }

    private void OnOrderComplete(QuestActionsOrder order)
    {
        if (order == OwnerActions?.Orders)
        {
            OnQuestEnd();
        }
    }
}
