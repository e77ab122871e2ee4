/*
 * Completes at once if there is no quest to wait for or, when allowed, if it is already complete;
 * otherwise it can listen to the manager's event until the quest ends.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Waits until a quest is complete.</summary>
public class TutorialConditionQuestComplete : TutorialCondition
{
    public new const string Name = "Conditions/OnQuestComplete";

    public QuestData? Quest;
    public bool ExecuteIfAlreadyComplete = true;
    public bool ExecuteAfterComplete = true;

    public override string Autoname() => Quest is null ? base.Autoname() : $"{base.Autoname()}: {Quest.Name}";

    protected override void Begin()
    {
        if (Quest is null || (ExecuteIfAlreadyComplete && QuestManager.Current.IsComplete(Quest)))
        {
            Complete();
        }
        else if (ExecuteAfterComplete)
        {
            QuestManager.OnQuestComplete += Check;
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this suits every path through
    /// Begin.
    /// </summary>
    protected override void End() => QuestManager.OnQuestComplete -= Check;

    private void Check(QuestActionsOrder order)
    {
        if (order.OwnerQuest == Quest)
        {
            Complete();
        }
    }
}
