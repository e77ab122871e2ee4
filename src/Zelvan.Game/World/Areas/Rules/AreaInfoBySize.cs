/*
 * Works out an area's price, reward and unlock time from formulas, unless the caller passes a
 * custom value. Price and time share the C, S and T that Arguments reads through the area manager;
 * the reward sees S alone.
 */
namespace Zelvan.SDK.World;

/// <summary>Rules whose formulas grow with the area's size (S), the areas opened (C) and the land opened (T).</summary>
public class AreaInfoBySize : AreaInfoController
{
    public List<ItemDynamic> areaPrice = [];
    /// <summary>
    /// In seconds: S = 16 and T = 100 give (16 + 2) * 180 = 3240.
    /// </summary>
    public Expression UnlockTime = new("(S + T/50) * 180");
    public List<ItemDynamic> areaReward = [];
    public SceneObject? areaFencePrefab;

    public static float TotalSpaceUnlocked => AreaManager.Instance is { } manager ? SpaceOpenedOrStarted(manager) : 0;

    public override string? GetAreaUnlockable(Area _area) => LevelOrNeighbourReason(_area);

    public override List<Item> GetAreaPrice(Area _area, IReadOnlyList<Item>? _customPrice) =>
        _customPrice is { Count: > 0 }
            ? [.. _customPrice]
            : [.. areaPrice.Select(entry => entry.AsItem(Arguments(_area))).Where(item => item.Count > 0)];

    public override List<Item> GetAreaReward(Area _area, IReadOnlyList<Item>? _customReward) =>
        _customReward is { Count: > 0 }
            ? [.. _customReward]
            : [.. areaReward.Select(entry => entry.AsItem(new Expression.Arg("S", _area.Space)))];

    /// <summary>
    /// A custom 0 counts and opens at once; a negative one, such as the -1 that areas pass, falls
    /// to the formula, whose fraction is cut off.
    /// </summary>
    public override int GetAreaUnlockTime(Area _area, int _customTime) =>
        _customTime >= 0 ? _customTime : (int)UnlockTime.Evaluate(Arguments(_area));

    private static Expression.Arg[] Arguments(Area area)
    {
        var manager = AreaManager.Instance!;
        return [new("C", OpenedOrStarted(manager)), new("S", area.Space), new("T", SpaceOpenedOrStarted(manager))];
    }
}
