namespace Zelvan.SDK.Production;

/// <summary>A producer that starts its first recipe again as soon as its last drop is collected.</summary>
public class EntityHouse : EntityProducer
{
    public override void PlayerOnLoaded(Player player, bool flag)
    {
        base.PlayerOnLoaded(player, flag);
        if (Jobs is not { } queue)
        {
            return;
        }

        queue.OnDropsClaimed -= OnDropClaimed;
        queue.OnDropsClaimed += OnDropClaimed;
        if (!queue.GotJob() && !queue.GotDrop())
        {
            StartJob();
        }
    }

    public void OnDropClaimed(ComponentJobQueueData queue) => StartJob();
}
