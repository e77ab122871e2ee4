/*
 * Checks what a definition's shop data answers about buying one more copy: whether it is allowed,
 * with which reason, and at what price. A new Workshop gives the test class a loaded player. The
 * tests then change the level, the built entities or the packs themselves through shared statics
 * such as Player.Current, and put their questions to CanBuy and GetPrice. The expected numbers
 * come from the mill's two packs in Workshop.Producers.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class ShopComponentTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    private static ComponentShopData Mills => Kind("mill").GetData<ComponentShopData>()!;

    /// <summary>
    /// The mill sells up to 2 copies for 100 from level 1, and up to 4 for 300 from level 5. At
    /// level 3 with two owned, the first pack is used up and the second is still locked, so both
    /// flags are set while the text names the level.
    /// </summary>
    [Theory]
    [InlineData(3, 1, CanBuyResult.Success, "Success", 100)]
    [InlineData(3, 2, CanBuyResult.FailLimitReached | CanBuyResult.FailInsufficientLevel, "FailInsufficientLevel", 0)]
    [InlineData(5, 2, CanBuyResult.Success, "Success", 300)]
    [InlineData(5, 4, CanBuyResult.FailLimitReached, "FailLimitReached", 0)]
    public void The_pack_follows_level_and_owned_copies(
        int level, int owned, CanBuyResult result, string message, int price)
    {
        Player.Current.level = level;
        Enumerable.Range(0, owned).ToList().ForEach(_ => Build<EntityProducer>("mill"));

        Assert.Equal(new CanBuyInfo(result, message), Mills.CanBuy(null));
        if (price > 0)
        {
            Assert.Equal(price, Mills.GetPrice(null).Count);
        }
    }

    [Fact]
    public void A_definition_without_packs_cannot_be_bought()
    {
        var fields = Kind("field").GetData<ComponentShopData>()!;

        Assert.Equal(new CanBuyInfo(CanBuyResult.FailNotBuyable, "FailNotBuyable"), fields.CanBuy(null));
        // With no pack to read, the price falls back to zero coins and the lowest level to -1
        // instead of failing.
        Assert.Equal((Coins, 0.0), (fields.GetPrice(null).id, fields.GetPrice(null).Count));
        Assert.Equal(-1, fields.GetMinLevel());
        Assert.Equal("Shop Pack (Level 1, Infinite) Free", new EntityBuildData { Item = new(Coins, 0) }.ToString());
    }

    [Fact]
    public void A_parent_must_be_owned_in_number_unless_a_custom_veto_answers_first()
    {
        // Both packs now ask for two cottages, so the single one built below is not enough.
        foreach (var pack in Mills.ShopPacks)
        {
            (pack.Parent, pack.minParentCount) = (Kind("cottage"), 2);
        }

        Build<EntityHouse>("cottage");
        Assert.Equal(CanBuyResult.FailNeedParent, Mills.CanBuy(null).Type);

        // Only the pack that prices the next copy asks for parents.
        Player.Current.level = 5;
        (Mills.ShopPacks[0].Parent, Mills.ShopPacks[0].minParentCount) = (null, 0);
        // No mill is owned, so the first pack prices the next copy. The second still asks for two
        // cottages and does not matter yet.
        Assert.Equal(CanBuyResult.Success, Mills.CanBuy(null).Type);

        ComponentShopData.CanBuyDelegate veto = (EntityData _, ref bool canBuy, ref string text) =>
            (canBuy, text) = (false, "shop_closed");
        ComponentShopData.OnCanBuy += veto;
        Assert.Equal(new CanBuyInfo(CanBuyResult.FailCustom, "shop_closed"), Mills.CanBuy(null));
    }

    [Fact]
    public void Stored_copies_count_toward_the_limit_but_not_toward_the_price()
    {
        Player.Current.level = 5;
        Build<EntityProducer>("mill");
        // One built and three stored copies make 4, the limit of the larger pack. The price looks
        // at the built one alone and stays with the first pack.
        PlayerEntities.Current.GetEntitiesInStorage().AddRange([Kind("mill"), Kind("mill"), Kind("mill")]);

        Assert.Equal(CanBuyResult.FailLimitReached, Mills.CanBuy(null).Type);
        Assert.Equal(100, Mills.GetPrice(null).Count);
    }
}
