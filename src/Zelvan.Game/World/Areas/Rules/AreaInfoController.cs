using System.Globalization;

namespace Zelvan.SDK.World;

/// <summary>Decides what an area costs, pays and takes to open, and why it cannot be opened yet.</summary>
public abstract class AreaInfoController : Component
{
    /// <summary>Null when the area may be opened as far as these rules care, else the reason as text.</summary>
    public abstract string? GetAreaUnlockable(Area _area);

    public abstract List<Item> GetAreaPrice(Area _area, IReadOnlyList<Item>? _customPrice);

    public abstract List<Item> GetAreaReward(Area _area, IReadOnlyList<Item>? _customReward);

    /// <summary>The timer's length in whole seconds; 0 or less opens at once.</summary>
    public abstract int GetAreaUnlockTime(Area _area, int _customTime);

    /// <summary>Areas opened or with a timer: an area opened from a past finish time counts once, as open.</summary>
    public static int OpenedOrStarted(AreaManager _manager) =>
        _manager.AreasUnlocked.Count + StillLocked(_manager).Count();

    /// <summary>The land opened by the player (not by default) or in progress.</summary>
    public static float SpaceOpenedOrStarted(AreaManager _manager) =>
        _manager.AreasUnlocked.Where(area => !area.UnlockedByDefault).Sum(area => area.Space)
        + StillLocked(_manager).Sum(area => area.Space);

    /// <summary>The areas in progress that are not open yet; an open one is counted among the open areas.</summary>
    private static IEnumerable<Area> StillLocked(AreaManager _manager) =>
        _manager.AreasInProgress.Where(area => !area.Unlocked);

    /// <summary>The level reason when the player is below the area's level, else the neighbour reason.</summary>
    protected static string? LevelOrNeighbourReason(Area _area) =>
        Player.Current.level < _area.Level
            ? Language.Get("Level_needed", _area.Level.ToString(CultureInfo.InvariantCulture))
        : !_area.EnabledForOpen ? Language.Get("NeighboursFirst")
        : null;
}
