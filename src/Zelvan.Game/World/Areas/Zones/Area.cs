namespace Zelvan.SDK.World;

/// <summary>
/// A rectangular piece of the world map that opens once a neighbour is open and the player's level is high enough:
/// its price is paid, then it opens at once or after a timer that gems can speed up, and pays a reward.
/// </summary>
public partial class Area : Component
{
    /// <summary>The custom unlock time that areas pass to the rules: none.</summary>
    public const int unlockTime = -1;

    public static readonly Dictionary<int, Area> entity2area = new(200);

    private static HashSet<Area>? validateUnlockList;

    public int index = -1;

    /// <summary>The extent in world units; x and z lie on the ground.</summary>
    public Vector3 Size = new(4, 1, 4);

    public string bonusSpeedUp = "";
    public AreaMode Mode = AreaMode.Normal;
    public uint GroupMask = 1;

    /// <summary>Whether a locked area answers clicks; set on every status change, read by views.</summary>
    public bool IsClickable;

    /// <summary>A locked area is clickable even when it cannot be opened yet.</summary>
    public bool EnabledForClick;

    public bool UnlockedByDefault;
    public byte Level = 1;

    /// <summary>A saved area whose entry opens this one too.</summary>
    public int OwnerIndex = -1;

    public List<Area> CustomNeighbours = [];
    public List<Area> Neighbours = [];
    public List<ushort> OwnedEntities = [];
    public List<int> nodesSerialized = [];

    private bool? unlocked;
    private long unlockFinishTime;
    private Routine? timerRoutine;

    /// <summary>How an area takes part in the map.</summary>
    public enum AreaMode
    {
        Normal,
        Frozen,
        Blocker,
    }

    public static event Action<Area>? OnTimerBegin;

    public static event Action<Area>? OnTimerEnd;

    public static event Action<Area, bool>? OnGlobalUnlocked;

    public static event Action<Area>? OnZoneUnlock;

    public event Action<bool>? OnTimerStatus;

    public event Action<bool>? OnUnlocked;

    public static AreaManager? AreaManager => AreaManager.Instance;

    public static IReadOnlyList<Item>? price => null;

    public static IReadOnlyList<Item>? reward => null;

    public int Index
    {
        get
        {
            if (index < 0 && AreaManager.Instance is { } manager)
            {
                index = manager.GetFreeID();
            }

            return index;
        }
    }

    /// <summary>Seconds of the running or last timer.</summary>
    public int UnlockTimeCashed { get; set; }

    public Vector3 Center
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public float Space => Size.X * Size.Z;

    public bool Unlocked
    {
        get => unlocked == true;
        set => Set(value, true);
    }

    /// <summary>Locked, beside an open area, within the player's level and with no timer.</summary>
    public bool EnabledForOpen => !Unlocked && Neighbours.Exists(neighbour => neighbour.Unlocked)
        && Player.Current.level >= Level && unlockFinishTime == 0;

    public bool HaveError => !string.IsNullOrEmpty(AreaManager.Controller.GetAreaUnlockable(this));

    public List<Item> Price => AreaManager.Controller.GetAreaPrice(this, price);

    public List<Item> ItemPrice => Price;

    public List<Item> Reward => AreaManager.Controller.GetAreaReward(this, reward);

    public int UnlockTime => AreaManager.Controller.GetAreaUnlockTime(this, unlockTime);

    /// <summary>What the price is worth in the items' basic prices.</summary>
    public double BasicPrice => Price.Sum(item => (item.Data?.BasicPrice ?? 0) * item.Count);

    public BonusAccelerate? BonusSpeedUp =>
        bonusSpeedUp.Length == 0 ? null : BonusController.GetBonus(bonusSpeedUp) as BonusAccelerate;

    public string serializedNodeCount => $"{nodesSerialized.Count} nodes";

    /// <summary>The owning area of a default entity, or null.</summary>
    public static Area? GetDefaultArea(int _entityId) => entity2area.GetValueOrDefault(_entityId);

    /// <summary>Holds status changes back until <see cref="UnlockingEnd"/> applies each changed area once.</summary>
    public static void UnlockingBegin() => validateUnlockList ??= [];

    public static void UnlockingEnd()
    {
        var changed = validateUnlockList;
        validateUnlockList = null;
        foreach (var area in changed ?? [])
        {
            area.ApplyUnlockStatus();
        }
    }

    /// <summary>Whether the point lies over the area's box on the ground, edges included.</summary>
    public bool IsInside(Vector3 _position)
    {
        var (centre, half) = (Center, Size / 2);
        return MathF.Abs(_position.X - centre.X) <= half.X && MathF.Abs(_position.Z - centre.Z) <= half.Z;
    }

    public void Set(bool _unlocked, bool _apply)
    {
        if (unlocked == _unlocked)
        {
            return;
        }

        unlocked = _unlocked;
        if (validateUnlockList is not null)
        {
            validateUnlockList.Add(this);
            return;
        }

        ApplyUnlockStatus();
        Neighbours.ForEach(neighbour => neighbour.ApplyUnlockStatus());
    }

    /// <summary>Tells the views and the manager what the area's state is now.</summary>
    public void ApplyUnlockStatus()
    {
        IsClickable = !Unlocked && (EnabledForClick || EnabledForOpen);
        if (Mode == AreaMode.Normal && AreaManager.Instance is { } manager)
        {
            if (Unlocked)
            {
                manager.AreasUnlocked.AddOnce(this);
            }
            else
            {
                manager.AreasUnlocked.Remove(this);
            }
        }

        OnUnlocked?.Invoke(Unlocked);
        OnGlobalUnlocked?.Invoke(this, Unlocked);
    }

    protected override void OnCreated()
    {
        foreach (var entity in OwnedEntities)
        {
            entity2area[entity] = this;
        }
    }
}
