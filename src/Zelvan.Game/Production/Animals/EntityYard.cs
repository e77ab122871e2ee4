/*
 * Keeps a herd of up to maxUnits animals of one definition and places them on its view's path or
 * within its map size. Animals come in through UnitAdd: Start tops the herd up to minUnits,
 * AfterDeserialize restores saved ids, and an EntityAnimal without a yard joins through its
 * CheckYard. UnitAdd also subscribes to the animal and its job queue, and those handlers raise the
 * static OnStart, OnCollect, OnReady and OnIdle. Init has to run before animals are placed, as it
 * sets the YardSize that placement without a path relies on.
 */
namespace Zelvan.SDK.Production;

/// <summary>A pen that keeps a herd of animals of one kind, places them inside itself and sums up their jobs.</summary>
public partial class EntityYard : EntityBase, IDataReadable
{
    private const int PlaceTries = 5;
    /// <summary>
    /// Compared with a squared distance, so animals count as clear of each other from about 0.89
    /// units.
    /// </summary>
    private const float UnitSpacing = 0.8f;
    private const float PuffSeconds = 4;

    /// <summary>The id of its animals' definition; by number, as the database that names it is still being read.</summary>
    public int unitType = -1;
    public int minUnits;
    public int maxUnits = 3;

    public static event Action<EntityYard>? OnReady;

    public static event Action<EntityYard>? OnCollect;

    public static event Action<EntityYard>? OnIdle;

    public static event Action<EntityYard>? OnStart;

    public EntityData? UnitType => EntityDatabase.Instance?[unitType];

    public int MinUnits => minUnits;

    public int MaxUnits => maxUnits;

    /// <summary>In the order they joined.</summary>
    public List<EntityAnimal> Units { get; } = [];

    public Vector2 YardSize { get; private set; }

    public ComponentMapObjectData? Map { get; private set; }

    /// <summary>Built afresh on every read.</summary>
    public List<ComponentJobQueueData> Jobs => [.. Units.Select(unit => unit.Jobs).OfType<ComponentJobQueueData>()];

    /// <summary>Some animal is fed or has something to give.</summary>
    public bool JobsGotJob() => Jobs.Exists(queue => queue.GotJob() || queue.GotDrop());

    /// <summary>Every animal has something to give; so also a yard without animals.</summary>
    public bool JobsGotDrop() => Jobs.TrueForAll(queue => queue.GotDrop());

    public bool IsReady() => JobsGotDrop();

    public bool IsWorking() => JobsGotJob();

    /// <summary>
    /// The second test matters only without any queue: JobsGotDrop is then true, so an empty yard
    /// counts as ready and not as idle.
    /// </summary>
    public virtual bool IsIdle() => !JobsGotJob() && !JobsGotDrop();

    public bool UnitExist(EntityAnimal unit) => Units.Contains(unit);

    public UnitPath? GetPath() => ViewObject?.GetInChildren<UnitPathHolder>(includeInactive: true)?.Path;

    public override void Init()
    {
        base.Init();
        if (UnitType is null)
        {
            Log.Error("EntityYard don't specify a Unit Type");
        }

        Map = GetData<ComponentMapObjectData>();
        var size = Map?.Size ?? Vector3.Zero;
        // The Y of YardSize holds the Z of the map size. Without map data both are zero, and a
        // yard without a path puts its animals at its own position.
        YardSize = new Vector2(size.X, size.Z);
    }

    public override void Start()
    {
        base.Start();
        if (UnitType is not { } kind)
        {
            return;
        }

        // As many as are missing, counted once: a yard that refuses one does not ask again.
        for (var missing = minUnits - Units.Count; missing > 0; missing--)
        {
            if (Create(kind, ViewObjectWorldPosition, null, Controller) is not EntityAnimal animal)
            {
                break;
            }

            animal.ViewObjectCreate();
            UnitAdd(animal, true);
        }
    }

    /// <summary>Reads its fields, and refuses a herd that would start larger than it may grow.</summary>
    public void Read(DataNode node)
    {
        node.Fill(this);
        if (minUnits > maxUnits)
        {
            throw node.Error($"a yard cannot start with {minUnits} animals when it keeps at most {maxUnits}");
        }
    }

    public virtual void UnitAdd(EntityAnimal? unit, bool asNewUnit)
    {
        if (unit is null || Units.Contains(unit) || Units.Count >= maxUnits)
        {
            return;
        }

        // Leaving the old yard first keeps the animal out of two herds and its events from
        // reaching both.
        if (unit.Yard is { } previous && previous != this)
        {
            previous.UnitRemove(unit);
        }

        // True only when the camera has no restriction other than Move, as OR-ing Move in then
        // yields exactly Move.
        var shown = asNewUnit && (GameCamera.currentRestrictions | GameCamera.Restrictions.Move)
            == GameCamera.Restrictions.Move;
        Units.Add(unit);
        unit.ViewObjectCreate();
        unit.Parent = this;
        unit.Yard = this;
        // The animal is already in Units here, so it is passed as the exception; otherwise it
        // would have to keep clear of its own old position.
        var position = GetYardPosition(unit);
        unit.ViewObjectWorldPosition = position;
        Follow(unit);
        if (shown && Player.Loaded)
        {
            ShowNewcomer(position);
        }
    }

    public virtual void UnitRemove(EntityAnimal unit)
    {
        Unfollow(unit);
        Units.Remove(unit);
    }

    /// <summary>A point of the yard's path that keeps clear of the other animals, after a few tries.</summary>
    public Vector3 GetYardPosition(EntityAnimal? except)
    {
        if (GetPath() is not { Nodes.Count: > 0 } path)
        {
            // A yard 5 wide and 3 deep scatters animals up to 2 and 1.2 from its position.
            var offset = new Vector3(
                Rng.Range(-0.4f, 0.4f) * YardSize.X, 0, Rng.Range(-0.4f, 0.4f) * YardSize.Y);
            return ViewObjectWorldPosition + offset;
        }

        var point = Vector3.Zero;
        // If all five tries land too near another animal, the last point is used anyway.
        for (var i = 0; i < PlaceTries; i++)
        {
            point = path.GetRandom()!.GetRandomPoint(false, null);
            if (!Units.Exists(unit => unit != except && Vector3.DistanceSquared(unit.ViewObjectWorldPosition, point) < UnitSpacing))
            {
                break;
            }
        }

        return point;
    }

    public override JsonObject? Serialize()
    {
        var record = base.Serialize();
        record?["un"] = Units.Where(unit => unit.Yard == this).Select(unit => (int)unit.ID).ToJsonArray();
        return record;
    }

    public override void AfterDeserialize(JsonObject _data)
    {
        base.AfterDeserialize(_data);
        foreach (var id in _data.Get<JsonArray>("un")?.FromJsonArray<int>() ?? [])
        {
            // An id that resolves to no animal becomes null, which UnitAdd ignores; false keeps a
            // loaded animal from being shown by the camera as a newcomer would be.
            UnitAdd(Controller.GetEntityByID((ushort)id) as EntityAnimal, false);
        }
    }

    protected override void OnViewEnable()
    {
        base.OnViewEnable();
        // Positions are drawn again, so animals may stand elsewhere each time the view is enabled.
        foreach (var unit in Units)
        {
            unit.ViewObjectCreate();
            unit.ViewObjectWorldPosition = GetYardPosition(unit);
        }

        var node = ViewObject!.ChildNode;
        if (node.Get<SortingGroupSorter>() is null)
        {
            node.SceneObject.Add<SortingGroupSorter>();
        }
    }

    private void Follow(EntityAnimal unit)
    {
        // Removing first keeps one subscription per animal, however often Follow runs.
        Unfollow(unit);
        unit.Jobs?.OnProduceEnqueue += UnitJobEnqueued;
        unit.Jobs?.OnProduceFinish += UnitJobFinished;
        unit.OnCollected += UnitCollected;
    }

    private void Unfollow(EntityAnimal unit)
    {
        unit.Jobs?.OnProduceEnqueue -= UnitJobEnqueued;
        unit.Jobs?.OnProduceFinish -= UnitJobFinished;
        unit.OnCollected -= UnitCollected;
    }

    private void UnitJobEnqueued(ComponentJobQueueData queue, EntityJob job) => OnStart.Execute(this);

    private void UnitJobFinished(ComponentJobQueueData queue, EntityJob job)
    {
        // With three queues, a finish raises nothing until all three hold a drop.
        if (JobsGotDrop())
        {
            OnReady.Execute(this);
        }
    }

    private void UnitCollected()
    {
        OnCollect.Execute(this);
        // The same test as IsIdle makes here, written out, so an override of IsIdle does not
        // change when OnIdle is raised.
        if (!JobsGotDrop() && !JobsGotJob())
        {
            OnIdle.Execute(this);
        }
    }

    private void ShowNewcomer(Vector3 position)
    {
        if (GameCamera.Instance.OrNull() is not { } camera)
        {
            return;
        }

        // Attached before the camera is sent off, so an arrival during Show is not missed.
        GameCamera.OnCameraReach += () =>
        {
            if (Pools.Find("particles")?.Spawn("Puff", position) is { } puff)
            {
                puff.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Play());
                Pools.Get("particles").Despawn(puff, PuffSeconds);
            }
        };
        camera.Show(ViewObjectWorldPosition, 0, false);
    }
}
