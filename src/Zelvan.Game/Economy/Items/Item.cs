/*
 * Stores an id and a count, and looks the definition up in ItemDatabase on access, so name, icon
 * and weight follow the database. Where the lookup gives null, the members here fall back to NoID,
 * Weightless or a NULL name. Serialize writes the id and count under two short keys, which Read
 * takes back for both the JSON constructor and Deserialize.
 */
using System.Globalization;

namespace Zelvan.SDK.Economy;

/// <summary>An item type with an amount: the unit of every price, reward and inventory entry.</summary>
/// <remarks>Items are mutable and passed by reference; whoever keeps one that they did not make takes a copy.</remarks>
public partial class Item : IItem, ILabeledIcon, ISerializable<JsonObject>
{
    public const int NoID = -1;

    private int _id;
    private double count;

    public Item()
        : this(NoID, 1)
    {
    }

    public Item(int id, double count)
    {
        // Sets the fields directly, so overrides of id and Count do not run before a subclass is
        // constructed.
        _id = id;
        this.count = count;
    }

    public Item(ItemData? data, double count)
        : this(IdOf(data), count)
    {
    }

    /// <summary>
    /// Copies through Data, so an id without a definition becomes NoID in the copy; null gives NoID
    /// with a count of 0.
    /// </summary>
    public Item(Item? other)
        : this(other?.Data, other?.Count ?? 0)
    {
    }

    public Item(JsonObject? data) => Read(data);

    public static ItemData? Experience => ItemDatabase.Instance?.exp;

    public static ItemData? Coin => ItemDatabase.Instance?.basicCurrency;

    public static ItemData? Gem => ItemDatabase.Instance?.bankCurrency;

    public static ItemData? Candy => ItemDatabase.Instance?.secondaryCurrency;

    /// <summary>
    /// NoID while there is no database or it names no such item.
    /// </summary>
    public static int ExperienceID => IdOf(Experience);

    public static int CoinID => IdOf(Coin);

    public static int GemID => IdOf(Gem);

    public static int CandyID => IdOf(Candy);

    public virtual int id
    {
        get => _id;
        set => _id = value;
    }

    public virtual double Count
    {
        get => count;
        set => count = value;
    }

    public virtual ItemData? Data
    {
        get => Get(id);
        set => id = IdOf(value);
    }

    public virtual Sprite? Icon => Data?.Icon;

    public virtual string Label => Count.ToStringShortened();

    public string Name => NameOf(id);

    /// <summary>
    /// For a count of 5 this is 5 in Normal mode, 1 in SingleSlot and otherwise 0.
    /// </summary>
    public double Weight => ItemData.WeightGet(Data, Count);

    public ItemData.WeightMode WeightMode => Data?.Weight ?? ItemData.WeightMode.Weightless;

    public bool IsCurrency => Data is { IsCurrency: true };

    public static ItemData? Get(int id) => ItemDatabase.Instance?[id];

    /// <summary>Reads an item as data files write it: "25 coins".</summary>
    public static Item Parse(string text) => text.Split(' ') is [var count, var name]
        ? new Item(Resources.Named<ItemData>(name), double.Parse(count, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{text}' is not a count followed by an item's name");

    public Item Clone() => new(this);

    public virtual void CopyFrom(IItem source)
    {
        // Assigns through the virtual setters, unlike Read, so overrides take part.
        Data = source.Data;
        Count = source.Count;
    }

    public virtual JsonObject Serialize() => new() { ["n"] = id, ["c"] = Count };

    public virtual void Deserialize(JsonObject? _data) => Read(_data);

    public override string ToString() => $"{Name} x{DoubleShortenedAttribute.ShortenNumber(Count)}";

    internal static int IdOf(ItemData? data) => data.OrNull()?.ID ?? NoID;

    internal static string NameOf(int id) => Get(id)?.Name ?? FormattableString.Invariant($"NULL ({id})");

    private void Read(JsonObject? data)
    {
        // A missing key leaves no old value behind: the id becomes NoID and the count 0.
        _id = data.Get("n", NoID);
        count = data.Get("c", 0.0);
    }
}
