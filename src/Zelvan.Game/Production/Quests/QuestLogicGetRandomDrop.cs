namespace Zelvan.SDK.Production;

/// <summary>
/// An objective to hold a number of an item that falls, now and then, from any collection at the player's buildings.
/// </summary>
public class QuestLogicGetRandomDrop : QuestLogic
{
    public new const string Name = "Quests/GetRandomDrop";
    public new const string Description = "Собрать предметы, которые иногда выпадают при сборе урожая с построек";

    /// <summary>The wanted item; its count is the target.</summary>
    public Item ItemToGet = new(0, 1);
    public float DropChance = 0.01f;

    public double GetProgress() => PlayerItems.Current.ItemCount(ItemToGet.id);

    public override QuestActions.Objective GetObjectivesInfo() => new(
        this,
        "QuestGetRandomDrop".Localize() + ": " + ItemToGet.Data?.Name.Localize(),
        "QuestGetRandomDrop_hint".Localize(),
        ItemToGet.Icon,
        GetProgress(),
        ItemToGet.Count);

    /// <summary>Flies to the nearest producer that is ready, or else to the nearest of all.</summary>
    public override void Show()
    {
        var producers = PlayerEntities.Current.GetEntities<EntityProducer>();
        if (producers.Count == 0)
        {
            return;
        }

        var ready = producers.FindAll(producer => producer.IsReady());
        if (GameCamera.Instance.FindNearest(ready.Count > 0 ? ready : producers) is { } nearest)
        {
            GameCamera.Instance.ShowObject(nearest.ViewObjectTransform, this, true, Vector3.Zero, true);
        }
    }

    public void OnCollect(EntityProducer producer)
    {
        var progress = GetProgress();
        if (progress >= ItemToGet.Count || Rng.Value > DropChance)
        {
            return;
        }

        PlayerItems.Current.AddItem(ItemToGet.id, 1, null, ProcessMethod.NoCheck);
        if (ItemToGet.Count <= progress + 1)
        {
            Complete();
        }
    }

    protected override void OnStart()
    {
        if (GetProgress() >= ItemToGet.Count)
        {
            Complete();
        }
    }

    protected override void OnQuestBegin()
    {
        base.OnQuestBegin();
        EntityProducer.OnCollect -= OnCollect;
        EntityProducer.OnCollect += OnCollect;
    }

    protected override void OnQuestEnd()
    {
        base.OnQuestEnd();
        EntityProducer.OnCollect -= OnCollect;
    }
}
