/*
 * Decides when planting a seed costs nothing. CanStart and RemoveComponents use the same test, a
 * seed craft with either the FreeSeeds booster or IsAllSpent, and must stay in step so that a
 * start allowed without seeds is not charged. IsAllSpent and IsLastSeed combine the stored count
 * with AnyPlotHas.
 */
namespace Zelvan.SDK.Production;

/// <summary>A farm plot: a seed that the player has run out of, and that no plot grows or holds, is planted free.</summary>
public class EntityFarm : EntityProducer
{
    private const string SeedTag = "Seeds";

    private static bool FreeSeeds => VIP.BoosterIsUnlocked(VIP.BoosterType.FreeSeeds);

    public static bool IsSeed(ItemData? item) => item?.GotTag(SeedTag) == true;

    public static bool IsSeed(int itemId) => IsSeed(Item.Get(itemId));

    public static bool IsSeed(Item? item) => IsSeed(item?.Data);

    /// <summary>A seed planted to grow more of itself.</summary>
    public static bool IsSeedCraft(ItemCraftData? recipe) =>
        recipe is not null && IsSeed(recipe.Item.Data) && recipe.Components.Exists(part => part.id == recipe.Item.id);

    public static bool IsAllSpent(ItemData? item, Player? player = null)
    {
        // With the booster no seed counts as spent, so callers test FreeSeeds themselves.
        if (FreeSeeds || !IsSeed(item))
        {
            return false;
        }

        var owner = player ?? Player.Current;
        return owner.Items().ItemCount(item!.ID) <= 0 && !AnyPlotHas(item.ID, owner);
    }

    public static bool IsAllSpent(int itemId, Player? player = null) => IsAllSpent(Item.Get(itemId), player);

    public static bool IsAllSpent(Item? item, Player? player = null) => IsAllSpent(item?.Data, player);

    /// <summary>Whether spending the item's count would leave the player without that seed anywhere.</summary>
    public static bool IsLastSeed(Item? item, Player? player = null)
    {
        if (item is null || !IsSeed(item.Data))
        {
            return false;
        }

        var owner = player ?? Player.Current;
        var held = owner.Items().ItemCount(item.id);
        // With 3 held, spending 3 is the last of them and spending 2 is not; with none held the
        // answer is false.
        return held > 0 && held <= item.Count && !AnyPlotHas(item.id, owner);
    }

    public override bool CanStart(ItemCraftData? recipe) =>
        base.CanStart(recipe) || (IsSeedCraft(recipe) && (FreeSeeds || IsAllSpent(recipe!.Item.Data, Player)));

    /// <summary>
    /// Must run before the job is queued: once a plot grows the seed, IsAllSpent turns false and
    /// the seed would be charged.
    /// </summary>
    public override bool RemoveComponents(ItemCraftData recipe) =>
        (IsSeedCraft(recipe) && (FreeSeeds || IsAllSpent(recipe.Item.Data, Player))) || base.RemoveComponents(recipe);

    /// <summary>
    /// Looks at each plot's current job and unclaimed drops, not at jobs waiting behind.
    /// </summary>
    private static bool AnyPlotHas(int itemId, Player owner) =>
        PlayerEntities.Get(owner)!.GetEntities<EntityFarm>().Exists(farm =>
            farm.Jobs?.GetCurrentJob()?.id == itemId || farm.GetDrop().Any(waiting => waiting.id == itemId));
}
