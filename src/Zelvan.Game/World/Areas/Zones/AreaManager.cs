namespace Zelvan.SDK.World;

/// <summary>
/// Registers the areas of the map, keeps the list of open ones and the area of every cell, turns clicks on empty
/// ground into area selection, and answers the rules when no others are chosen.
/// </summary>
public partial class AreaManager : AreaInfoController
{
    private static AreaInfoController? controller;
    private static Action? onAreasApplied;

    /// <summary>The rules chosen for the scene; without them the manager's own.</summary>
    public AreaInfoController? CustomController;

    public List<string> Groups = ["Default"];

    /// <summary>Objects may be dragged only inside open areas.</summary>
    public bool disableDragFromLockedAreas;

    public int maxID = -1;
    public List<Area> allAreas = [];
    public List<Area> areas = [];
    public List<Area> blockers = [];
    public List<Area> AreasUnlocked = [];
    public int UnlockedByDefaultCount;

    /// <summary>The areas by id.</summary>
    public List<Area> areasOrdered = [];

    public static event Action<Area?>? OnAreaSelected;

    public static AreaManager? Instance { get; private set; }

    public static AreaManager? instance => Instance;

    /// <summary>The rules in force.</summary>
    public static AreaInfoController Controller =>
        controller.Exists() ? controller! : controller = Instance?.CustomController.OrNull() ?? Instance!;

    public int MaxID => maxID;

    public IReadOnlyList<Area> AllAreas => allAreas;

    public IReadOnlyList<Area> Areas => areas;

    public IReadOnlyList<Area> Blockers => blockers;

    public int AreaCount => allAreas.Count;

    /// <summary>The areas with a finish time: running or ended timers, and areas opened from a past finish until paid.</summary>
    public List<Area> AreasInProgress => allAreas.FindAll(area => area.UnlockFinishTime > 0);

    public static Area? GetArea(int _id) => Instance?.Item(_id);

    /// <summary>The area exists, is open and takes part normally.</summary>
    public static bool GetAvailable(int _id) =>
        GetArea(_id) is { Unlocked: true, Mode: Area.AreaMode.Normal };

    /// <summary>Whether the area is open; one that does not exist stands in nobody's way.</summary>
    public static bool GetUnlocked(int _id) => GetArea(_id) is not { } area || area.Unlocked;

    public static void SelectArea(Area? _area) => OnAreaSelected?.Invoke(_area);

    /// <summary>Shows the area's highlight, or hides it for none.</summary>
    public static void ShowHighlight(Area? _area) => AreaSelection.instance?.ShowHighlight(_area);

    /// <summary>Raised after every profile load, once the areas are in their saved state.</summary>
    public static event Action? OnAreasApplied
    {
        add
        {
            onAreasApplied += value;
            Player.OnAfterLoaded -= CallAreasApplied;
            Player.OnAfterLoaded += CallAreasApplied;
        }

        remove
        {
            onAreasApplied -= value;
            if (onAreasApplied is null)
            {
                Player.OnAfterLoaded -= CallAreasApplied;
            }
        }
    }

    public Area? Item(int _id) => _id >= 0 && _id < areasOrdered.Count ? areasOrdered[_id] : null;

    public int GetFreeID() => ++maxID;

    public bool IsVisibilityAllowed(int _id) => Item(_id) is { Mode: Area.AreaMode.Normal };

    public override string? GetAreaUnlockable(Area _area) => LevelOrNeighbourReason(_area);

    public override List<Item> GetAreaPrice(Area _area, IReadOnlyList<Item>? _customPrice) => [.. _customPrice ?? []];

    public override List<Item> GetAreaReward(Area _area, IReadOnlyList<Item>? _customReward) =>
        [.. _customReward ?? []];

    public override int GetAreaUnlockTime(Area _area, int _customTime) => _customTime;

    protected override void OnCreated()
    {
        Instance = this;
        controller = CustomController.OrNull() ?? this;
        AreasUnlocked = new(allAreas.Count);
        if (areasOrdered.Count == 0)
        {
            areasOrdered = [.. allAreas.OrderBy(area => area.index)];
        }

        maxID = Math.Max(maxID, allAreas.Count == 0 ? -1 : allAreas.Max(area => area.index));
        UnlockedByDefaultCount = areas.Count(area => area is { UnlockedByDefault: true, Mode: Area.AreaMode.Normal });
        Player.OnLoaded += ApplyAfterLoad;
        OnCreatedOnMap();
    }

    protected override void OnDestroyed()
    {
        Player.OnLoaded -= ApplyAfterLoad;
        OnDestroyedOnMap();
        if (Instance == this)
        {
            (Instance, controller) = (null, null);
        }
    }

    private static void CallAreasApplied(Player _player, bool _isFirstLoad) => onAreasApplied.Execute();

    private void ApplyAfterLoad(Player _player, bool _isFirstLoad)
    {
        areas.ForEach(area => area.ApplyUnlockStatus());
        if (Player.IsCurrent(_player))
        {
            areas.ForEach(area => area.PayOwedReward());
        }
    }

    partial void OnCreatedOnMap();

    partial void OnDestroyedOnMap();
}
