/*
 * Holds an item id together with a formula for its amount, so one entry can give different amounts
 * for different arguments. The constructors all end in the one that takes an id and a formula
 * text, which wraps the text in an Expression. GetCount evaluates that formula, and AsItem and
 * GetWeight build on its rounded result. The item data is looked up from the id on each access and
 * is not stored.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Economy;

/// <summary>An item type whose amount is a formula, turned into an <see cref="Item"/> on demand.</summary>
public class ItemDynamic
{
    private const string One = "1";

    public int id;
    public Expression Count;

    public ItemDynamic()
        : this(Item.NoID, One)
    {
    }

    public ItemDynamic(int id, string count)
    {
        this.id = id;
        Count = new Expression(count);
    }

    public ItemDynamic(int id, double count)
        : this(id, AsFormula(count))
    {
    }

    public ItemDynamic(ItemData? data, string count)
        : this(Item.IdOf(data), count)
    {
    }

    /// <summary>
    /// Copying null, or an instance whose Data is null, drops the old formula and starts again with
    /// "1".
    /// </summary>
    public ItemDynamic(ItemDynamic? other)
        : this(other?.Data, other?.Data is null ? One : other.CountFormula)
    {
    }

    public static ItemData? Experience => Item.Experience;

    public static ItemData? Coin => Item.Coin;

    public static ItemData? Gem => Item.Gem;

    public static int ExperienceID => Item.ExperienceID;

    public static int CoinID => Item.CoinID;

    public static int GemID => Item.GemID;

    public ItemData? Data
    {
        get => Get(id);
        set => id = Item.IdOf(value);
    }

    public Sprite? Icon => Data?.Icon;

    public string Name => Item.NameOf(id);

    public string CountFormula
    {
        get => Count.Formula ?? "";
        set => Count.Formula = value;
    }

    public static explicit operator ItemDynamic(Item item) => new(item.id, item.Count);

    /// <summary>
    /// Compares item types only and ignores amounts; null equals an instance whose Data is null.
    /// </summary>
    public static bool operator ==(ItemDynamic? a, ItemDynamic? b) => a?.Data == b?.Data;

    public static bool operator !=(ItemDynamic? a, ItemDynamic? b) => !(a == b);

    public static ItemData? Get(int id) => Item.Get(id);

    /// <summary>
    /// Compares the formula as text, so "2" and "2.0" differ even though both give 2. Two nulls are
    /// identical.
    /// </summary>
    public static bool IsIdentical(ItemDynamic? a, ItemDynamic? b) =>
        a?.id == b?.id && a?.CountFormula == b?.CountFormula;

    [return: NotNullIfNotNull(nameof(items))]
    public static Item[]? AsItems(ItemDynamic[]? items, params Expression.Arg[] args) =>
        items?.Select(item => item.AsItem(args)).ToArray();

    [return: NotNullIfNotNull(nameof(items))]
    public static ItemDynamic[]? AsItemsDynamic(Item[]? items) => items?.Select(item => (ItemDynamic)item).ToArray();

    public ItemDynamic Clone() => new(this);

    public void SetCount(double count) => CountFormula = AsFormula(count);

    public bool GotArgument(string name) => Count.GotArgument(name);

    /// <summary>
    /// Math.Round takes midpoints to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public double GetCount(params Expression.Arg[] args) => Math.Round(Count.Evaluate(args));

    public double GetWeight(params Expression.Arg[] args) => ItemData.WeightGet(Data, GetCount(args));

    public Item AsItem(params Expression.Arg[] args) => new(Data, GetCount(args));

    public override bool Equals(object? obj) =>
        obj is null ? Data is null : obj is ItemDynamic { Data: { } data } && data == Data;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} x{CountFormula}";

    // Formulas know no exponent notation.
    private static string AsFormula(double count) => count.ToString("0.###############", CultureInfo.InvariantCulture);
}
