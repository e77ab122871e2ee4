/*
 * Answers whether a player may get another copy of this definition, and at what price, time,
 * reward and parent count. CanBuy starts from GetPackLast and adds reasons to one set of flags,
 * while the price and build queries read the pack from GetPack. Copies are counted anew from the
 * player's entities at each call, so an answer holds only until those change. A null player means
 * Player.Current.
 */
namespace Zelvan.SDK.Production;

/// <summary>A definition's shop packs, and the purchase queries that pick the pack that applies now.</summary>
public partial class ComponentShopData : ComponentData<ComponentShop, ComponentShopSettings>, ILeveled
{
    /// <summary>Population never limits the packs.</summary>
    private const int _population = int.MaxValue;

    public static readonly string[] canBuyResultText = Enum.GetNames<CanBuyResult>();

    public string soundOnPurchase = "";
    public EntityBuildData[] shopPacks = [];

    public delegate void CanBuyDelegate(EntityData _entity, ref bool _canBuy, ref string _message);

    public static event CanBuyDelegate? OnCanBuy;

    public string SoundOnPurchase => soundOnPurchase;

    public EntityBuildData[] ShopPacks => shopPacks;

    public int Level => GetMinLevel();

    /// <summary>
    /// Min throws on an empty sequence, so a definition without packs answers -1.
    /// </summary>
    public int GetMinLevel() => shopPacks.Length == 0 ? -1 : shopPacks.Min(pack => pack.level);

    /// <summary>
    /// Replaces the whole array with default packs, so the values of the earlier ones are lost; a
    /// negative count throws.
    /// </summary>
    public void RefreshShopPacks(int count) => shopPacks = [.. Enumerable.Range(0, count).Select(_ => new EntityBuildData())];

    /// <summary>
    /// Without a usable pack the flags of GetPackLast are the whole answer. A refusing listener
    /// ends the query before parents are tested, and its message takes the place of the name drawn
    /// from the flags.
    /// </summary>
    public CanBuyInfo CanBuy(Player? _player)
    {
        if (shopPacks.Length == 0)
        {
            return CanBuyResult.FailNotBuyable;
        }

        var player = _player ?? Player.Current;
        var flags = CanBuyResult.Success;
        if (GetPackLast(ref flags, player.level, _population, Owned(player) + Stored(player)) is not { } last)
        {
            return flags;
        }

        var current = GetPack(player);
        // GetPackLast can return a pack whose limit is already used up, when only a higher level
        // has room. With limit 2 and 2 copies, 2 >= 2 adds FailLimitReached to the
        // FailInsufficientLevel already set.
        if (last.maxSelfCount >= 1 && Owned(player) + Stored(player) >= last.maxSelfCount)
        {
            flags |= CanBuyResult.FailLimitReached;
            // Called only for its flag: the level is named as a reason too if a pack of a higher
            // level exists.
            GetPackClosest(ref flags, player.level, _population, 0);
        }

        if (RefusedByListener(out var message))
        {
            return new CanBuyInfo(flags | CanBuyResult.FailCustom, message);
        }

        return last.Parent is null || HasParents(player, current) ? flags : flags | CanBuyResult.FailNeedParent;
    }

    /// <summary>
    /// With no pack the price is zero coins instead of null, so a zero does not prove that the
    /// entity is for sale.
    /// </summary>
    public Item GetPrice(Player? _player) => GetPack(_player)?.Item ?? BasicCurrencyNone();

    /// <summary>The price of the copy bought last.</summary>
    public Item SellPrice(Player? _player)
    {
        var player = _player ?? Player.Current;
        // One less than the owned number is the count from before the last copy: with 3 owned, the
        // pack is chosen for 2, at the player's present level.
        return GetPack(player.level, Owned(player) - 1, _population)?.Item ?? BasicCurrencyNone();
    }

    public int GetBuildTime(Player? _player) => GetPack(_player)?.time ?? 0;

    public List<Item>? GetBuildReward(Player? _player) => GetPack(_player)?.Rewards;

    public EntityData? GetParent(Player? _player) => GetPack(_player)?.Parent;

    public int GetParentsRequired(Player? _player) => GetPack(_player)?.minParentCount ?? 0;

    public int GetMaximum(Player? _player) => GetPackLast(_player)?.maxSelfCount ?? 0;

    private static PlayerEntities EntitiesOf(Player player) => PlayerEntities.Get(player)!;

    private static Item BasicCurrencyNone() => new(Item.CoinID, 0);

    private int Owned(Player player) => EntitiesOf(player).GetEntities(Data).Count;

    private int Stored(Player player) => EntitiesOf(player).GetEntitiesInStorage(Data.ID).Count;

    /// <summary>
    /// Temporary entities are left out here but included in Owned, so the limit in CanBuy may count
    /// a copy that the price does not.
    /// </summary>
    private int Placed(Player player) => EntitiesOf(player).GetEntities(Data).Count(entity => !entity.IsTemporary);

    /// <summary>Whether a listener of <see cref="OnCanBuy"/> refuses, and the reason it gives.</summary>
    private bool RefusedByListener(out string message)
    {
        message = "FailCustom";
        var canBuy = true;
        // The listeners share both ref values in turn, so a later one can overturn an earlier
        // refusal. With no listener, canBuy stays true.
        OnCanBuy?.Invoke(Data, ref canBuy, ref message);
        return !canBuy;
    }

    // The pack that prices this copy sets the parents it needs, whatever the last pack asks.
    private bool HasParents(Player player, EntityBuildData? current) =>
        current is not null
        && (current.Parent is { } parent ? EntitiesOf(player).GetEntities(parent).Count : 0) >= current.minParentCount;
}
