namespace Zelvan.SDK.Economy;

/// <summary>The definition of one item type.</summary>
public partial class ItemData : DatabaseEntry<ItemDatabase, ItemData, ItemDatabase.CategorySettings>, ILeveled
{
    public Sprite? iconDrop;
    public bool manualPricing;

    /// <summary>Coins for one unit; for the bank currency, the coins that one gem is worth.</summary>
    public double BasicPrice;
    public int BasicTime;
    public double ExpOnUse;
    public ItemDatabase.PricePreset? preset;
    public ItemDescription[] ItemDescriptions =
        [.. Enum.GetValues<ItemDescription.Type>().Select(type => new ItemDescription(type, ""))];

    public int Level;
    public LevelCalculationMode Mode;
    public int TagMask;
    public WeightMode Weight;

    private Rarity? rarity;

    /// <summary>A chance to decide whether the player can produce an item.</summary>
    public delegate void CanBeProducedDelegate(ItemData item, ref bool canBeProduced);

    public static event CanBeProducedDelegate? OnCanBeProduced;

    /// <summary>How a designer arrived at <see cref="Level"/>.</summary>
    public enum LevelCalculationMode
    {
        Automatic,
        Manual,
        Minimal,
        Unreachable,
    }

    int ILeveled.Level => Level;

    public Sprite? IconDrop => iconDrop ?? Icon;

    public bool IsCurrency => Settings.IsCurrency;

    /// <summary>Gems for one unit.</summary>
    public double HardPrice => Math.Ceiling(BasicPrice * Owner.SoftToHard);

    public List<string> TagList => [.. Owner.Tags.Where((_, index) => HasTagBit(index))];

    public Rarity Rarity => rarity ??= Math.Max(0, Array.FindIndex(Owner.RarityTags, HasTagBit));

    public int BaseCurrencyId() => Owner.bankCurrencyId;

    public bool GotTag(string tag) => Owner.TagIndex(tag) is >= 0 and var index && HasTagBit(index);

    public bool CanBeProduced(Player player)
    {
        if (player.level < Level)
        {
            return false;
        }

        var canBeProduced = true;
        OnCanBeProduced?.Invoke(this, ref canBeProduced);
        return canBeProduced;
    }

    public string ManualPricingPreview() => FormattableString.Invariant(
        $"Manual Pricing    Price: {BasicPrice.ToStringShortened()}    Time: {BasicTime}  Exp: {ExpOnUse}");

    private bool HasTagBit(int index) => (TagMask & (1 << index)) > 0;
}
