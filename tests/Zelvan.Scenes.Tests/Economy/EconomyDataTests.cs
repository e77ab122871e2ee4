/*
 * Holds the game's economy data to its rules: levels that can be paid for, weightless items with
 * icons, bundles that match the store, and offers that are true discounts. The tests change
 * nothing in the data; only the one on levels plays it through.
 */
namespace Zelvan.Scenes.Tests;

public sealed class EconomyDataTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// The tests read the player and the databases at once, so loading has to be over first.
    /// </summary>
    public EconomyDataTests() => game.WaitUntil(() => Player.Current is { Loaded: true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLineOfLevelsPaysForItself()
    {
        var items = PlayerItems.Current;
        for (var level = 1; level <= 24; level++)
        {
            // The paint must come from the starting stock or from earlier rewards, so the first
            // level that cannot be afforded fails by its number.
            Assert.True(items.RemoveItem(Item.Parse("1 paint")), $"no paint for level {level}");
            // Rewards are looked up by the level being left: those for reaching level 1 are at 0.
            var rewards = PlayerExperience.RewardsAtLevel(level - 1);
            var coins = items.Coins.Count;

            Player.Current.LevelUp();

            Assert.Equal(level, Player.Current.level);
            Assert.Equal(0, items.Experience.Count);
            Assert.Equal((Item.CoinID, PlayerExperience.RewardType.Main), (rewards[0].id, rewards[0].RewardType));
            Assert.Equal(coins + rewards[0].Count, items.Coins.Count);
        }

        // The loop's 24 is the top level; a longer line of levels needs a larger bound.
        Assert.Equal(PlayerExperience.Maxlevel, Player.Current.level);
    }

    [Fact]
    public void EveryItemHasAnIconAndTakesNoRoom() => Assert.All(ItemDatabase.Instance.Entries.Cast<ItemData>(), item =>
    {
        Assert.NotNull(item.Icon);
        Assert.Equal(ItemData.WeightMode.Weightless, item.Weight);
    });

    [Fact]
    public void EveryBundleIsInTheStoreAndNamesRealBonuses()
    {
        var bundles = BonusManagerController.GetBundleBonusList().Values;
        var products = DataManager.Get<LocalStoreProducts>()!.products;

        // Compares in order, so the store must list the same bundles in the same sequence.
        Assert.Equal(
            bundles.Select(each => (each.ID, each._price)),
            products.Select(each => (each.tag, (float)each.price)));
        Assert.All(bundles, bundle =>
            Assert.Equal(bundle.bonusList, BonusBundleController.GetDisplayBonuses(bundle).Select(bonus => bonus.id)));
    }

    [Fact]
    public void EveryOfferIsADiscountOnTheSameGoods() => Assert.All(SceneTree.Find<SpecialOffers>()!.Offers, offer =>
    {
        Assert.InRange(offer.SaleAmount, 1, 99);
        Assert.True(offer.MaxBuyCount > 0);
        Assert.Equal(offer.BaseGood!.GetItems(), offer.MainGood!.GetItems(), Item.IsIdentical);
    });
}
