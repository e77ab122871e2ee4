namespace Zelvan.Game.Production;

/// <summary>
/// A producer's window: what it can make, the queue with its bought slots and the speed-up, and what waits to be
/// collected.
/// </summary>
public partial class UIProducer : EntityWindowBase
{
    [LocaleTag] public const string ExtraTaskKey = "village_extra_task";
    [LocaleTag] public const string ExtraItemKey = "village_extra_item";
    [LocaleTag] public const string QueueFullKey = "village_queue_full";
    [LocaleTag] public const string OneAtATimeKey = "village_one_at_a_time";

    public GUIList recipes = null!;

    /// <summary>The current job first, then the waiting ones and the free slots.</summary>
    public GUIList queue = null!;
    public GUIList drops = null!;
    public Text? title;
    public Text timer = null!;
    public UIValueSlider progress = null!;
    public Button speedUp = null!;
    public Text speedUpPrice = null!;
    public Button buySlot = null!;

    /// <summary>The offer of the next slot, hidden when none can be bought.</summary>
    public SceneObject slotOffer = null!;
    public Text slotPrice = null!;
    public Button collect = null!;
    public SceneObject readyRow = null!;

    /// <summary>Stands in a slot that holds no job.</summary>
    public Sprite? emptySlot;

    /// <summary>Says why nothing more can start.</summary>
    public Text note = null!;

    /// <summary>Mode 0 while a job runs, mode 1 while the queue is empty.</summary>
    public ModeSwitcher working = null!;

    private ComponentJobQueueData? jobs;

    public EntityProducer? Producer => currentEntity as EntityProducer;

    /// <summary>A tap on a producer with something waiting collects it; otherwise its window opens.</summary>
    public override bool Open(EntityBase _entity)
    {
        if (_entity is not EntityProducer { Jobs: { } queued } producer || (producer.IsReady() && producer.TryCollect()))
        {
            return false;
        }

        Follow(queued);
        return base.Open(_entity);
    }

    /// <summary>Starts a recipe; a full queue says so and takes nothing.</summary>
    public void Start(ItemCraftData recipe)
    {
        if (Producer is not { } producer || jobs is null)
        {
            return;
        }

        if (jobs.IsFull)
        {
            Say(Language.Get(CanBuySlot(jobs) ? QueueFullKey : OneAtATimeKey));
            return;
        }

        // A producer that holds one job at a time has nothing more to offer once it has started.
        if (producer.StartJob(recipe) && jobs.queueSlotsMax == 0)
        {
            Close();
            return;
        }

        Refresh();
    }

    public void Refresh()
    {
        if (jobs is null || Producer is not { } producer)
        {
            return;
        }

        title?.Value = Language.Get(producer.EntityData.Name);
        ShowRecipes(jobs);
        ShowQueue(jobs);
        ShowDrops(jobs);
        Say(!jobs.IsFull ? ExtraNote(producer) : Language.Get(CanBuySlot(jobs) ? QueueFullKey : OneAtATimeKey));
    }

    /// <summary>Whether another slot of the queue is for sale; a field's single one never is.</summary>
    public static bool CanBuySlot(ComponentJobQueueData queued) => queued.SlotPrice(queued.GetQueueSlots() + 1) > 0;

    /// <summary>Tells of what a collection may bring besides its goods, so that it never comes unexplained.</summary>
    public static string ExtraNote(EntityProducer producer) => producer.ExtraDropChance <= 0 ? "" : producer.Mode switch
    {
        ExtraDropMode.Task when producer.ExtraDropData >= 0 && TaskDatabase.Instance?[producer.ExtraDropData] is not null =>
            Language.Get(ExtraTaskKey),
        ExtraDropMode.Item when Item.Get(producer.ExtraDropData) is { } item => Language.Get(ExtraItemKey, Language.Get(item.Name)),
        _ => "",
    };

    protected override void OnOpen()
    {
        base.OnOpen();
        Clocks.OnTick += Tick;
        speedUp.Clicked += OnSpeedUp;
        buySlot.Clicked += OnBuySlot;
        collect.Clicked += OnCollect;
        Refresh();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Clocks.OnTick -= Tick;
        speedUp.Clicked -= OnSpeedUp;
        buySlot.Clicked -= OnBuySlot;
        collect.Clicked -= OnCollect;
        Follow(null);
    }

    private void Follow(ComponentJobQueueData? queued)
    {
        if (jobs is not null)
        {
            jobs.OnDropUpdate -= OnQueueChanged;
            jobs.OnProduceEnqueue -= OnJobAdded;
            jobs.OnQueueUpdate -= Refresh;
        }

        jobs = queued;
        if (jobs is not null)
        {
            jobs.OnDropUpdate += OnQueueChanged;
            jobs.OnProduceEnqueue += OnJobAdded;
            jobs.OnQueueUpdate += Refresh;
        }
    }

    private void OnQueueChanged(ComponentJobQueueData _) => Refresh();

    private void OnJobAdded(ComponentJobQueueData _, EntityJob __) => Refresh();

    private void Tick() => ShowTimer(jobs);

    private void OnSpeedUp()
    {
        var spedUp = jobs?.SpeedUp() == true;
        Refresh();
        if (!spedUp)
        {
            Say(Language.Get("village_no_gems"));
        }
    }

    private void OnBuySlot()
    {
        if (jobs?.SlotPurchase() != true)
        {
            Say(Language.Get("village_no_gems"));
        }
    }

    private void OnCollect()
    {
        Producer?.TryCollect();
        Refresh();
    }

    // An empty note takes no room, so that the window ends where its content does.
    private void Say(string text)
    {
        note.Value = text;
        note.SceneObject.Active = text != "";
    }
}
