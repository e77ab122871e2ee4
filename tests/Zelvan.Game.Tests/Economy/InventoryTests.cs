using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly EconomyRig rig = new();

    public InventoryTests() => Player.Current.level = 9;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, ProcessMethod.Reject, true, 31)]
    [InlineData(2, ProcessMethod.Reject, false, 30)]
    [InlineData(5, ProcessMethod.Truncate, true, 31)]
    [InlineData(5, ProcessMethod.NoCheck, true, 35)]
    [InlineData(2.5, ProcessMethod.NoCheck, true, 32)]
    public void AFullStorageTakesOneUnitMore(double count, ProcessMethod method, bool added, double held)
    {
        rig.Give(Wheat, 30);

        Assert.True(rig.Barn.IsFull);
        Assert.Equal(added, rig.Items.AddItem(Wheat, count, null, method));
        Assert.Equal((held, held), (rig[Wheat], rig.Barn.CurrentAmount));
    }

    [Fact]
    public void AListIsAddedOrRemovedWholeOrNotAtAll()
    {
        rig.Give(Wheat, 30);
        rig.Give(Saw, 6);

        Assert.False(rig.Items.AddItems([new Item(Coins, 5), new Item(Wheat, 1)], null, ProcessMethod.Reject));
        Assert.False(rig.Items.RemoveItems([new Item(Coins, 5), new Item(Saw, 5), new Item(Saw, 5)]));
        Assert.Equal((100, 6), (rig[Coins], rig[Saw]));
        Assert.Equal("saw x4", Assert.Single(rig.Items.NotEnought([new Item(Saw, 5), new Item(Saw, 5)])!).ToString());
        Assert.Null(rig.Items.NotEnought([new Item(Saw, 6)]));
    }

    [Fact]
    public void ASingleSlotItemWeighsOneWhileAnyIsHeld()
    {
        rig.Give(Relic, 3);
        rig.Give(Relic, 2);
        rig.Items.RemoveItem(Relic, 1);
        Assert.Equal(1, rig.Barn.CurrentAmount);

        rig.Items.RemoveItem(Relic, 4);
        Assert.Equal(0, rig.Barn.CurrentAmount);
    }

    [Theory]
    [InlineData(8, 10)]
    [InlineData(9, 40)]
    public void ABeginnersOversizedStackIsCut(int level, double held)
    {
        rig.Switch(new() { ["lvl"] = $"{level}", ["ver"] = $"{GameVersion.Current}" });
        rig.Give(Wheat, 40);

        Assert.Equal((held, held), (rig[Wheat], rig.Barn.CurrentAmount));
    }

    [Fact]
    public void TheSaveHoldsCountsLevelsAndWhatWasEverOwned()
    {
        rig.Give(Wheat, 4);
        rig.Give(Saw, 1);
        rig.Items.RemoveItem(Saw, 1);
        rig.Barn.StorageLevel = 2;

        rig.Reopen();

        Assert.Equal(
            """{"st":[{"i":[{"n":1,"c":100},{"n":2,"c":10}],"lv":{"l":0},"n":"chest"},"""
            + """{"i":[{"n":4,"c":4}],"lv":{"l":2},"n":"barn"}],"s":[5,4,3,2,1]}""",
            rig.Items.Serialize().ToJson());
    }

    [Fact]
    public void ARenamedStorageLosesNothing()
    {
        rig.ExpectError("Storage with tag silo not found");

        rig.Items.Deserialize(JsonObject.FromJson("""
            {"st":[{"i":[{"n":99,"c":1}],"lv":{"l":1},"n":"chest"},{"i":[{"n":4,"c":7}],"lv":{"l":3},"n":"silo"}]}
            """));

        Assert.Equal((7, 3), (rig.Barn.CurrentAmount, rig.Barn.StorageLevel));
        Assert.Equal((1, 0), (rig.Items.Storages[0].StorageLevel, rig.Items.Storages[0].Items.Count));
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(0, 100)]
    public void ASmallerRuleRisesUntilItHoldsTheContentsOrEnds(double increment, int level)
    {
        rig.Give(Wheat, 25);

        rig.Barn.Size = new UpgradeableValue { valueBase = 5, valueIncrement = increment };

        Assert.Equal(level, rig.Barn.StorageLevel);
    }

    [Theory]
    [InlineData(3, "coins x40")]
    [InlineData(7, "gems x6, coins x50")]
    [InlineData(12, "coins x200")]
    public void AnUpgradeCostsItsRowAndTheInheritedOnesBelow(int level, string price)
    {
        var value = new UpgradeableValue
        {
            UpgradeItems = [Row(0, Coins, 10), Row(5, Gems, 2, false), Row(10, Coins, 50)],
        };

        Assert.Equal(price, string.Join(", ", value.UpgradePrice(level)!));
    }

    [Fact]
    public void AStorageIsUpgradedOnlyWhenItIsPaidFor()
    {
        rig.Barn.Size.UpgradeItems = [Row(0, Coins, 60)];
        var updates = 0;
        PlayerItems.Storage.OnStorageUpdate += (_, _) => updates++;

        Assert.True(rig.Barn.TryUpgrade());
        Assert.False(rig.Barn.TryUpgrade());
        Assert.Equal((40, 40, 1), (rig[Coins], rig.Barn.Size.Value, updates));
    }

    private static UpgradeableValue.UpgradeItemsLevel Row(int level, int id, double count, bool inherited = true) =>
        new() { Level = level, Inherited = inherited, UpgradeItems = [new() { id = id, Count = count }] };
}
