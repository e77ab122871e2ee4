namespace Zelvan.SDK.Production;

/// <summary>Hands in a task quest's items and pays its rewards.</summary>
public static class _QuestHelper
{
    public static Item[] ToItems(List<QuestTask> tasks) =>
        [.. Enumerable.Reverse(tasks).OfType<QuestTask>().Select(task => task.Item)];

    public static Item[] ToItems(List<QuestReward?> rewards) =>
        [.. Enumerable.Reverse(rewards).OfType<QuestReward>().Select(reward => reward.Item)];

    /// <summary>
    /// Takes the tasks through the payment flow and then grants the rewards; when nothing is missing but the
    /// rewards would not fit, nothing is taken.
    /// </summary>
    public static void TryExchangeItems(
        QuestInfo quest,
        Action? onSuccess,
        Player? player = null,
        SceneObject? target = null,
        ProcessMethod method = ProcessMethod.Reject,
        Action? onReject = null)
    {
        player ??= Player.Current;
        var price = ToItems(quest.Tasks);
        var rewards = ToItems(quest.Rewards);
        var items = player.Items();
        if (items.CanRemoveItems(price) && !items.CanAddItems(rewards, method, true))
        {
            onReject.Execute();
            return;
        }

        Payment.Pay(
            price,
            () =>
            {
                items.AddItems(rewards, target, ProcessMethod.NoCheck, DisplayType.Normal);
                onSuccess.Execute();
            },
            () => onReject.Execute(),
            target);
    }
}
