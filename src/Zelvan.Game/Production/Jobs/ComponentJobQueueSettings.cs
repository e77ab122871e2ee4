namespace Zelvan.SDK.Production;

/// <summary>The tuning of the job queues of one category of entities.</summary>
public class ComponentJobQueueSettings : ComponentSettings<ComponentJobQueue>
{
    /// <summary>The gem price of a bought slot; "i" counts the slots above the free ones.</summary>
    public Expression SlotPrice = "i * 10";
    public Sprite? CustomCollector;

    public Sprite? CollectorImage => CustomCollector ?? Owner?.DefaultCollector;
}
