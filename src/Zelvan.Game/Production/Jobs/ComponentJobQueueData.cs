/*
 * Keeps the state of one queue and raises its events. A job enters through MakeJob and becomes
 * current at the head of jobs; when it is due, UpdateSecond has Finish turn it into a drop, which
 * ClaimDrop or ClaimDropAll moves to the player's items. The raising helpers call the instance
 * event and then its static twin, so a listener can follow one queue or all of them.
 */
namespace Zelvan.SDK.Production;

/// <summary>
/// An entity's queue of timed jobs, the drops they leave, its slots and the bonus offered after each job.
/// </summary>
public partial class ComponentJobQueueData : ComponentData<ComponentJobQueue, ComponentJobQueueSettings>,
    GamePricing.IHandle
{
    public List<ItemCraftData> RecipeList = [];
    public bool UseBonusTime;
    public int BonusTime;
    public Item Bonus = new(0, 1);
    /// <summary>
    /// The free slots; only those above this number are saved.
    /// </summary>
    public byte queueSlotsBasic;

    /// <summary>The most slots that can be owned; 0 also lets a new drop replace the unclaimed ones.</summary>
    public byte queueSlotsMax;

    /// <summary>
    /// In order of ending time, with the current job at the head. Null until first needed.
    /// </summary>
    private Queue<EntityJob>? jobs;
    private List<EntityDrop>? drop;
    /// <summary>
    /// Its ending time is where the next job starts; it counts only while the queue holds jobs.
    /// </summary>
    private EntityJob? lastAddedJob;
    private byte queueSlots;
    /// <summary>
    /// The game time at which the bonus offer ends, whereas BonusTime is how long it lasts.
    /// </summary>
    private long bonusTime;

    public delegate void TryClaimDelegate(ComponentJobQueueData queue, ref bool _isAllowed);

    /// <summary>
    /// The static events pass the queue along, as they fire for every entity. A listener must
    /// unsubscribe, or the event keeps it alive.
    /// </summary>
    public static event Action<ComponentJobQueueData, EntityJob>? OnGlobalProduceEnqueue;

    public static event Action<ComponentJobQueueData, EntityJob, bool>? OnGlobalProduceBegin;

    public static event Action<ComponentJobQueueData, EntityJob>? OnGlobalProduceFinish;

    public static event Action<ComponentJobQueueData>? OnGlobalDropUpdate;

    public static event Action<ComponentJobQueueData, EntityDrop>? OnGlobalDropClaimed;

    public static event Action<ComponentJobQueueData>? OnGlobalDropsClaimed;

    public event Action<ComponentJobQueueData, EntityJob>? OnProduceEnqueue;

    /// <summary>The flag is false when the job is current as it is added.</summary>
    public event Action<ComponentJobQueueData, EntityJob, bool>? OnProduceBegin;

    public event Action<ComponentJobQueueData, EntityJob>? OnProduceUpdate;

    public event Action<ComponentJobQueueData, EntityJob>? OnProduceFinish;

    public event Action<ComponentJobQueueData>? OnDropUpdate;

    public event Action<ComponentJobQueueData, EntityDrop>? OnDropClaimed;

    public event Action<ComponentJobQueueData>? OnDropsClaimed;

    public event Action? OnQueueUpdate;

    public event TryClaimDelegate? OnTryClaim;

    public event Action? OnBonusEnd;

    /// <summary>What every finished job also offers while <see cref="UseBonusTime"/> is set.</summary>
    public EntityDrop BonusDrop { get; private set; } = new();

    public bool BonusActive { get; set; }

    public int Timer => GetCurrentJob()?.Timer ?? 0;

    public DatabaseEntry? Entry => Data;

    private PlayerItems Items => Entity.Player.Items();

    private SceneObject? Source => View?.SceneObject;

    public override void OnViewEnable(EntityView _viewObject)
    {
        base.OnViewEnable(_viewObject);
        // Announces the running job again, since a view that has just appeared missed its
        // beginning.
        if (GetCurrentJob() is { } current)
        {
            RaiseBegin(current, true);
        }
    }

    protected override void OnInit()
    {
        // Bought slots, already above the free ones, are left alone. The cap wins over the free
        // count: with 2 free and at most 0 the queue gets 0 slots, which still allows one running
        // job.
        if (queueSlots <= queueSlotsBasic)
        {
            queueSlots = Math.Min(queueSlotsBasic, queueSlotsMax);
        }

        // The cast drops any fraction of the count.
        BonusDrop = new EntityDrop(Bonus.Data, (int)Bonus.Count);
    }

    private void RaiseBegin(EntityJob job, bool inQueue)
    {
        OnProduceBegin.Execute(this, job, inQueue);
        OnGlobalProduceBegin.Execute(this, job, inQueue);
    }

    private void RaiseDropUpdate()
    {
        OnDropUpdate.Execute(this);
        OnGlobalDropUpdate.Execute(this);
    }

    private void RaiseDropsClaimedWhenEmpty()
    {
        // Runs after each claim, but tells listeners only when the last drop has gone.
        if (!GotDrop())
        {
            OnDropsClaimed.Execute(this);
            OnGlobalDropsClaimed.Execute(this);
        }
    }
}
