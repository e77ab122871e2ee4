namespace Zelvan.SDK.Production;

/// <summary>The job queue component: entities make items over time and leave drops to be claimed.</summary>
[ComponentUpdate(UpdateEvent.PerSecond)]
public partial class ComponentJobQueue : ComponentController<ComponentJobQueueSettings, ComponentJobQueueData>
{
    private static ComponentJobQueue? instance;

    /// <summary>The sign of a product waiting to be collected.</summary>
    public Sprite? DefaultCollector;

    static ComponentJobQueue() => ItemDescription.GetParentEntry += id => Instance?.GetProducer(id);

    public static ComponentJobQueue? Instance =>
        instance.Exists() ? instance : instance = EntityDatabase.Instance?.Components.GetComponent<ComponentJobQueue>();

    public override string NameShort() => "JOB";

    public override string NameFull() => "Job Queue";
}
