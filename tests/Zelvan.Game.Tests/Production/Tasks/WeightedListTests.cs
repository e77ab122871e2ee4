/*
 * Checks the weighted tables from which task generators draw their goods. ParseList turns the
 * groups of a list into entries that lie side by side on a line, FindAt maps a point to an entry,
 * and Use records a pick and removes what may no longer be drawn. ParseListCached keeps a table
 * until the player's level or stock makes it stale. A table from ParseList can be used up without
 * touching the cached one.
 */
using static Zelvan.Game.Tests.TaskRig;
using static Zelvan.SDK.Production.TaskData;

namespace Zelvan.Game.Tests;

public sealed class WeightedListTests : IDisposable
{
    // Groups of weight 1, 2 and 3; a level-5 group; a group of two picks with duplicates; dairy capped at one.
    private readonly TaskRig rig = new("""
        !TaskDatabase
        entries:
          - id: 0
            name: market
            RequestList:
              CheckItemLevels: false
              SourceList:
                - {Weight: 1, Items: [{Item: wheat}]}
                - {Weight: 2, Items: [{Item: eggs}]}
                - {Weight: 3, Items: [{Item: milk}]}
                - {Weight: 4, minLevel: 5, Items: [{Item: rose}]}
            RewardList:
              CheckItemLevels: false
              SourceList:
                - {Weight: 1, MaxCount: 2, AllowDuplicates: true, Items: [{Item: wheat}]}
                - {Weight: 1, MaxCount: 2, Items: [{Item: eggs}, {Item: rose}]}
                - {Weight: 1, Items: [{TagMask: 2}]}
              Limitations: [{MaxCount: "1", TagMask: 2}]
        """);

    public void Dispose() => rig.Dispose();

    private static WeightedList Requests => Generator("market").RequestList;

    private static WeightedList Rewards => Generator("market").RewardList;

    [Fact]
    public void EntriesSpanTheirWeightsAndAPointOutsideEverySpanStillEndsTheSearch()
    {
        // One level short of the rose group, which therefore stays out of the table.
        AtLevel(4);
        var table = Requests.ParseList(null, null);
        Assert.Equal(
            [("wheat", 0.0, 1.0), ("eggs", 1, 3), ("milk", 3, 6)],
            table.List.Select(entry => (entry.Item.Name, entry.WeightLeft, entry.WeightRight)));
        Assert.Equal(6, table.MaxWeight);
        // A span includes its left end but not its right: 1 belongs to eggs. The point 6 lies at
        // the end of the line and falls to the last entry.
        Assert.Equal(["wheat", "eggs", "milk", "milk"], new[] { 0.5, 1, 3, 6 }.Select(at => WeightedList.FindAt(table, at).Item.Name));

        // After a pick, a point drawn against the old total lies past every span.
        table.Use(table.List[0]);
        // Without wheat, eggs span 0 to 2 and milk 2 to 5. The point 5.5 lies beyond both and ends
        // at the last entry.
        Assert.Equal("milk", WeightedList.FindAt(table, 5.5).Item.Name);
        Assert.Equal("eggs", WeightedList.FindAt(table, 0.5).Item.Name);
    }

    [Fact]
    public void AGroupJoinsAtItsLevelAndTheCachedTableIsRebuiltForIt()
    {
        AtLevel(4);
        var cached = Requests.ParseListCached(null, null);
        // At an unchanged level the very same table is returned, so callers share it.
        Assert.Same(cached, Requests.ParseListCached(null, null));
        Assert.DoesNotContain(cached.List, entry => entry.Item.Name == "rose");

        AtLevel(5);
        var rebuilt = Requests.ParseListCached(null, null);
        Assert.NotSame(cached, rebuilt);
        // The rose group adds its weight of 4 to 1 + 2 + 3.
        Assert.Equal(10, rebuilt.MaxWeight);
    }

    [Fact]
    public void PicksHonourGroupLimitsDuplicatesAndTaggedCaps()
    {
        // Five entries result, because the tag mask 2 stands for both dairy items. Cheese has
        // level 5 but gets in, since item levels are not checked here.
        var table = Rewards.ParseList(null, null);
        var wheat = table.List.Find(entry => entry.Item.Name == "wheat")!;
        // With duplicates allowed, wheat stays after its first pick and leaves when the second
        // reaches the group's MaxCount.
        table.Use(wheat);
        Assert.Contains(wheat, table.List);
        table.Use(wheat);
        Assert.DoesNotContain(table.List, entry => entry.Item.Name == "wheat");

        // Without duplicates a pick leaves its group's other item, and a second pick empties the group.
        var eggs = table.List.Find(entry => entry.Item.Name == "eggs")!;
        table.Use(eggs);
        Assert.Equal(["rose", "milk", "cheese"], table.List.Select(entry => entry.Item.Name));
        table.Use(table.List[0]);

        // One dairy item may be picked: milk takes the cap and cheese leaves with it.
        table.Use(table.List[0]);
        Assert.Empty(table.List);
        // Compared to nine decimals, because a total kept in floating point need not end at
        // exactly zero.
        Assert.Equal(0, table.MaxWeight, 9);
        // A cap that is used up is dropped from the table's limitations.
        Assert.Empty(table.Limitations);

        var fresh = Rewards.ParseListCached(null, null);
        // The picks above were made on another table, so here all five entries and the full cap
        // are still present.
        Assert.Equal((5, 1.0), (fresh.List.Count, fresh.Limitations[0].MaxCount));
    }

    [Fact]
    public void AFormulaWeighsEachItemDropsTheWorthlessAndForgetsAWeightWhenItsCountChanges()
    {
        Expression byStock = "C";
        Give(Eggs, 3);
        var table = Requests.ParseListCached(byStock, null);
        // The formula yields the number owned, which becomes the weight. Wheat and milk are at 0
        // and drop out.
        Assert.Equal([("eggs", 3.0)], table.List.Select(entry => (entry.Item.Name, entry.Weight)));

        Give(Wheat, 2);
        Give(Eggs, 1);
        // The stock changed, so the weights are worked out again: wheat enters with 2 and eggs
        // rise from 3 to 3 + 1 = 4.
        Assert.Equal(
            [("wheat", 2.0), ("eggs", 4.0)],
            Requests.ParseListCached(byStock, null).List.Select(entry => (entry.Item.Name, entry.Weight)));
        Assert.Equal(6, Requests.GetTotalWeight(byStock, null));
    }
}
