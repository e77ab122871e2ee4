using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class ItemTests : IDisposable
{
    private readonly EconomyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ArithmeticChangesTheLeftItemAndRefusesOtherTypes()
    {
        var coins = new Item(Coins, 5);
        rig.ExpectError("Can't add gems to coins");

        Assert.Same(coins, coins + new Item(Coins, 2) - 1 + new Item(Gems, 9));
        Assert.Equal("""{"n":1,"c":6}""", coins.Serialize().ToJson());
    }

    [Fact]
    public void AnUndefinedIdIsHarmless()
    {
        var unknown = new Item(99, 3);

        Assert.Equal("NULL (99) x3", unknown.ToString());
        Assert.Equal((-1, 99, 0), (unknown.Clone().id, ((ItemDynamic)unknown).id, unknown.Weight));
        Assert.True(unknown == new Item(98, 1));
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(-5, -2)]
    public void FormulaCountsRoundHalvesToEven(int level, double expected) =>
        Assert.Equal(expected, new ItemDynamic(Coins, "L / 2").AsItem(new Expression.Arg("L", level)).Count);

    [Fact]
    public void BoostingACopyLeavesTheOriginal()
    {
        List<Item> items = [new(Coins, 10)];

        Assert.Equal(15, Item.BoostItems(items, 0.5, copy: true)[0].Count);
        Assert.Equal(10, items[0].Count);
        Assert.Same(items, PlayerItems.MultResources(items, 1));
        Assert.Equal(20, items[0].Count);
    }

    [Fact]
    public void TagsSelectItemsAndGiveTheirRarity()
    {
        var database = ItemDatabase.Instance;

        Assert.Equal(["wheat", "relic"], database.GetByTag("crop").Select(item => item.Name));
        Assert.Equal(["wheat"], database.GetByTag(1, 4).Select(item => item.Name));
        Assert.Empty(database.GetByTag("missing"));
        Assert.Equal(["crop", "rare"], Item.Get(Relic)!.TagList);
        Assert.Equal("rare", Item.Get(Relic)!.Rarity.RarityName);
        Assert.True(Item.Get(Relic)!.Rarity > new Rarity("common"));
    }

    [Fact]
    public void TheFirstPassingRowOfATableWins()
    {
        var table = new CountByTag
        {
            Values =
            [
                new() { Value = 1, Filter = { TagExclude = 4 } },
                new() { Value = 2, Filter = { TagInclude = 0, IncludeUntagged = true } },
                new() { Value = 3, Filter = { TagInclude = 2 } },
            ],
        };

        Assert.Equal([1, 2, -1], new[] { Wheat, Saw, Relic }.Select(id => table.GetByItem(Item.Get(id), -1)));
    }

    [Fact]
    public void ADescriptionFallsBackToItsCategoryAndNamesTheProducer()
    {
        var saw = Item.Get(Saw)!;
        ItemDescription.GetParentEntry = _ => Item.Get(Wheat);
        var madeBy = new ItemDescription(ItemDescription.Type.info, "{0}_from_{1}");

        Assert.Equal("saw_info_use", saw.GetDescriptionTag(ItemDescription.Type.info_use));
        Assert.Equal("saw_from_wheat", madeBy.CacheTag(saw));
        Assert.Same(Item.Get(Wheat)!.Icon, madeBy.CacheIcon(saw));
    }
}
