namespace Zelvan.SDK.Production;

/// <summary>
/// An animal of a yard: a feeding is a job of its queue and its product the drop; it joins the nearest yard of its
/// kind with room, or goes.
/// </summary>
public partial class EntityAnimal : EntityBase
{
    public ExtraDropMode Mode = ExtraDropMode.Task;
    public int ExtraDropData = -1;
    public float ExtraDropChance = 1;

    /// <summary>Every tap on the animal goes to its yard.</summary>
    public bool PassAllClicksToYard = true;

    private EntityYard? yard;
    private bool isNewEntity;

    public event Action? OnCollected;

    public ComponentJobQueueData? Jobs { get; private set; }

    public ComponentMapObjectData? MapObjectData { get; private set; }

    public EntityYard? Yard
    {
        get => yard.OrNull();
        set
        {
            yard = value;
            StateChange(CurrentEntityState);
        }
    }

    /// <summary>The nearest yard of the kind with room, the earlier in the player's list among equals.</summary>
    public static EntityYard? FindYard(EntityData definition, Vector3 worldPosition)
    {
        EntityYard? nearest = null;
        var best = float.MaxValue;
        foreach (var candidate in PlayerEntities.Current.GetEntities<EntityYard>())
        {
            if (candidate.UnitType != definition || candidate.Units.Count >= candidate.MaxUnits)
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(candidate.ViewObjectWorldPosition, worldPosition);
            if (distance < best)
            {
                (nearest, best) = (candidate, distance);
            }
        }

        return nearest;
    }

    public EntityYard? FindYard() => FindYard(EntityData, ViewObjectWorldPosition);

    /// <summary>Joins a yard when it has none; with no yard to join, the animal goes.</summary>
    public void CheckYard()
    {
        if (Yard is not null)
        {
            return;
        }

        if (FindYard() is not { } found)
        {
            Destroy();
            return;
        }

        found.UnitAdd(this, isNewEntity);
        isNewEntity = false;
    }

    /// <summary>Sends a tap on the animal to its yard: a long press always, a short one when all clicks go there.</summary>
    public virtual void PassToYard(ref Transform? transform, bool isLongPress)
    {
        if ((isLongPress || PassAllClicksToYard) && transform is not null && transform == ViewObjectTransform
            && Yard?.ViewObjectTransform is { } yardView)
        {
            transform = yardView;
        }
    }

    public override void Init()
    {
        base.Init();
        AddNodeRule();
        Jobs = GetData<ComponentJobQueueData>();
        if (Jobs is { } queue)
        {
            queue.OnProduceBegin -= OnFeedingBegin;
            queue.OnProduceBegin += OnFeedingBegin;
            queue.OnProduceFinish -= OnFeedingEnd;
            queue.OnProduceFinish += OnFeedingEnd;
            queue.OnDropClaimed -= OnDropClaimed;
            queue.OnDropClaimed += OnDropClaimed;
        }

        MapObjectData = GetData<ComponentMapObjectData>();
        MapObjectData?.IsDynamic = true;
    }

    public override void Start()
    {
        base.Start();
        CheckYard();
    }

    public override void OnBuild()
    {
        base.OnBuild();
        isNewEntity = true;
        CheckYard();
    }

    protected override SceneObject? ViewObjectInstantiate(EntityData _entity)
    {
        var view = base.ViewObjectInstantiate(_entity);
        if (view is not null && view.GetInChildren<Unit>(includeInactive: true) is null)
        {
            view.Add<Unit>();
        }

        return view;
    }

    protected override void OnViewEnable()
    {
        base.OnViewEnable();
        GameCamera.ClickTransfer -= PassToYard;
        GameCamera.ClickTransfer += PassToYard;
    }

    protected override void OnViewDisable()
    {
        base.OnViewDisable();
        GameCamera.ClickTransfer -= PassToYard;
    }

    private void OnFeedingBegin(ComponentJobQueueData queue, EntityJob job, bool inQueue) =>
        StateChange(EntityState.PRODUCE);

    private void OnFeedingEnd(ComponentJobQueueData queue, EntityJob job) => StateChange(EntityState.IDLE);

    private void OnDropClaimed(ComponentJobQueueData queue, EntityDrop drop)
    {
        ExtraDrop.Grant(Player, Mode, ExtraDropData, ExtraDropChance, ViewGameObject);
        OnCollected.Execute();
    }
}
