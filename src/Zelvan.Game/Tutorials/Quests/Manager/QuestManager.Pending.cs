/*
 * Keeps two waiting lines: quests that need the player's go-ahead and finished orders whose reward
 * can be claimed. PendingEnqueue and QuestPendingBegin handle the first, announcing one quest at a
 * time. PutReward and GetReward handle the second, where an order leaves the line only after its
 * items have been added.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    private readonly List<QuestData> questsQueued = [];
    private readonly List<QuestActionsOrder> pendingReward = [];

    public static event Action<QuestData>? OnQuestPending;

    public static event Action<QuestData>? OnQuestWaitForClaim;

    public static event Action<QuestData, List<Item>>? OnQuestClaimed;

    /// <summary>The first quest that waits for the player's go-ahead.</summary>
    public QuestData? QuestPending => questsQueued.FirstOrDefault();

    public void PendingEnqueue(QuestData quest)
    {
        questsQueued.Add(quest);
        // Only a quest that arrives at the head is announced here; one behind it has its turn in
        // QuestPendingBegin.
        if (questsQueued.Count == 1)
        {
            OnQuestPending.Execute(quest);
        }
    }

    /// <summary>Gives the go-ahead. The quest leaves the queue even when no list takes it.</summary>
    public bool QuestPendingBegin()
    {
        if (QuestPending is not { } quest)
        {
            Log.Error("Trying to begin NULL quest!");
            return false;
        }

        questsQueued.RemoveAt(0);
        // Any stops at the first group that takes the quest, so it begins in one list at most.
        if (!Groups.Any(group => group.BeginPending(quest)))
        {
            return false;
        }

        // With A and B waiting, beginning A announces B here. The lists are then asked again,
        // since the queue they count against their limits has become shorter.
        if (QuestPending is { } next)
        {
            OnQuestPending.Execute(next);
        }

        BeginGroups(ignoreTimeouts: false);
        return true;
    }

    /// <summary>
    /// Hands out the live list, so callers see later additions and claims.
    /// </summary>
    public List<QuestActionsOrder> GetRewardsPending() => pendingReward;

    public void PutReward(QuestActionsOrder? order)
    {
        if (order is not null)
        {
            pendingReward.Add(order);
            OnQuestWaitForClaim.Execute(order.OwnerQuest);
        }
    }

    /// <summary>Claims a finished stage; it pays only when its reward was put up for claiming.</summary>
    public bool GetReward(QuestActionsOrder? order, List<Item>? rewards = null)
    {
        if (order?.Active is not { } stage)
        {
            if (order is not null)
            {
                Log.Error($"Trying to get reward for quest {order.Name}, but it's inacive!");
            }

            return false;
        }

        rewards?.Clear();
        // An incomplete stage is refused. An order without a waiting reward skips Pay and is
        // completed without items; one with a reward is completed only if the payment succeeds.
        if (!stage.IsComplete() || (pendingReward.Contains(order) && !Pay(order, stage.GetReward(), rewards)))
        {
            return false;
        }

        order.IsComplete = true;
        return true;
    }

    private bool Pay(QuestActionsOrder order, List<Item> reward, List<Item>? rewards)
    {
        // Filled before the items are added, so the caller's list names the reward even when the
        // payment fails.
        rewards?.AddRange(reward);
        if (!Player.Items().AddItems(reward, null, ProcessMethod.NoCheck))
        {
            // The order stays in pendingReward, so the claim can be tried again.
            return false;
        }

        OnQuestClaimed.Execute(order.OwnerQuest, reward);
        pendingReward.Remove(order);
        return true;
    }
}
