namespace Zelvan.SDK.Production;

/// <summary>A producer that counts as idle while it has free slots, and shows its gains a moment later.</summary>
public class EntityBusiness : EntityProducer
{
    public override bool IsIdle() =>
        Jobs is not { } queue || !queue.GotJob() || queue.GetJobs()!.Count < queue.GetQueueSlots();

    public override bool DropIsFull() => false;

    protected override void ShowCollected(PlayerItems.EffectStack stack) =>
        Controller.StartRoutine(WaitAndDrop(stack));
}
