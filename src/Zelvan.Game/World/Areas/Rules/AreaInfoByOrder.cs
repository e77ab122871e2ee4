using System.Globalization;

namespace Zelvan.SDK.World;

/// <summary>Rules from a table: the n-th area that the player opens takes the n-th row, whatever area it is.</summary>
public partial class AreaInfoByOrder : AreaInfoController
{
    [LocaleTag] public string LevelNeededTag = "Level_needed";
    public SceneObject? areaFencePrefab;
    public int AreasUnlocked;
    public List<UnlockInfo> OrderedInfo = [new()];

    /// <summary>The row of the next area to open; it depends only on how many were opened or started.</summary>
    public UnlockInfo? CurrentInfo
    {
        get
        {
            if (OrderedInfo.Count == 0 || AreaManager.Instance is not { } manager)
            {
                return null;
            }

            var index = OpenedOrStarted(manager) - manager.UnlockedByDefaultCount;
            return OrderedInfo[Math.Clamp(index, 0, OrderedInfo.Count - 1)];
        }
    }

    public override string? GetAreaUnlockable(Area _area) =>
        CurrentInfo is { } row && Player.Current.level < row.Level
            ? Language.Get(LevelNeededTag, row.Level.ToString(CultureInfo.InvariantCulture))
            : null;

    public override List<Item> GetAreaPrice(Area _area, IReadOnlyList<Item>? _customPrice) =>
        CurrentInfo is not { } row ? []
        : _customPrice is { Count: > 0 } ? [.. _customPrice]
        : [.. row.Price];

    public override List<Item> GetAreaReward(Area _area, IReadOnlyList<Item>? _customReward) =>
        CurrentInfo is not { } row ? []
        : _customReward is { Count: > 0 } ? [.. _customReward]
        : [.. row.Rewards];

    public override int GetAreaUnlockTime(Area _area, int _customTime) => CurrentInfo?.UnlockTime ?? 0;
}
