/*
 * Ends quests by completing, rejecting or cancelling them. Each way sets the state and takes the
 * quest off ActiveQuests before raising its event, because the event leads through OnUpdate to
 * RefreshRequestList, which counts whatever is still in that list. For authored quests
 * CompletePremades is updated too, and changed is set so that Serialize builds new data.
 */
namespace Zelvan.SDK.Production;

// Completion takes no items and pays nothing: the caller exchanges them first.
public partial class Tasks
{
    public bool QuestComplete(QuestInfo? quest, bool silent = false)
    {
        if (quest is null)
        {
            return false;
        }

        if (quest is PremadeQuest)
        {
            CompletePremades.Add(quest.ComplexID);
        }

        quest.State = QuestState.Complete;
        ActiveQuests.Remove(quest);
        if (!silent)
        {
            // A silent completion skips this event and with it the recount, so GetItemRequested
            // keeps its figures until a later update.
            OnQuestComplete.Execute(quest);
        }

        changed = true;
        return true;
    }

    /// <summary>
    /// An authored quest is judged by the saved ids and not by its State, so a rejected one counts
    /// as complete too.
    /// </summary>
    public bool QuestIsComplete(QuestInfo? quest) => quest switch
    {
        null => false,
        PremadeQuest premade => CompletePremades.Contains(premade.ComplexID),
        _ => quest.IsComplete,
    };

    /// <summary>Drops a skipable quest; an authored one is not offered again.</summary>
    public bool QuestReject(QuestInfo? quest)
    {
        if (quest is not { IsSkipable: true })
        {
            return false;
        }

        if (quest is PremadeQuest)
        {
            CompletePremades.Add(quest.ComplexID);
        }

        quest.State = QuestState.Complete;
        ActiveQuests.Remove(quest);
        OnQuestReject.Execute(quest);
        changed = true;
        return true;
    }

    /// <summary>Drops a quest; an authored one becomes available again.</summary>
    public bool QuestCancel(QuestInfo? quest)
    {
        if (quest is null)
        {
            return false;
        }

        quest.State = QuestState.None;
        if (quest is PremadeQuest)
        {
            CompletePremades.Remove(quest.ComplexID);
        }

        ActiveQuests.Remove(quest);
        OnQuestReject.Execute(quest);
        changed = true;
        return true;
    }

    public void ResetCompletionFlag(int complexID)
    {
        CompletePremades.Remove(complexID);
        changed = true;
    }
}
