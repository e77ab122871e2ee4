/*
 * Links an entity to the job queue and map object in its data, and turns the queue's events into
 * static events that carry the producer, so one subscription hears them all. Init binds at once if
 * the player has loaded, and otherwise waits for Player.OnLoaded. Until PlayerOnLoaded has run,
 * jobs and map are null, so the queries answer not ready, not working and idle, and a job cannot
 * start. Starting and collecting work on the same two fields and raise OnStartJob, OnCollect and
 * OnIdle themselves.
 */
namespace Zelvan.SDK.Production;

/// <summary>
/// An entity that makes items with its job queue: it starts jobs from recipes, paying their ingredients, and lets the
/// player collect what they leave.
/// </summary>
public partial class EntityProducer : EntityBase, IEntityProducer
{
    public ExtraDropMode Mode = ExtraDropMode.Task;

    /// <summary>An item id or a task generator id, by <see cref="Mode"/>.</summary>
    public int ExtraDropData = -1;
    public float ExtraDropChance = 1;

    private ComponentJobQueueData? jobs;
    private ComponentMapObjectData? map;

    public static event Func<EntityProducer, bool>? OnTryCollect;

    public static event Action<EntityProducer>? OnReady;

    public static event Action<EntityProducer>? OnCollect;

    public static event Action<EntityProducer>? OnIdle;

    public static event Action<EntityProducer>? OnStart;

    public static event Action<EntityProducer>? OnBonusEnd;

    public event Action? OnStartJob;

    /// <summary>Unset until the player has loaded.</summary>
    public ComponentJobQueueData? Jobs => jobs;

    public ComponentMapObjectData? Map => map;

    public override void Init()
    {
        base.Init();
        // Entities made after the player's components were read have missed its loaded event.
        if (Player.Current is { LoadingPhase: >= Player.LoadPhase.Load and not Player.LoadPhase.Failed })
        {
            PlayerOnLoaded(Player.Current, false);
        }
        else
        {
            Player.OnLoaded += PlayerOnLoaded;
        }
    }

    public virtual void PlayerOnLoaded(Player player, bool flag)
    {
        // The binding happens once per wait: a later load must not run it again. When Init calls
        // directly, nothing was subscribed and the removal does nothing.
        Player.OnLoaded -= PlayerOnLoaded;
        jobs = GetData<ComponentJobQueueData>();
        map = GetData<ComponentMapObjectData>();
        if (jobs is null)
        {
            return;
        }

        if (jobs.UseBonusTime)
        {
            jobs.OnBonusEnd -= BonusEnded;
            jobs.OnBonusEnd += BonusEnded;
        }

        // Each handler is taken off before it is put on, so binding the same queue twice still
        // gives one call per event.
        jobs.OnProduceBegin -= OnProduceBegin;
        jobs.OnProduceBegin += OnProduceBegin;
        jobs.OnProduceFinish -= OnProduceFinish;
        jobs.OnProduceFinish += OnProduceFinish;
    }

    public virtual bool IsReady() => jobs?.GotDrop() == true;

    public virtual bool IsWorking() => jobs?.GotJob() == true;

    /// <summary>
    /// A waiting drop keeps the producer from being idle even when no job runs; a missing queue
    /// counts as idle.
    /// </summary>
    public virtual bool IsIdle() => jobs is null || (!jobs.GotJob() && !jobs.GotDrop());

    /// <summary>
    /// Jobs and waiting drops share the slots: with 3 slots, 1 job and 2 drops give 1 + 2 &gt;= 3,
    /// which is full. Three jobs with no drop are not, because at least one drop must wait.
    /// </summary>
    public virtual bool DropIsFull() =>
        jobs is not null && jobs.GotDrop() && (jobs.GetJobs()?.Count ?? 0) + jobs.GetDrop().Length >= jobs.GetQueueSlots();

    public EntityDrop[] GetDrop() => jobs?.GetDrop() ?? [];

    public void OnIdleInvoke() => OnIdle.Execute(this);

    public void OnStartInvoke() => OnStart.Execute(this);

    public void OnReadyInvoke() => OnReady.Execute(this);

    public void OnProduceBegin(ComponentJobQueueData queue, EntityJob job, bool inQueue) => OnStart.Execute(this);

    public void OnProduceFinish(ComponentJobQueueData queue, EntityJob job) => OnReady.Execute(this);

    protected override void OnViewEnable()
    {
        base.OnViewEnable();
        // State reached while the view was off is announced again here. At most one of the two
        // events is raised, since a waiting drop rules out idle; a producer that only works raises
        // neither.
        if (IsReady())
        {
            OnReady.Execute(this);
        }

        if (IsIdle())
        {
            OnIdle.Execute(this);
        }
    }

    protected SceneObject? Origin => ViewGameObject;

    private void BonusEnded() => OnBonusEnd.Execute(this);
}
