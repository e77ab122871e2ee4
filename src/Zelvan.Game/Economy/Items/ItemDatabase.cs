namespace Zelvan.SDK.Economy;

/// <summary>Every item definition, with the special items and the tag names.</summary>
public partial class ItemDatabase : Database<ItemDatabase, ItemData, ItemDatabase.CategorySettings>
{
    public ItemData? basicCurrency;
    public ItemData? bankCurrency;
    public ItemData? exp;
    public ItemData? secondaryCurrency;

    /// <summary>Tag i is bit i of every tag mask; at most 31.</summary>
    public string[] Tags = [""];

    /// <summary>The indices of the tags that mean a rarity, from common to rare.</summary>
    public int[] RarityTags = [];
    public List<PricePreset> Presets = [];

    private readonly List<ItemData> nullResult = [];
    private readonly Dictionary<TagPair, List<ItemData>> tag2Items = [];

    public int eraser { get; private set; }

    public int basicCurrencyId
    {
        get => Item.IdOf(basicCurrency);
        set => basicCurrency = this[value];
    }

    public int bankCurrencyId
    {
        get => Item.IdOf(bankCurrency);
        set => bankCurrency = this[value];
    }

    public int expId
    {
        get => Item.IdOf(exp);
        set => exp = this[value];
    }

    /// <summary>Gems per coin.</summary>
    public double SoftToHard => 1 / HardToSoft;

    /// <summary>Coins per gem.</summary>
    public double HardToSoft => bankCurrency!.BasicPrice;

    public void CalculateEraser() => eraser = unchecked((1 << Tags.Length) - 1);

    public int ValidateTagMask(int mask) => mask & eraser;

    /// <summary>The items that have every tag of the first mask and none of the second.</summary>
    public IReadOnlyList<ItemData> GetByTag(int tagMask, int exclusiveTagMask = 0)
    {
        if (tagMask == 0)
        {
            return nullResult;
        }

        var key = new TagPair(ValidateTagMask(tagMask), ValidateTagMask(exclusiveTagMask));
        if (!tag2Items.TryGetValue(key, out var items))
        {
            tag2Items[key] = items = [.. Entries.Cast<ItemData>().Where(key.Matches)];
        }

        return items;
    }

    public IReadOnlyList<ItemData> GetByTag(string? tag) =>
        TagIndex(tag) is >= 0 and var index ? GetByTag(1 << index) : nullResult;

    internal int TagIndex(string? tag) => tag is null ? -1 : Array.LastIndexOf(Tags, tag);

    protected override void OnEnabled()
    {
        CalculateEraser();
        base.OnEnabled();
    }

    /// <summary>The two masks of a tag query.</summary>
    public readonly record struct TagPair(int InclusiveTag, int ExclusiveTag = 0)
    {
        internal bool Matches(ItemData item) =>
            (item.TagMask & InclusiveTag) == InclusiveTag && (item.TagMask & ExclusiveTag) == 0;
    }
}
